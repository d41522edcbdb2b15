/// <summary>The avatar selection popup, registered on a scene's popup layer.</summary>
public static class AvatarScreens
{
    public static void Register(PopupLayer layer) => layer.Add(AvatarSelectPopupBuilder.Build);
}
