/*
 * Holds the fixed ads that LocalAdNetwork hands out in turn; the banner and the interstitial
 * compare these shared instances to tell whether an ad is already drawn.
 */
using Engine;

namespace Hearts.Services.Ads;

/// <summary>A house advertisement: one of the makers' other games, with its store link.</summary>
internal sealed record HouseAd(string Title, string TaglineTr, string TaglineEn, Func<string> StoreLink, Color Accent, string[] Cards)
{
    /// <summary>What the local network serves, in turn.</summary>
    public static readonly HouseAd[] All =
    [
        new(
            "Varnel",
            "Hearts'ın yapımcılarından yeni bir kart masası",
            "Another card table from the makers of Hearts",
            () => Config.APP_VARNEL_URL_PLAY_STORE,
            Color.FromBytes(34, 74, 140),
            ["sprites/cards/spade/spade_1", "sprites/cards/heart/heart_13", "sprites/cards/diamond/diamond_12"]),
        new(
            "Ostrik",
            "Her an, her yerde hızlı kart düelloları",
            "Quick card duels, anytime, anywhere",
            () => Config.APP_OSTRIK_URL_PLAY_STORE,
            Color.FromBytes(150, 52, 38),
            ["sprites/cards/club/club_1", "sprites/cards/diamond/diamond_11", "sprites/cards/heart/heart_1"]),
    ];

    /// <summary>
    /// Picked again at each read, so text already on screen keeps its old language until its view
    /// is redrawn.
    /// </summary>
    public string Tagline => ServiceLanguage.Pick(TaglineTr, TaglineEn);

    /// <summary>
    /// Asks the delegate for the link only now, so a press uses the value Config gives at that
    /// moment.
    /// </summary>
    public void OpenStore() => StoreLinks.Open(StoreLink());
}
