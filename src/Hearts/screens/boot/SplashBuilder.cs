using Engine;
using kestrel.assets;

/// <summary>Lays out the splash: the logo in the middle of the felt and the version below, fading in from nothing.</summary>
public static class SplashBuilder
{
    public static SplashView Build(RectTransform parent)
    {
        var root = Ui.Panel(parent, nameof(SplashView));
        var group = root.Owner.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Ui.Image(root, Color.FromBytes(14, 77, 44), "Background");

        var logo = Ui.Image(root, KAsset.GetSpriteFromPath("sprites/ui/logo"), nameof(LogoView));
        logo.PreserveAspect = true;
        logo.RectTransform.Place(TextAnchor.MiddleCenter, 0, 120, 900, 600);
        logo.Owner.AddComponent(new LogoView { LogoVarnel = logo });

        var version = Ui.Text(root, string.Empty, 40, "TxtVersion");
        version.RectTransform.Place(TextAnchor.LowerCenter, 0, 80, 600, 60);
        version.Color = new Color(1f, 1f, 1f, 0.7f);
        return root.Owner.AddComponent(new SplashView { TxtVersion = version, canvasGroup = group });
    }
}
