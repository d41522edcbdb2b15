/// <summary>Registers the settings popup of a scene; it is built afresh for each show, so it always shows the stored settings.</summary>
public static class SettingsScreens
{
    public static void Register(PopupLayer popups) =>
        popups.AddTemplate(nameof(PopupName.SettingsPopup), SettingsPopupBuilder.Build);
}
