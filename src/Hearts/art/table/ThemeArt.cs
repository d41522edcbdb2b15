/*
 * Lists eight table themes as immutable records, each with two felt colours and a card back
 * pattern. ThemeIconPainter shades a tile from Main to Second and hands the same record to
 * CardBackPainter, so a change here reaches both pictures.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The table themes whose pictures are drawn: key, main colour and second colour.</summary>
internal sealed record ThemeArt(string Key, SKColor Main, SKColor Second, BackPattern Pattern)
{
    public static readonly IReadOnlyList<ThemeArt> All =
    [
        Single("classic", new SKColor(22, 96, 58), BackPattern.Lattice),
        Single("navy", new SKColor(26, 54, 98), BackPattern.Crosshatch),
        Single("burgundy", new SKColor(112, 30, 44), BackPattern.Scales),
        Single("slate", new SKColor(52, 62, 72), BackPattern.Chevrons),
        new("royal", new SKColor(50, 34, 98), new SKColor(72, 52, 130), BackPattern.Stripes),
        new("casino", new SKColor(18, 92, 60), new SKColor(12, 70, 46), BackPattern.Checks),
        new("sunset", new SKColor(150, 62, 40), new SKColor(120, 44, 34), BackPattern.Rays),
        new("ocean", new SKColor(12, 92, 112), new SKColor(10, 70, 92), BackPattern.Waves),
    ];

    /// <summary>
    /// Gets the second colour by passing the main one through Palette.Darker with 0.28, so a theme
    /// given one colour still has two shades to blend.
    /// </summary>
    private static ThemeArt Single(string key, SKColor main, BackPattern pattern) =>
        new(key, main, Palette.Darker(main, 0.28f), pattern);
}

internal enum BackPattern
{
    Lattice,
    Crosshatch,
    Scales,
    Chevrons,
    Stripes,
    Checks,
    Rays,
    Waves,
}
