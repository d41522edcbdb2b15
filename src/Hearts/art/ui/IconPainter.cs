using SkiaSharp;

namespace Hearts.Art;

/// <summary>
/// The menu icons: white glyphs with a soft dark shadow, so they read on any coloured button and
/// take the button's tint when the screen gives them one.
/// </summary>
internal static class IconPainter
{
    public const int Size = 128;

    public static void Draw(SKCanvas canvas, Func<SKPath> glyph)
    {
        using var path = glyph();
        Shapes.Shadow(canvas, path, 0, 3, 3, SKColors.Black.WithAlpha(100));
        using var fill = Shapes.Fill(SKColors.White);
        canvas.DrawPath(path, fill);
    }
}
