using Engine;

namespace Hearts.Services.Ads;

/// <summary>
/// A banner strip across the bottom (or top) of the screen promoting one of the makers' games;
/// a press anywhere on it opens that game's store page. It is drawn only between
/// <see cref="Show"/> and <see cref="Hide"/>; a load that finishes while hidden changes only
/// what the next show draws.
/// </summary>
internal sealed class HouseBannerView(LocalAdNetwork network, string unitId, AdSize size, AdPosition position) : IBannerView
{
    /// <summary>Canvas units per density-independent pixel: the 1080-unit canvas is a 360 dp wide phone.</summary>
    private const float UNITS_PER_DP = 3f;

    /// <summary>Above the scene's screens; the game's popups and the overlay that dims the screen behind them cover it.</summary>
    private const int SORTING_ORDER = PopupLayer.SORTING_ORDER - 1;

    private static readonly Color StripColor = Color.FromBytes(16, 18, 20);

    private HouseAd? _ad;
    private Canvas? _canvas;
    private HouseAd? _drawn;
    private bool _drawnInTurkish;

    private SceneObject? _strip;

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>True while the strip is on screen.</summary>
    public bool IsShowing => _canvas != null && !_canvas.IsDestroyed && _canvas.Owner.ActiveSelf;

    /// <summary>The ad on screen or next to be shown.</summary>
    public HouseAd? Ad => _ad;

    /// <summary>The strip, for tests that press it; none before the first show.</summary>
    public SceneObject? Strip => _strip;

    public void LoadAd(AdRequest request) =>
        network.Fetch(
            unitId,
            request,
            ad =>
            {
                _ad = ad;
                if (IsShowing)
                {
                    Draw();
                }

                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            },
            message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));

    public void Show()
    {
        if (_ad == null)
        {
            return;
        }

        if (_canvas == null || _canvas.IsDestroyed)
        {
            _canvas = Ui.Canvas("AdBanner", SORTING_ORDER);
            _canvas.Transform.SetParent(network.Transform, false);
            _drawn = null;
        }

        _canvas.Owner.SetActive(true);

        // The language may have changed on the start menu while the strip was hidden.
        if (_drawn != _ad || _drawnInTurkish != ServiceLanguage.IsTurkish)
        {
            Draw();
        }
    }

    public void Hide() => _canvas?.Owner.SetActive(false);

    private void Draw()
    {
        var ad = _ad!;
        _drawn = ad;
        _drawnInTurkish = ServiceLanguage.IsTurkish;
        _canvas!.Transform.Clear();
        _strip = Build(ad);
    }

    private SceneObject Build(HouseAd ad)
    {
        var height = size.Height * UNITS_PER_DP;
        var strip = Ui.Node(_canvas!, "Strip").StretchHorizontally(position == AdPosition.Bottom ? 0 : 1, height);
        strip.Owner.AddComponent<Image>().Color = StripColor;
        strip.Owner.AddComponent<Button>().OnClick += ad.OpenStore;

        var creative = Ui.Node(strip, "Creative", size.Width * UNITS_PER_DP, height - 12);
        UiKit.Panel(creative, ad.Accent, "Fill").RaycastTarget = false;

        var icon = Ui.Node(creative, "Icon").Place(TextAnchor.MiddleLeft, 24, 0, height - 36, height - 36);
        UiKit.Panel(icon, Color.FromBytes(250, 247, 238), "Tile").RaycastTarget = false;
        HouseAdParts.CardFan(icon, ad, height * 0.58f);

        // One line each: the tagline shrinks rather than wraps under the strip's edge.
        var texts = Ui.Node(creative, "Texts").Stretch(height + 8, 240, 16, 16);
        UiKit.Label(texts, ad.Title, 46, Color.White, FontWeight.Bold, TextAnchor.MiddleLeft, "Title")
            .RectTransform.StretchHorizontally(1, 60);
        UiKit.Label(texts, ad.Tagline, 30, Color.White.WithAlpha(0.88f), alignment: TextAnchor.MiddleLeft, name: "Tagline")
            .RectTransform.StretchHorizontally(0, 40);

        HouseAdParts.InstallButton(creative, ad, 200, 84, 34).RectTransform.Place(TextAnchor.MiddleRight, -24, 0, 200, 84);
        HouseAdParts.Badge(strip, 34);
        return strip.Owner;
    }
}
