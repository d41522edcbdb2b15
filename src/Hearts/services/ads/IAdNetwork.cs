namespace Hearts.Services.Ads;

/// <summary>
/// The ads SDK as the ad manager sees it: a banner view and an interstitial made for an ad unit.
/// Load results are reported through the ads' events on the engine's main thread.
/// </summary>
public interface IAdNetwork
{
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    IInterstitialAd CreateInterstitial(string unitId);
}

/// <summary>A banner strip: loaded on request, shown and hidden by its owner.</summary>
public interface IBannerView
{
    event EventHandler? OnAdLoaded;

    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void LoadAd(AdRequest request);

    void Show();

    void Hide();
}

/// <summary>A full-screen advertisement: loaded ahead, shown once, then loaded again.</summary>
public interface IInterstitialAd
{
    event EventHandler? OnAdLoaded;

    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void LoadAd(AdRequest request);

    /// <summary>True once a load has finished and until the ad is shown.</summary>
    bool IsLoaded();

    void Show();
}

public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}

/// <summary>A banner's size in density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner.</summary>
    public static readonly AdSize Banner = new(320, 50);
}

public enum AdPosition
{
    Top,
    Bottom,
}
