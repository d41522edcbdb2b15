/// <summary>The start menu scene: the menu's views on the canvas and the menu's popups above them.</summary>
public static class StartScene
{
    public static void Build()
    {
        MenuCamera.Build();
        var ui = SceneUiBuilder.Build();

        // Popups first: the menu may ask its rating question as soon as it is built.
        GamePopups.RegisterDialogs(ui.Popups);
        SettingsScreens.Register(ui.Popups);
        ShopScreens.Register(ui.Popups);
        RankScreens.Register(ui.Popups);
        StatisticsScreens.Register(ui.Popups);
        StartMenuBuilder.Build(ui.Views);
    }
}
