using System.Collections;

/// <summary>The advertisements of the game scene, timed by <see cref="AdSchedule"/>: the repeated interstitial load and its show after a round.</summary>
public partial class GameManager
{
    /// <summary>The interstitial follows the first round and every fifth one.</summary>
    public bool AllowShowGameEndInterstitial() => AdSchedule.IsInterstitialDue(Round.CurrentGameCount);

    /// <summary>Asks for an interstitial while none is ready; called every 5 s while the game scene lives.</summary>
    public void LoadAds() => AdSchedule.LoadInterstitialIfNone();

    /// <summary>The show-complete answer of the three result popups: the interstitial one frame later, when due.</summary>
    public void OnGameEndPopupShowComplete(GameEndPopupData data) => StartCoroutine(WaitForGameEndInterstitial());

    /// <summary>A new round prepared when an advertisement reports its result.</summary>
    public void OnGoogleAdResult(GoogleAdData adData) => OnInitForStartGame();

    /// <summary>From 5 s after the game is prepared, every 5 s, for as long as the game scene lives.</summary>
    internal void StartLoadingAds() => InvokeRepeating(LoadAds, AdSchedule.LOAD_INTERVAL, AdSchedule.LOAD_INTERVAL);

    private IEnumerator WaitForGameEndInterstitial()
    {
        yield return null;
        AdSchedule.ShowInterstitialIfDue(Round.CurrentGameCount);
    }
}
