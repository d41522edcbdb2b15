/// <summary>
/// When the game scene's full-screen advertisement is loaded and shown: loaded whenever none is ready,
/// shown after the first round of a game scene and after every fifth.
/// </summary>
public static class AdSchedule
{
    /// <summary>Seconds between two looks for a ready interstitial, from the game's preparation on.</summary>
    public const float LOAD_INTERVAL = 5f;

    private const int SHOW_EVERY_ROUNDS = 5;

    /// <summary>True after the first round and after every fifth one.</summary>
    public static bool IsInterstitialDue(int roundCount) => roundCount == 1 || roundCount % SHOW_EVERY_ROUNDS == 0;

    /// <summary>Asks the ad manager for an interstitial while none is ready.</summary>
    public static void LoadInterstitialIfNone()
    {
        var ads = GoogleAdManager.Instance;
        if (ads != null && !ads.IsReadyGameEndInterstitial)
        {
            ads.LoadGameEndInterstitial();
        }
    }

    /// <summary>Shows the interstitial when the round count makes it due.</summary>
    public static void ShowInterstitialIfDue(int roundCount)
    {
        if (IsInterstitialDue(roundCount))
        {
            GoogleAdManager.Instance?.ShowGameEndInterstitial();
        }
    }
}
