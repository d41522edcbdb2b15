/// <summary>The theme shop's popups, registered on a scene's popup layer.</summary>
public static class ShopScreens
{
    public static void Register(PopupLayer layer) => layer.Add(ShopPopupBuilder.Build);
}
