using Engine;

namespace Hearts.Services.Ads;

/// <summary>
/// A full-screen house ad: loaded ahead, shown once over everything, closed with its close button
/// or Escape. Showing uses up the loaded ad; the next one must be loaded again.
/// </summary>
internal sealed class HouseInterstitialAd(LocalAdNetwork network, string unitId) : IInterstitialAd
{
    private HouseAd? _loaded;

    // Each ad's panel, drawn at its first show and kept closed between shows: the network serves a few ads in turn.
    // A panel drawn in the other language is drawn again, every text of it.
    private readonly Dictionary<HouseAd, (PlatformOverlay Overlay, bool Turkish)> _panels = [];

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>The panel on screen, if any.</summary>
    public PlatformOverlay? Showing { get; private set; }

    public void LoadAd(AdRequest request) =>
        network.Fetch(
            unitId,
            request,
            ad =>
            {
                _loaded = ad;
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            },
            message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));

    public bool IsLoaded() => _loaded != null;

    public void Show()
    {
        if (_loaded == null)
        {
            return;
        }

        var ad = _loaded;
        _loaded = null;
        if (_panels.TryGetValue(ad, out var panel) && !panel.Overlay.IsDestroyed && panel.Turkish == ServiceLanguage.IsTurkish)
        {
            panel.Overlay.Reopen();
        }
        else
        {
            if (panel.Overlay is { IsDestroyed: false } stale)
            {
                SceneObject.Destroy(stale.Owner);
            }

            var overlay = PlatformOverlay.Create(network.Owner, "AdInterstitial", () => Showing = null);
            overlay.KeptWhenClosed = true;
            Draw(overlay.Canvas, ad, overlay);
            panel = (overlay, ServiceLanguage.IsTurkish);
            _panels[ad] = panel;
        }

        Showing = panel.Overlay;
    }

    /// <summary>Draws the ad's page in the current language.</summary>
    private static void Draw(Canvas canvas, HouseAd ad, PlatformOverlay overlay)
    {
        var page = Ui.Image(canvas, Color.Lerp(ad.Accent, Color.Black, 0.35f), "Page");
        var glow = Ui.Image(page, UiTheme.Sprite(UiTheme.SHINE_SPRITE), "Glow");
        glow.RaycastTarget = false;
        glow.Color = Color.White.WithAlpha(0.18f);

        var fan = Ui.Node(page, "Art", 900, 700);
        HouseAdParts.CardFan(fan, ad, 560);

        var title = UiKit.Label(page, ad.Title, 150, Color.White, FontWeight.Bold, name: "Title");
        var tagline = UiKit.Label(page, ad.Tagline, 52, Color.White.WithAlpha(0.9f), name: "Tagline");
        var stars = Stars(page);
        var install = HouseAdParts.InstallButton(page, ad, 640, 170, 64);
        page.Owner.AddComponent(new InterstitialLayout
        {
            Glow = glow.RectTransform,
            Art = fan,
            Title = title.RectTransform,
            Tagline = tagline.RectTransform,
            Stars = stars,
            Install = install.RectTransform,
        }).Apply();

        HouseAdParts.Badge(page, 56);
        var close = UiKit.IconButton(page, UiTheme.CLOSE_ICON, overlay.Close, Color.Black.WithAlpha(0.45f), "Close");
        close.RectTransform.Place(TextAnchor.UpperRight, -36, -36, 120, 120);
    }

    private static RectTransform Stars(Component page)
    {
        var row = Ui.Node(page, "Stars", 5 * 72, 64);
        for (var i = 0; i < 5; i++)
        {
            var star = Ui.Image(row, UiTheme.Sprite("sprites/ui/star"), "Star");
            star.RaycastTarget = false;
            star.RectTransform.Place(TextAnchor.MiddleLeft, i * 72, 0, 64, 64);
        }

        return row;
    }
}
