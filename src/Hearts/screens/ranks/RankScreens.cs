/// <summary>The rank list and the rank unlock popups, registered on a scene's popup layer.</summary>
public static class RankScreens
{
    public static void Register(PopupLayer layer)
    {
        layer.AddOnDemand(RankListPopupBuilder.Build);
        layer.AddOnDemand(RankUnlockPopupBuilder.Build);
    }
}
