using Engine;

namespace Hearts.Services.Ads;

/// <summary>
/// The ad network of this desktop build: it serves house ads for the makers' other games. A load
/// answers after <see cref="LocalAdNetworkSettings.LoadLatencySeconds"/> of game time, through a
/// timed call of this component, so results always arrive on the main thread between frames.
/// The ads it makes draw themselves under this component's object.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    private const string NO_FILL = "No fill.";
    private const string INVALID_UNIT = "Invalid ad unit id.";

    /// <summary>How many ads each unit has been served: each unit goes through the house ads in turn.</summary>
    private readonly Dictionary<string, int> _served = [];

    public LocalAdNetworkSettings Settings { get; set; } = new();

    internal HouseBannerView? Banner { get; private set; }

    internal HouseInterstitialAd? Interstitial { get; private set; }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) =>
        Banner = new HouseBannerView(this, unitId, size, position);

    public IInterstitialAd CreateInterstitial(string unitId) => Interstitial = new HouseInterstitialAd(this, unitId);

    /// <summary>Answers a load after the latency: the next house ad, or the reason there is none.</summary>
    internal void Fetch(string unitId, AdRequest request, Action<HouseAd> loaded, Action<string> failed)
    {
        Invoke(
            () =>
            {
                if (string.IsNullOrWhiteSpace(unitId))
                {
                    failed(INVALID_UNIT);
                }
                else if (Settings.FailLoads)
                {
                    failed(NO_FILL);
                }
                else
                {
                    var served = _served.GetValueOrDefault(unitId);
                    _served[unitId] = served + 1;
                    var ad = HouseAd.All[served % HouseAd.All.Length];
                    Log.Info($"House ad \"{ad.Title}\" loaded for the unit {unitId} (test devices: {string.Join(", ", request.TestDevices)}).");
                    loaded(ad);
                }
            },
            Settings.LoadLatencySeconds);
    }
}
