/// <summary>The rank list and the rank unlock popups, registered on a scene's popup layer.</summary>
public static class RankScreens
{
    public static void Register(PopupLayer layer)
    {
        layer.Add(RankListPopupBuilder.Build);
        layer.Add(RankUnlockPopupBuilder.Build);
    }
}
