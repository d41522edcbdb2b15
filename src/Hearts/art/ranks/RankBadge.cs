/*
 * Paints the shield that lies beneath the rank insignia: shadow, graded ground, gold rim, then a
 * fainter inner rim. The rank only picks the ground colour; the outline is the same for all ranks
 * and is built anew for each drawing.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The dark shield behind every rank insignia, its ground deepening with each tier.</summary>
internal static class RankBadge
{
    private const float Size = RankInsigniaPainter.Size;

    public static void Draw(SKCanvas canvas, int rank)
    {
        using var shield = Shield();
        Shapes.Shadow(canvas, shield, 0, 5, 6, SKColors.Black.WithAlpha(110));
        // The arms are tested from the top, so each covers the ranks the previous ones left; 12
        // gives the second ground, 13 the third. Nothing is rejected: below 1 takes the first,
        // above 20 the last.
        var ground = rank switch
        {
            <= 5 => new SKColor(0x33, 0x40, 0x2E),
            <= 12 => new SKColor(0x1F, 0x2C, 0x48),
            <= 18 => new SKColor(0x55, 0x1A, 0x24),
            _ => new SKColor(0x24, 0x1E, 0x2A),
        };
        using var fill = Shapes.RadialGradient(
            new SKPoint(Size / 2, Size * 0.38f), Size * 0.62f, [Palette.Lighter(ground, 0.18f), Palette.Darker(ground, 0.35f)]);
        canvas.DrawPath(shield, fill);
        using var rim = Shapes.Stroke(Palette.Gold, 7);
        canvas.DrawPath(shield, rim);
        // Works on a copy, since the transform changes the path in place. Scaling by 0.9 about y
        // 122.88 moves the lower tip from 242 to about 230.
        using var inner = new SKPath(shield);
        inner.Transform(SKMatrix.CreateScale(0.9f, 0.9f, Size / 2, Size * 0.48f));
        using var innerRim = Shapes.Stroke(Palette.Gold.WithAlpha(120), 2);
        canvas.DrawPath(inner, innerRim);
    }

    private static SKPath Shield()
    {
        var p = new SKPath();
        p.MoveTo(Size / 2, 14);
        p.CubicTo(Size * 0.66f, 30, Size * 0.8f, 34, Size - 26, 34);
        p.LineTo(Size - 26, 120);
        p.CubicTo(Size - 26, 182, Size * 0.64f, 220, Size / 2, 242);
        p.CubicTo(Size * 0.36f, 220, 26, 182, 26, 120);
        p.LineTo(26, 34);
        p.CubicTo(Size * 0.2f, 34, Size * 0.34f, 30, Size / 2, 14);
        p.Close();
        return p;
    }
}
