/*
 * Paints the middle of an ace in card coordinates, over a sheet and corner indices that
 * CardFacePainter has already drawn. Three suits get a single large pip. The spade is built up in
 * layers, each covering the last: a gold wreath, the solid pip, then an inlay cut from that same
 * pip's outline. The ink paint belongs to the caller and is not disposed here.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The aces: one large centre pip; the spade ace carries the deck's ornament.</summary>
internal static class AcePainter
{
    private const float PipSize = 196;
    private const float SpadeSize = 214;
    private const float Ring = 134;

    public static void Draw(SKCanvas canvas, Suit suit, SKPaint ink)
    {
        var cx = CardGeometry.Width / 2f;
        var cy = CardGeometry.Height / 2f;
        if (suit != Suit.Spade)
        {
            SuitShapes.Draw(canvas, suit, cx, cy, PipSize, ink);
            return;
        }

        DrawWreath(canvas, cx, cy);
        using var spade = SuitShapes.Pip(Suit.Spade, cx, cy, SpadeSize);
        canvas.DrawPath(spade, ink);
        DrawInlay(canvas, spade, cx, cy);
    }

    private static void DrawWreath(SKCanvas canvas, float cx, float cy)
    {
        using var ring = Shapes.Stroke(Palette.GoldDark, 3);
        canvas.DrawCircle(cx, cy, Ring, ring);
        using var thin = Shapes.Stroke(Palette.Gold, 1.5f);
        canvas.DrawCircle(cx, cy, Ring - 8, thin);
        using var dot = Shapes.Fill(Palette.Gold);
        for (var i = 0; i < 40; i++)
        {
            // Forty dots stand 9 degrees apart on a circle of radius 144, and each fifth one is
            // larger, which gives eight big dots 45 degrees apart.
            var a = i * MathF.PI * 2 / 40;
            canvas.DrawCircle(cx + ((Ring + 10) * MathF.Cos(a)), cy + ((Ring + 10) * MathF.Sin(a)), i % 5 == 0 ? 4.5f : 2.2f, dot);
        }

        using var leaf = Shapes.Fill(Palette.Gold);
        using var vein = Shapes.Stroke(Palette.GoldDark, 1.4f);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 6; i++)
            {
                // Canvas y grows downwards, so 90 degrees is the bottom of the ring. The leaves
                // climb from there on both sides: i = 0 gives 114 and 66 degrees, i = 5 gives 179
                // and 1, leaving the top half bare.
                var deg = 90 + (side * (24 + (i * 13)));
                var a = deg * MathF.PI / 180;
                var r = Ring - 16;
                canvas.Save();
                canvas.Translate(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
                // Turning by deg alone lays the leaf's long axis along the ring; the extra 25
                // degrees, mirrored by side, tilts it off that line.
                canvas.RotateDegrees(deg + (side * 25));
                var oval = new SKRect(-5.5f, -13, 5.5f, 13);
                canvas.DrawOval(oval, leaf);
                canvas.DrawLine(0, -10, 0, 10, vein);
                canvas.Restore();
            }
        }
    }

    /// <summary>A cream line just inside the spade's edge, with gold scrolls round a small red heart.</summary>
    private static void DrawInlay(SKCanvas canvas, SKPath spade, float cx, float cy)
    {
        using var band = new SKPath();
        using (var wide = Shapes.Stroke(SKColors.Black, 24))
        {
            // Turns a 24 wide stroke along the spade's edge into an area reaching 12 to each side.
            // Taking it away from the spade leaves the same shape drawn in by 12. Only the
            // geometry is used, so the stroke's colour does not matter.
            wide.GetFillPath(spade, band);
        }

        using var inset = spade.Op(band, SKPathOp.Difference);
        // Op returns null when the path operation fails; the ace then simply goes without its
        // cream line.
        if (inset != null)
        {
            using var line = Shapes.Stroke(Palette.Cream, 2.5f);
            canvas.Save();
            // Stops the cream line at y = 280 + 42.8 = 322.8, so it is left off the foot of the
            // spade. The restore lifts the clip before the scrolls are drawn.
            canvas.ClipRect(new SKRect(0, 0, CardGeometry.Width, cy + (SpadeSize * 0.2f)));
            canvas.DrawPath(inset, line);
            canvas.Restore();
        }

        using var curl = Shapes.Stroke(Palette.Gold, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            using var scroll = new SKPath();
            scroll.MoveTo(cx, cy + 34);
            scroll.CubicTo(cx + (side * 28), cy + 28, cx + (side * 62), cy + 8, cx + (side * 58), cy - 18);
            scroll.CubicTo(cx + (side * 54), cy - 38, cx + (side * 32), cy - 36, cx + (side * 34), cy - 20);
            canvas.DrawPath(scroll, curl);
        }

        using var heart = SuitShapes.Pip(Suit.Heart, cx, cy - 2, 44);
        using var red = Shapes.Fill(Palette.Red);
        canvas.DrawPath(heart, red);
        using var rim = Shapes.Stroke(Palette.Gold, 3);
        canvas.DrawPath(heart, rim);
    }
}
