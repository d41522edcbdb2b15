/// <summary>Registers the game's general and result popups with a scene's popup layer, each under its popup name.</summary>
public static class GamePopups
{
    /// <summary>All five: the question, the message and the three result popups (the Game scene).</summary>
    public static void Register(PopupLayer popups)
    {
        RegisterDialogs(popups);
        popups.AddOnDemand(ResultPopupBuilder.BuildRoundEnd);
        popups.AddOnDemand(ResultPopupBuilder.BuildWon);
        popups.AddOnDemand(ResultPopupBuilder.BuildLost);
    }

    /// <summary>The question and the message alone, for a scene without games (the start menu).</summary>
    public static void RegisterDialogs(PopupLayer popups)
    {
        popups.AddOnDemand(DialogPopupBuilder.BuildConfirm);
        popups.AddOnDemand(DialogPopupBuilder.BuildInfo);
    }
}
