using Engine;

/// <summary>The first scene: the application object, which boots the data, and the splash that fades in meanwhile.</summary>
public static class InitScene
{
    public static void Build()
    {
        new SceneObject("Game").AddComponent<Game>();
        MenuCamera.Build();
        var ui = SceneUiBuilder.Build();
        SplashBuilder.Build(ui.Views);
    }
}
