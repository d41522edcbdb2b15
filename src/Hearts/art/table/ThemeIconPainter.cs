/*
 * Paints a 256-pixel tile in layers: shadow, felt gradient, two tilted card backs, then a pale
 * rim. The cards reuse CardBackPainter at 0.36 scale, so they follow the real backs. Each card has
 * its own Save and Restore inside the one that holds the tile's clip.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>A theme's shop tile: its felt colour with two of its card backs fanned on it.</summary>
internal static class ThemeIconPainter
{
    public const int Size = 256;

    public static void Draw(SKCanvas canvas, ThemeArt theme)
    {
        var tile = new SKRect(6, 6, Size - 6, Size - 6);
        using var tilePath = Shapes.RoundRect(tile, 36);
        Shapes.Shadow(canvas, tilePath, 0, 3, 3, SKColors.Black.WithAlpha(90));
        using var felt = Shapes.RadialGradient(
            new SKPoint(Size / 2f, Size / 2.4f), Size * 0.75f, [Palette.Lighter(theme.Main, 0.2f), Palette.Darker(theme.Second, 0.2f)]);
        canvas.DrawPath(tilePath, felt);

        canvas.Save();
        canvas.ClipPath(tilePath, antialias: true);
        // The first card is centred at x 98 and turned left; the second, at x 158, is drawn later
        // and overlaps it.
        foreach (var (turn, dx) in new[] { (-14f, -30f), (10f, 30f) })
        {
            canvas.Save();
            canvas.Translate((Size / 2f) + dx, (Size / 2f) + 8);
            canvas.RotateDegrees(turn);
            const float scale = 0.36f;
            canvas.Scale(scale);
            // Applied to the points first, this puts the card's centre on the origin, so scaling
            // and turning happen about its middle, not its corner.
            canvas.Translate(-CardGeometry.Width / 2f, -CardGeometry.Height / 2f);
            using var outline = Shapes.RoundRect(CardGeometry.Bounds, CardGeometry.CornerRadius);
            Shapes.Shadow(canvas, outline, 6, 10, 10, SKColors.Black.WithAlpha(110));
            CardBackPainter.Draw(canvas, theme);
            canvas.Restore();
        }

        // Ends the clip first, or the outer half of the rim would be cut off.
        canvas.Restore();
        using var rim = Shapes.Stroke(SKColors.White.WithAlpha(170), 4);
        canvas.DrawPath(tilePath, rim);
    }
}
