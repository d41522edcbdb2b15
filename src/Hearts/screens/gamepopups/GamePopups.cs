/// <summary>Registers the game's general and result popups with a scene's popup layer, each under its popup name.</summary>
public static class GamePopups
{
    /// <summary>All five: the question, the message and the three result popups (the Game scene).</summary>
    public static void Register(PopupLayer popups)
    {
        RegisterDialogs(popups);
        popups.Add(ResultPopupBuilder.BuildRoundEnd);
        popups.Add(ResultPopupBuilder.BuildWon);
        popups.Add(ResultPopupBuilder.BuildLost);
    }

    /// <summary>The question and the message alone, for a scene without games (the start menu).</summary>
    public static void RegisterDialogs(PopupLayer popups)
    {
        popups.Add(DialogPopupBuilder.BuildConfirm);
        popups.Add(DialogPopupBuilder.BuildInfo);
    }
}
