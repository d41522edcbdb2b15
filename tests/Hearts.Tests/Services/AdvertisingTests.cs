/*
 * Runs the ad manager against the local ad network, with time advanced by the host, to check when
 * interstitials and banners load, show, fail and close. The constructor puts both components on
 * the application object, and a test then either calls the manager directly or starts AdsOnlyGame,
 * whose init only begins the ad loading. Loads answer after Latency, so a test must run frames
 * before it looks at a result. CountingNetwork replaces the local network where only the handlers
 * and requests matter.
 */
using Engine;
using Hearts.Services;
using Hearts.Services.Ads;

namespace Hearts.Tests.Services;

public sealed class AdvertisingTests : ServiceTest
{
    /// <summary>
    /// Seconds from a load request to its answer; the waits below are built from it.
    /// </summary>
    private const float Latency = 0.5f;

    private readonly LocalAdNetwork _network;
    private readonly GoogleAdManager _ads;

    public AdvertisingTests()
    {
        _network = App.AddComponent(new LocalAdNetwork { Settings = new LocalAdNetworkSettings { LoadLatencySeconds = Latency } });
        _ads = App.AddComponent(new GoogleAdManager { Network = _network });
        // One frame lets the new components start before a test uses them.
        Host.Step();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(15, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    public void The_interstitial_follows_the_first_round_and_every_fifth_one(int round, bool shown)
    {
        var game = StartGame();
        // The ad has to be ready before the round ends; otherwise a missing ad could be mistaken
        // for a round that shows none.
        Host.RunUntil(() => _ads.IsReadyGameEndInterstitial, 600);

        game.Round.CurrentGameCount = round;
        game.OnGameEndPopupShowComplete(new GameEndPopupData());
        Host.Step(2);

        Assert.Equal(shown, _network.Interstitial!.Showing != null);
        // Showing uses up the loaded ad, so readiness is the opposite of shown.
        Assert.Equal(!shown, _ads.IsReadyGameEndInterstitial);
    }

    [Fact]
    public void A_failed_interstitial_load_is_logged_and_the_next_five_second_repeat_asks_again()
    {
        using var log = Log.Capture();
        _network.Settings.FailLoads = true;
        StartGame();

        // 5 + 0.5 + 0.1 = 5.6 seconds covers one repeat, its latency and a small margin, and
        // exactly one failure is expected by then.
        Host.RunFor(5 + Latency + 0.1f);
        Assert.False(_ads.IsReadyGameEndInterstitial);
        Assert.Equal(["[GoogleAdManager].OnLoadGameEndInterstitialAdFail(): No fill."], InterstitialErrors(log));

        _network.Settings.FailLoads = false;
        // Reaches 10.6 seconds, enough for the next repeat and its latency, now with loads
        // succeeding.
        Host.RunFor(5);
        Assert.True(_ads.IsReadyGameEndInterstitial);

        // Once one is ready the repeat stops asking: nothing more is loaded or logged.
        Host.RunFor(10);
        Assert.Single(InterstitialErrors(log));
        Assert.Single(log.Messages(LogLevel.Info), m => m.StartsWith("House ad", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shown_interstitial_closes_with_its_button_or_with_escape_and_the_game_does_not_take_that_escape()
    {
        // Watchers updated before and after the panel's own check both see the key held by it.
        var before = new SceneObject("Before").AddComponent<BackKeyWatcher>();
        // The first pass closes with the button and the second with Escape; each loads its own ad,
        // since showing used up the last one.
        foreach (var closeByKey in new[] { false, true })
        {
            _ads.LoadGameEndInterstitial();
            Host.RunUntil(() => _ads.IsReadyGameEndInterstitial, 120);
            _ads.ShowGameEndInterstitial();
            var shown = _network.Interstitial!.Showing!;
            // Created after the panel so that it updates later, and anew in each pass so that its
            // list starts empty.
            var after = new SceneObject("After").AddComponent<BackKeyWatcher>();
            Host.Step();
            Assert.True(PlatformOverlay.AnyOpen);

            if (closeByKey)
            {
                Host.PressKey(Key.Escape);
            }
            else
            {
                Assert.True(Host.ClickOn(shown.Owner.Find("Page/Close")!));
                Host.Step();
            }

            Assert.Null(_network.Interstitial.Showing);
            Assert.False(shown.Owner.ActiveSelf);
            Assert.False(global::Services.HoldsBackKey);
            // Only the key pass records anything, and true means the key still counted as held
            // although the panel had closed in that same frame.
            Assert.Equal(closeByKey ? [true] : [], after.Seen);
        }

        // This watcher lived through both passes, yet Escape went down only once.
        Assert.Equal([true], before.Seen);
    }

    [Fact]
    public void An_ad_served_again_opens_its_own_panel_again_above_the_open_overlays_in_the_current_language()
    {
        // The language is read from the loaded settings, which this test must not borrow from another.
        GameSandbox.LoadData();
        var panels = new List<PlatformOverlay>();
        // Two ads alternate over English, English, Turkish, Turkish, Turkish: passes 0, 2 and 4
        // show the first ad, passes 1 and 3 the second.
        foreach (var turkish in new[] { false, false, true, true, true })
        {
            DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().LanguageId = (int)(turkish ? LanguageId.TR : LanguageId.EN);
            var below = PlatformOverlay.Create(App, "Below");
            _ads.LoadGameEndInterstitial();
            Host.RunUntil(() => _ads.IsReadyGameEndInterstitial, 120);
            _ads.ShowGameEndInterstitial();
            var shown = _network.Interstitial!.Showing!;
            panels.Add(shown);
            Host.Step();

            // The list runs in opening order, so the ad comes after the overlay that was already
            // there.
            Assert.Equal([below, shown], PlatformOverlay.OpenOverlays);
            Assert.True(shown.Canvas.SortingOrder > below.Canvas.SortingOrder);
            // The title tells which ad is showing, so the tagline can be compared without assuming
            // whose turn it is.
            var ad = HouseAd.All.Single(a => a.Title == shown.Owner.Find("Page/Title")!.GetComponent<Text>()!.Value);
            string Label(string path) => shown.Owner.Find(path)!.GetComponentInChildren<Text>()!.Value;
            Assert.Equal(
                turkish ? [ad.TaglineTr, "Reklam", "YÜKLE"] : [ad.TaglineEn, "Ad", "INSTALL"],
                new[] { Label("Page/Tagline"), Label("Page/AdBadge/Label"), Label("Page/Install") });

            Assert.True(Host.ClickOn(shown.Owner.Find("Page/Close")!));
            Host.Step();
            below.Close();
            Assert.False(PlatformOverlay.AnyOpen);
        }

        // The two ads take turns: each keeps its panel while the language stays.
        Assert.NotSame(panels[0], panels[1]);
        // Same ad, other language: pass 0 was English and pass 2 Turkish, so a new panel is
        // needed.
        Assert.NotSame(panels[0], panels[2]);
        Assert.Same(panels[2], panels[4]);
    }

    [Fact]
    public void Two_banner_requests_in_a_row_leave_one_pair_of_handlers()
    {
        // This network returns the same banner for every request, so handlers left over from the
        // first call would show in the counts.
        var network = new CountingNetwork();
        var ads = new SceneObject("Ads").AddComponent(new GoogleAdManager { Network = network });
        Host.Step();

        ads.LoadBanner();
        ads.LoadBanner();

        // Two loads without unsubscribing in between would give (2, 2).
        Assert.Equal((1, 1), (network.Banner.LoadedHandlers, network.Banner.FailedHandlers));
        Assert.Equal(2, network.Banner.Requests.Count);
        Assert.Equal([AdRequest.TestDeviceSimulator, DeploymentSettings.Current.Ads.TestDeviceId], network.Banner.Requests[0].TestDevices);

        ads.HideBanner();
        Assert.Equal((0, 0), (network.Banner.LoadedHandlers, network.Banner.FailedHandlers));
    }

    [Fact]
    public void The_banner_shows_when_loaded_and_opens_the_advertised_games_store_page()
    {
        _ads.LoadBanner();
        Host.RunFor(Latency + 0.1f);

        var banner = _network.Banner!;
        Assert.True(banner.IsShowing);
        Assert.True(Host.ClickOn(banner.Strip!));
        Assert.Equal([banner.Ad!.StoreLink()], OpenedUrls);
        Assert.StartsWith("https://play.google.com/store/apps/details?id=", OpenedUrls[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_ads_take_turns_on_the_banner_each_strip_opening_its_own_ad()
    {
        for (var i = 0; i < 3; i++)
        {
            _ads.LoadBanner();
            Host.RunFor(Latency + 0.1f);
            Assert.True(Host.ClickOn(_network.Banner!.Strip!));
        }

        // Three loads over two ads come round to the first again.
        Assert.Equal([HouseAd.All[0].StoreLink(), HouseAd.All[1].StoreLink(), HouseAd.All[0].StoreLink()], OpenedUrls);
        // Guards the check above, which would also pass if both ads had the same link.
        Assert.NotEqual(OpenedUrls[0], OpenedUrls[1]);
    }

    [Fact]
    public void A_banner_result_arriving_after_the_banner_was_hidden_does_not_show_it()
    {
        _ads.LoadBanner();
        // Hidden at 0.25 of 0.5 seconds, while the load is still under way; the next wait runs to
        // 0.75, past its answer.
        Host.RunFor(Latency / 2);
        _ads.HideBanner();
        Host.RunFor(Latency);

        // Shows that the result did arrive, so the banner is hidden for the right reason and not
        // because the wait was short.
        Assert.NotNull(_network.Banner!.Ad);
        Assert.False(_network.Banner.IsShowing);
    }

    [Fact]
    public void A_failed_banner_load_is_logged_and_shows_nothing()
    {
        using var log = Log.Capture();
        _network.Settings.FailLoads = true;

        _ads.LoadBanner();
        Host.RunFor(Latency + 0.1f);

        Assert.False(_network.Banner!.IsShowing);
        Assert.Equal(["[GoogleAdManager].OnLoadBannerAdFail(): No fill."], log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Keeps only errors that mention the interstitial, so a failed banner load cannot upset the
    /// counts.
    /// </summary>
    private static IEnumerable<string> InterstitialErrors(LogCapture log) =>
        log.Messages(LogLevel.Error).Where(m => m.Contains("Interstitial", StringComparison.Ordinal));

    private AdsOnlyGame StartGame()
    {
        var game = new SceneObject("GameManager").AddComponent<AdsOnlyGame>();
        Host.Step();
        return game;
    }

    /// <summary>The controller with only its advertising at work: no table, no deal.</summary>
    private sealed class AdsOnlyGame : HeartsGameManager
    {
        /// <summary>
        /// Replaces the controller's own init without calling the base, which leaves the ad loading
        /// as the only work started here.
        /// </summary>
        protected override void OnGameInit() => StartLoadingAds();
    }

    /// <summary>Stands for the game's back-key check: what it would see each time Escape goes down.</summary>
    private sealed class BackKeyWatcher : Component
    {
        public List<bool> Seen { get; } = [];

        protected override void Update()
        {
            // The hold is read at this component's own turn in the frame, which is why creation
            // order matters to the test.
            if (Input.GetKeyDown(Key.Escape))
            {
                Seen.Add(global::Services.HoldsBackKey);
            }
        }
    }

    private sealed class CountingNetwork : IAdNetwork
    {
        public CountingBanner Banner { get; } = new();

        public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => Banner;

        public IInterstitialAd CreateInterstitial(string unitId) => new NoInterstitial();
    }

    private sealed class CountingBanner : IBannerView
    {
        public int LoadedHandlers { get; private set; }

        public int FailedHandlers { get; private set; }

        public List<AdRequest> Requests { get; } = [];

        /// <summary>
        /// The accessors count handlers without storing them, so no load is ever answered.
        /// </summary>
        public event EventHandler? OnAdLoaded
        {
            add => LoadedHandlers++;
            // Removing an absent handler does nothing on an ordinary event, hence the floor at
            // zero. Without it, a remove before the first add would give -1, then 0 instead of 1.
            remove => LoadedHandlers = Math.Max(0, LoadedHandlers - 1);
        }

        public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad
        {
            add => FailedHandlers++;
            remove => FailedHandlers = Math.Max(0, FailedHandlers - 1);
        }

        public void LoadAd(AdRequest request) => Requests.Add(request);

        public void Show()
        {
        }

        public void Hide()
        {
        }
    }

    private sealed class NoInterstitial : IInterstitialAd
    {
        public event EventHandler? OnAdLoaded
        {
            add { }
            remove { }
        }

        public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad
        {
            add { }
            remove { }
        }

        public void LoadAd(AdRequest request)
        {
        }

        public bool IsLoaded() => false;

        public void Show()
        {
        }
    }
}
