using System.Collections;

/// <summary>The advertisements of the game scene: the banner, the repeated interstitial load and its show after a round.</summary>
public partial class GameManager
{
    private const float LOAD_ADS_INTERVAL = 5f;

    /// <summary>The interstitial follows the first round and every fifth one.</summary>
    public bool AllowShowGameEndInterstitial() => Round.CurrentGameCount == 1 || Round.CurrentGameCount % 5 == 0;

    /// <summary>Asks for an interstitial while none is ready; called every 5 s while the game scene lives.</summary>
    public void LoadAds()
    {
        var ads = GoogleAdManager.Instance;
        if (ads != null && !ads.IsReadyGameEndInterstitial)
        {
            ads.LoadGameEndInterstitial();
        }
    }

    /// <summary>The show-complete answer of the three result popups: the interstitial one frame later, when due.</summary>
    public void OnGameEndPopupShowComplete(GameEndPopupData data) => StartCoroutine(WaitForGameEndInterstitial());

    /// <summary>A new round prepared when an advertisement reports its result.</summary>
    public void OnGoogleAdResult(GoogleAdData adData) => OnInitForStartGame();

    /// <summary>From 5 s after the game is prepared, every 5 s, for as long as the game scene lives.</summary>
    internal void StartLoadingAds() => InvokeRepeating(LoadAds, LOAD_ADS_INTERVAL, LOAD_ADS_INTERVAL);

    private IEnumerator WaitForGameEndInterstitial()
    {
        yield return null;
        if (AllowShowGameEndInterstitial())
        {
            GoogleAdManager.Instance?.ShowGameEndInterstitial();
        }
    }
}
