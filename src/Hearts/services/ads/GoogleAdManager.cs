using Engine;
using Hearts.Services.Ads;
using kestrel.managers;
using kestrel.core;

/// <summary>
/// The only component that talks to the ads SDK: a banner at the bottom of the game board and a
/// full-screen interstitial after some finished rounds. It lives on the application object from
/// the start, so it is set up before the first game scene asks for anything.
/// </summary>
public class GoogleAdManager : KManager
{
    private const string UNUSED_UNIT_ID = "unused";

    public delegate void GoogleAdResultEvent(GoogleAdData adData);

    /// <summary>Listened to by the game controller; no advertisement of this game raises it.</summary>
    public GoogleAdResultEvent? OnGoogleAdResultEvent;

    private IBannerView? _bannerView;
    private IInterstitialAd? _gameEndInterstitial;
    private AdRequest? _adRequestBanner;
    private AdRequest? _adRequestGameEndInterstitial;
    private string _unitIdBanner = UNUSED_UNIT_ID;
    private string _unitIdGameEndInterstitial = UNUSED_UNIT_ID;
    private bool _isReadyGameEndInterstitial;

    /// <summary>The newest ad manager; none before the application object has made one.</summary>
    public static GoogleAdManager? Instance =>
        Singletons.Get<GoogleAdManager>();

    /// <summary>The ads SDK; set before the manager's first frame.</summary>
    public IAdNetwork? Network { get; set; }

    public bool IsReadyGameEndInterstitial => _isReadyGameEndInterstitial;

    /// <summary>No rewarded video is offered in this game.</summary>
    public bool IsReadyRewardedVideo => false;

    public void LoadBanner()
    {
        if (_bannerView == null)
        {
            Log.Warning("[GoogleAdManager].LoadBanner(): the ads are not set up; no banner is requested.");
            return;
        }

        // Detached first so that repeated requests never leave two pairs of handlers.
        _bannerView.OnAdLoaded -= OnLoadBannerAdSuccess;
        _bannerView.OnAdFailedToLoad -= OnLoadBannerAdFail;
        _bannerView.LoadAd(_adRequestBanner!);
        _bannerView.OnAdLoaded += OnLoadBannerAdSuccess;
        _bannerView.OnAdFailedToLoad += OnLoadBannerAdFail;
    }

    /// <summary>Hides the banner; a load still under way no longer shows it.</summary>
    public void HideBanner()
    {
        if (_bannerView == null)
        {
            return;
        }

        _bannerView.OnAdLoaded -= OnLoadBannerAdSuccess;
        _bannerView.OnAdFailedToLoad -= OnLoadBannerAdFail;
        _bannerView.Hide();
    }

    public void LoadGameEndInterstitial()
    {
        if (_gameEndInterstitial == null)
        {
            Log.Warning("[GoogleAdManager].LoadGameEndInterstitial(): the ads are not set up; no interstitial is requested.");
            return;
        }

        RemoveInterstitialHandlers();
        _gameEndInterstitial.LoadAd(_adRequestGameEndInterstitial!);
        _gameEndInterstitial.OnAdLoaded += OnLoadGameEndInterstitialAdSuccess;
        _gameEndInterstitial.OnAdFailedToLoad += OnLoadGameEndInterstitialAdFail;
    }

    /// <summary>Shows the loaded interstitial; the next repeated load request fetches a new one.</summary>
    public void ShowGameEndInterstitial()
    {
        if (_gameEndInterstitial?.IsLoaded() == true)
        {
            _gameEndInterstitial.Show();
            _isReadyGameEndInterstitial = false;
        }
    }

    protected override void OnAwake()
    {
        Singletons.Set(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    private void Init()
    {
        _isReadyGameEndInterstitial = false;
        var settings = DeploymentSettings.Current.Ads;
        _unitIdBanner = settings.BannerUnitId;
        _unitIdGameEndInterstitial = settings.GameEndInterstitialUnitId;
        if (Network == null)
        {
            Log.Error("[GoogleAdManager].Init(): no ad network is set; the game shows no advertisement.");
            return;
        }

        _bannerView = Network.CreateBanner(_unitIdBanner, AdSize.Banner, AdPosition.Bottom);
        _gameEndInterstitial = Network.CreateInterstitial(_unitIdGameEndInterstitial);
        _adRequestBanner = CreateRequest(settings.TestDeviceId);
        _adRequestGameEndInterstitial = CreateRequest(settings.TestDeviceId);
    }

    private static AdRequest CreateRequest(string testDeviceId) =>
        new AdRequest.Builder().AddTestDevice(AdRequest.TestDeviceSimulator).AddTestDevice(testDeviceId).Build();

    private void OnLoadBannerAdSuccess(object? sender, EventArgs e) => _bannerView?.Show();

    private void OnLoadBannerAdFail(object? sender, AdFailedToLoadEventArgs e) =>
        Log.Error("[GoogleAdManager].OnLoadBannerAdFail(): " + e.Message);

    private void OnLoadGameEndInterstitialAdSuccess(object? sender, EventArgs e)
    {
        RemoveInterstitialHandlers();
        _isReadyGameEndInterstitial = true;
    }

    private void OnLoadGameEndInterstitialAdFail(object? sender, AdFailedToLoadEventArgs e)
    {
        RemoveInterstitialHandlers();
        _isReadyGameEndInterstitial = false;
        Log.Error("[GoogleAdManager].OnLoadGameEndInterstitialAdFail(): " + e.Message);
    }

    private void RemoveInterstitialHandlers()
    {
        _gameEndInterstitial!.OnAdLoaded -= OnLoadGameEndInterstitialAdSuccess;
        _gameEndInterstitial.OnAdFailedToLoad -= OnLoadGameEndInterstitialAdFail;
    }
}
