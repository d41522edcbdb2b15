/*
 * Maps each resource path to a Picture, which holds a size and a delegate that paints it. Build
 * runs once, when the class is first used, and only stores the delegates, so filling the table
 * paints nothing. ArtResourceProvider looks paths up here and wraps the Picture in an image that
 * paints when its pixels are needed, while ArtExporter turns the same keys into file names. A
 * painter can therefore run much later, and on a worker thread, so what its lambda captures must
 * still hold the right value by then.
 */
using System.Globalization;
using SkiaSharp;

namespace Hearts.Art;

/// <summary>Every picture the game asks for, by its resource path (forward slashes, no extension).</summary>
internal static class ArtCatalog
{
    public static IReadOnlyDictionary<string, Picture> Pictures { get; } = Build();

    private static Dictionary<string, Picture> Build()
    {
        // Ordinal keys must match a request exactly, including case. Filling goes through Add
        // rather than the indexer, so a path entered twice throws and the class fails to
        // initialise instead of one picture hiding another.
        var all = new Dictionary<string, Picture>(StringComparer.Ordinal);
        void Add(string path, int width, int height, Action<SKCanvas> draw) => all.Add(path, Picture.Vector(width, height, draw));
        void Square(string path, int size, Action<SKCanvas> draw) => Add(path, size, size, draw);

        foreach (var suit in SuitNames.All)
        {
            for (var rank = 1; rank <= 13; rank++)
            {
                // A for loop has one variable that its lambdas share. Without this copy, every
                // face painted after the loop would see rank 14.
                var r = rank;
                // Spade with rank 1 gives "sprites/cards/spade/spade_1".
                // ArtResourceProvider.CardFacePaths selects the faces to prewarm by the
                // "sprites/cards/" prefix, so the two must change together.
                Add($"sprites/cards/{suit.Key()}/{suit.Key()}_{N(rank)}", CardGeometry.Width, CardGeometry.Height, c => CardFacePainter.Draw(c, suit, r));
            }
        }

        foreach (var theme in ThemeArt.All)
        {
            Add($"sprites/_themes/cards/card_bg_{theme.Key}", CardGeometry.Width, CardGeometry.Height, c => CardBackPainter.Draw(c, theme));
            Square($"sprites/_themes/icons/icon_theme_{theme.Key}", ThemeIconPainter.Size, c => ThemeIconPainter.Draw(c, theme));
        }

        // Added without Picture.Vector because its painter returns finished pixels instead of
        // drawing on a canvas. It has no RenderAtLevel, so it is painted only at full size.
        all.Add("sprites/_themes/common/board_bg_default", new Picture(FeltPainter.Size, FeltPainter.Size, FeltPainter.Paint));

        for (var id = 1; id <= AvatarLook.All.Count; id++)
        {
            // Ids in paths start at 1 and the list at 0, so avatar_1 shows All[0].
            var look = AvatarLook.All[id - 1];
            Square($"sprites/avatars/avatar_{N(id)}", AvatarPainter.Size, c => AvatarPainter.Draw(c, look));
        }

        for (var rank = 1; rank <= 20; rank++)
        {
            var r = rank;
            Square($"sprites/icons/ranks/icon_rank_{N(rank)}", RankInsigniaPainter.Size, c => RankInsigniaPainter.Draw(c, r));
        }

        Square("sprites/icons/icon_avatar_brown", PopupIconPainter.Size, c => PopupIconPainter.Draw(c, PopupIconPainter.Person));
        Square("sprites/icons/icon_question_brown", PopupIconPainter.Size, c => PopupIconPainter.Draw(c, PopupIconPainter.Question));
        Square("sprites/icons/icon_video_brown", PopupIconPainter.Size, c => PopupIconPainter.Draw(c, PopupIconPainter.Video));
        Square("sprites/icons/flag_tr", FlagPainter.Size, FlagPainter.Turkey);
        Square("sprites/icons/flag_en", FlagPainter.Size, FlagPainter.Britain);

        Square("sprites/ui/lock", MarkerPainter.Size, MarkerPainter.Lock);
        Square("sprites/ui/star", MarkerPainter.Size, MarkerPainter.Star);
        Square("sprites/ui/turn_play", MarkerPainter.Size, MarkerPainter.TurnPlay);
        Square("sprites/ui/turn_wait", MarkerPainter.Size, MarkerPainter.TurnWait);
        Square("sprites/ui/panel", SurfacePainter.PanelSize, SurfacePainter.Panel);
        Add("sprites/ui/button", SurfacePainter.ButtonWidth, SurfacePainter.ButtonHeight, SurfacePainter.Button);
        Square("sprites/ui/circle", SurfacePainter.DiscSize, SurfacePainter.Disc);
        Square("sprites/ui/shine", SurfacePainter.ShineSize, SurfacePainter.Shine);
        Square("sprites/ui/focus_ring", SurfacePainter.FocusRingSize, SurfacePainter.FocusRing);
        Add("sprites/ui/logo", LogoPainter.Width, LogoPainter.Height, LogoPainter.Draw);
        Add("sprites/ui/deck_cover", CardGeometry.Width, CardGeometry.Height, DeckCoverPainter.Draw);

        (string Name, Func<SKPath> Glyph)[] icons =
        [
            ("settings", UiGlyphs.Settings),
            ("home", UiGlyphs.Home),
            ("shop", UiGlyphs.Shop),
            ("leaderboard", UiGlyphs.Leaderboard),
            ("achievements", UiGlyphs.Achievements),
            ("sound_on", () => UiGlyphs.Speaker(on: true)),
            ("sound_off", () => UiGlyphs.Speaker(on: false)),
            ("close", UiGlyphs.Close),
            ("rate", UiGlyphs.Rate),
            ("back", UiGlyphs.Back),
            ("statistics", UiGlyphs.Statistics),
            ("last_trick", UiGlyphs.LastTrick),
            ("score_sheet", UiGlyphs.ScoreSheet),
        ];
        foreach (var (name, glyph) in icons)
        {
            // The foreach variables are new on each pass, so the lambda can capture glyph without
            // a copy.
            Square($"sprites/ui/icon_{name}", IconPainter.Size, c => IconPainter.Draw(c, glyph));
        }

        return all;
    }

    /// <summary>
    /// Plain digits without padding, the same under every system culture: 7 gives "7", not "07".
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
