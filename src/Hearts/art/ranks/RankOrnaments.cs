/*
 * Draws the ornaments of the higher ranks with the metal and edge paints passed in, which stay the
 * caller's to dispose. The laurel can be placed and sized, while the batons and crown have fixed
 * positions on the badge. Canvas turns are wrapped in Save and Restore, so the caller's transform
 * is unchanged afterwards.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The laurel, crossed batons and crown that mark the senior ranks.</summary>
internal static class RankOrnaments
{
    private const float Cx = RankInsigniaPainter.Size / 2f;

    /// <summary>Two laurel branches meeting below a point, spreading <paramref name="spread"/> to each side.</summary>
    public static void Laurel(SKCanvas canvas, float cx, float y, float spread, SKPaint metal, SKPaint edge)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 5; i++)
            {
                // Runs from 0 at the stem to 1 at the tip. With y 188 and spread 64, the right
                // branch goes from (138, 188) to (202, 142); squaring t makes it rise slowly, then
                // steeply, as the leaves turn from 70 to 25 degrees.
                var t = i / 4f;
                var x = cx + (side * (10 + (t * spread)));
                var ly = y - (t * t * 46);
                canvas.Save();
                // Moving before turning makes the leaf, whose rectangle is centred on the origin,
                // spin about its own middle.
                canvas.Translate(x, ly);
                canvas.RotateDegrees(side * (70 - (t * 45)));
                var leaf = new SKRect(-6, -14, 6, 14);
                canvas.DrawOval(leaf, metal);
                canvas.DrawOval(leaf, edge);
                canvas.Restore();
            }
        }
    }

    public static void Batons(SKCanvas canvas, SKPaint metal, SKPaint edge)
    {
        using var red = Shapes.Fill(new SKColor(0xB7, 0x22, 0x2C));
        foreach (var turn in new[] { -40f, 40f })
        {
            canvas.Save();
            // The pivot at 124 is the middle of the shaft, 62 to 186, so the two batons cross at
            // their centres. Without the Restore below, the second turn would add to the first.
            canvas.RotateDegrees(turn, Cx, 124);
            var shaft = new SKRect(Cx - 9, 62, Cx + 9, 186);
            canvas.DrawRoundRect(shaft, 6, 6, red);
            canvas.DrawRoundRect(shaft, 6, 6, edge);
            foreach (var y in new[] { 62f, 176f })
            {
                var cap = new SKRect(Cx - 12, y, Cx + 12, y + 12);
                canvas.DrawRoundRect(cap, 4, 4, metal);
                canvas.DrawRoundRect(cap, 4, 4, edge);
            }

            canvas.Restore();
        }

        // Drawn last to cover the crossing.
        using var star = Shapes.SoftStar(Cx, 124, 20, 9, 2);
        canvas.DrawPath(star, metal);
        canvas.DrawPath(star, edge);
    }

    public static void Crown(SKCanvas canvas, SKPaint metal, SKPaint edge)
    {
        using var crown = new SKPath();
        crown.MoveTo(Cx - 42, 104);
        crown.LineTo(Cx - 48, 58);
        crown.LineTo(Cx - 22, 80);
        crown.LineTo(Cx, 48);
        crown.LineTo(Cx + 22, 80);
        crown.LineTo(Cx + 48, 58);
        crown.LineTo(Cx + 42, 104);
        crown.Close();
        canvas.DrawPath(crown, metal);
        canvas.DrawPath(crown, edge);
        using var jewel = Shapes.Fill(new SKColor(0xC6, 0x28, 0x28));
        // These repeat the crown's three tips, so they must move together with the path above.
        foreach (var (x, y) in new[] { (Cx - 48, 58f), (Cx, 48f), (Cx + 48, 58f) })
        {
            canvas.DrawCircle(x, y, 6, jewel);
            canvas.DrawCircle(x, y, 6, edge);
        }
    }
}
