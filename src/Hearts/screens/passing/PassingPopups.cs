/// <summary>Registers the passing and received-cards popups with the Game scene's popup layer (mode Instance).</summary>
public static class PassingPopups
{
    public static void Register(PopupLayer popups)
    {
        popups.Add(PassingPopupBuilder.BuildPassing);
        popups.Add(PassingPopupBuilder.BuildReceived);
    }
}
