/// <summary>Registers the score sheet of the Game scene; it is built afresh for each show, with a row per round played.</summary>
public static class ScoreSheetScreens
{
    public static void Register(PopupLayer popups) =>
        popups.AddTemplate(nameof(PopupName.ScoreSheetPopup), ScoreSheetPopupBuilder.Build);
}
