/*
 * Lists the art the tests demand, kept apart from the provider's own lists so that the two can be
 * compared. Pictures yields 130 paths with their pixel sizes and Sounds holds 9 names, so a full
 * export writes 139 files. A picture added, renamed or resized in the game must be changed here
 * too, or the art tests fail.
 */
namespace Hearts.Tests.Art;

/// <summary>The pictures and sounds the other parts of the game ask for by name, with their sizes.</summary>
internal static class ExpectedArt
{
    private static readonly string[] Suits = ["spade", "heart", "club", "diamond"];
    private static readonly string[] Themes = ["classic", "navy", "burgundy", "slate", "royal", "casino", "sunset", "ocean"];
    /// <summary>
    /// Stored without the icon_ prefix, which Pictures adds: home becomes sprites/ui/icon_home.
    /// </summary>
    private static readonly string[] UiIcons =
        ["settings", "home", "shop", "leaderboard", "achievements", "sound_on", "sound_off", "close", "rate", "back", "statistics", "last_trick", "score_sheet"];

    /// <summary>
    /// Bare names: the provider tests put sounds/ in front, and the exporter test adds the folder
    /// and the .wav ending.
    /// </summary>
    public static readonly string[] Sounds =
        ["ButtonClick", "ThrowCard", "GameWon", "GameLost", "RoundWon", "RoundLost", "CollectYou", "CollectOpponent", "UnlockAchievement"];

    /// <summary>
    /// Paths use forward slashes and carry no extension, as the provider expects them; the exporter
    /// test appends .png. The sequence is built afresh on each enumeration.
    /// </summary>
    public static IEnumerable<(string Path, int Width, int Height)> Pictures()
    {
        foreach (var s in Suits)
        {
            // Card, avatar and rank ids start at 1, so id 0 is not a picture.
            for (var id = 1; id <= 13; id++)
            {
                yield return ($"sprites/cards/{s}/{s}_{id}", 400, 560);
            }
        }

        foreach (var t in Themes)
        {
            // Each theme needs two pictures, a card back at the size of the card faces and a
            // square icon.
            yield return ($"sprites/_themes/cards/card_bg_{t}", 400, 560);
            yield return ($"sprites/_themes/icons/icon_theme_{t}", 256, 256);
        }

        yield return ("sprites/_themes/common/board_bg_default", 512, 512);
        for (var id = 1; id <= 12; id++)
        {
            yield return ($"sprites/avatars/avatar_{id}", 256, 256);
        }

        for (var id = 1; id <= 20; id++)
        {
            yield return ($"sprites/icons/ranks/icon_rank_{id}", 256, 256);
        }

        foreach (var name in new[] { "icon_avatar_brown", "icon_question_brown", "icon_video_brown", "flag_tr", "flag_en" })
        {
            yield return ($"sprites/icons/{name}", 128, 128);
        }

        // These names are used as they stand, unlike the UiIcons below, which gain a prefix.
        foreach (var name in new[] { "lock", "star", "turn_play", "turn_wait", "panel" })
        {
            yield return ($"sprites/ui/{name}", 128, 128);
        }

        foreach (var name in UiIcons)
        {
            yield return ($"sprites/ui/icon_{name}", 128, 128);
        }

        yield return ("sprites/ui/button", 256, 112);
        yield return ("sprites/ui/circle", 256, 256);
        yield return ("sprites/ui/shine", 256, 256);
        yield return ("sprites/ui/focus_ring", 128, 128);
        yield return ("sprites/ui/logo", 512, 320);
        yield return ("sprites/ui/deck_cover", 400, 560);
    }

    /// <summary>
    /// Gives 52 pairs suit by suit, from spade 1 to diamond 13, in the same order as the card
    /// pictures above.
    /// </summary>
    public static IEnumerable<(string Suit, int Id)> Cards() =>
        Suits.SelectMany(s => Enumerable.Range(1, 13).Select(id => (s, id)));
}
