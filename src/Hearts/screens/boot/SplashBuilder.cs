using Engine;
using kestrel.assets;

/// <summary>
/// Lays out the splash: the logo in the middle of the felt and the version below. The felt is the
/// camera's colour too, so the splash fades in on it rather than on black.
/// </summary>
public static class SplashBuilder
{
    private const string FeltPath = "sprites/_themes/common/board_bg_default";
    private const string LogoPath = "sprites/ui/logo";

    /// <summary>The pictures of the splash's first frame.</summary>
    public static IReadOnlyList<string> Pictures { get; } = [FeltPath, LogoPath];

    public static SplashView Build(RectTransform parent)
    {
        var root = Ui.Panel(parent, nameof(SplashView));
        var group = root.Owner.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var felt = Ui.Image(root, KAsset.GetSpriteFromPath(FeltPath), "Background");
        felt.Color = UiTheme.Felt;
        felt.RectTransform.Stretch();

        var logo = Ui.Image(root, KAsset.GetSpriteFromPath(LogoPath), nameof(LogoView));
        logo.PreserveAspect = true;
        logo.RectTransform.Place(TextAnchor.MiddleCenter, 0, 120, 900, 600);
        logo.Owner.AddComponent(new LogoView { LogoVarnel = logo });

        var version = UiKit.Label(root, string.Empty, UiTheme.FontSmall, UiTheme.TextMuted, name: "TxtVersion");
        version.RectTransform.Place(TextAnchor.LowerCenter, 0, 80, 600, 60);
        return root.Owner.AddComponent(new SplashView { TxtVersion = version, canvasGroup = group });
    }
}
