/*
 * Draws four independent marks on a 128-pixel canvas, each method layering its parts from back to
 * front. Later shapes often hide the ends of earlier ones, so the order of the draw calls matters.
 * The colours are fixed here or taken from Palette, and no state is kept between calls.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>Small self-coloured marks: the lock on a locked item, the gold star, and the two turn markers.</summary>
internal static class MarkerPainter
{
    public const int Size = 128;
    private const float C = Size / 2f;

    public static void Lock(SKCanvas canvas)
    {
        using var shackle = new SKPath();
        // The half circle runs over the top from left to right and ends at y 44, where the two
        // legs take over. The legs go down to y 62, 6 px below the top of the body, which is drawn
        // later and hides their flat ends.
        shackle.AddArc(new SKRect(C - 26, 16, C + 26, 72), 180, 180);
        shackle.MoveTo(C - 26, 44);
        shackle.LineTo(C - 26, 62);
        shackle.MoveTo(C + 26, 44);
        shackle.LineTo(C + 26, 62);
        using var steel = Shapes.Stroke(new SKColor(0xB8, 0xBE, 0xC6), 12, SKStrokeCap.Butt);
        using var steelEdge = Shapes.Stroke(new SKColor(0x5E, 0x64, 0x6E), 16, SKStrokeCap.Butt);
        // The same path is stroked 16 px dark, then 12 px light, which leaves a 2 px dark border
        // on both sides.
        canvas.DrawPath(shackle, steelEdge);
        canvas.DrawPath(shackle, steel);

        using var body = Shapes.RoundRect(new SKRect(C - 42, 56, C + 42, 116), 12);
        Shapes.Shadow(canvas, body, 0, 3, 3, SKColors.Black.WithAlpha(110));
        using var gold = Shapes.VerticalGradient(56, 116, Palette.GoldLight, Palette.Mix(Palette.Gold, Palette.GoldDark, 0.4f));
        canvas.DrawPath(body, gold);
        using var rim = Shapes.Stroke(Palette.GoldDark, 3);
        canvas.DrawPath(body, rim);
        using var hole = Shapes.Fill(new SKColor(0x4A, 0x32, 0x10));
        // The circle ends at y 88 and the slot starts at y 82, so the two overlap into one
        // keyhole.
        canvas.DrawCircle(C, 80, 8, hole);
        canvas.DrawRoundRect(new SKRect(C - 4, 82, C + 4, 100), 3, 3, hole);
    }

    public static void Star(SKCanvas canvas)
    {
        using var star = Shapes.SoftStar(C, C + 4, 58, 26, 6);
        Shapes.Shadow(canvas, star, 0, 3, 3, SKColors.Black.WithAlpha(100));
        using var gold = Shapes.VerticalGradient(8, 120, Palette.GoldLight, Palette.Mix(Palette.Gold, Palette.GoldDark, 0.3f));
        canvas.DrawPath(star, gold);
        using var rim = Shapes.Stroke(Palette.GoldDark, 3);
        canvas.DrawPath(star, rim);
        // A smaller star centred at (62, 62) against (64, 68) for the main one, so the highlight
        // sits towards the upper left.
        using var glint = Shapes.SoftStar(C - 2, C - 2, 30, 13, 3);
        using var shine = Shapes.Fill(SKColors.White.WithAlpha(70));
        canvas.DrawPath(glint, shine);
    }

    /// <summary>Whose turn it is: a bright gold ring with a pointer.</summary>
    public static void TurnPlay(SKCanvas canvas)
    {
        // The first two stops are fully transparent, which keeps the middle empty out to 0.62 x
        // 64, about 40 px. The glow peaks near 51 px, just outside the ring's outer edge at 50.5,
        // and fades out at 64.
        using var glow = Shapes.RadialGradient(
            new SKPoint(C, C), C, [new SKColor(0xFF, 0xE0, 0x70, 0), new SKColor(0xFF, 0xE0, 0x70, 0), new SKColor(0xFF, 0xD0, 0x40, 150), new SKColor(0xFF, 0xD0, 0x40, 0)], [0, 0.62f, 0.8f, 1]);
        canvas.DrawCircle(C, C, C, glow);
        using var ring = Shapes.Stroke(new SKColor(0xFF, 0xD5, 0x4A), 9);
        canvas.DrawCircle(C, C, 46, ring);
        using var inner = Shapes.Stroke(SKColors.White.WithAlpha(220), 3);
        canvas.DrawCircle(C, C, 46, inner);
        using var pointer = new SKPath();
        // The triangle points down from the top edge; its tip at y 20 lies inside the ring's band,
        // which runs there from y 13.5 to 22.5, so the two join.
        pointer.MoveTo(C - 16, 2);
        pointer.LineTo(C + 16, 2);
        pointer.LineTo(C, 20);
        pointer.Close();
        using var fill = Shapes.Fill(new SKColor(0xFF, 0xD5, 0x4A));
        canvas.DrawPath(pointer, fill);
        using var edge = Shapes.Stroke(new SKColor(0xB0, 0x80, 0x10), 2);
        canvas.DrawPath(pointer, edge);
    }

    /// <summary>A seat waiting for its turn: a dim hourglass.</summary>
    public static void TurnWait(SKCanvas canvas)
    {
        using var disc = Shapes.Fill(new SKColor(0x20, 0x26, 0x30, 150));
        canvas.DrawCircle(C, C, 54, disc);
        var tint = new SKColor(0xC8, 0xD0, 0xDA, 210);
        using var glass = new SKPath();
        glass.MoveTo(C - 26, 30);
        glass.LineTo(C + 26, 30);
        // Four curves mirror each other around the neck at y 64, narrowing the glass from 52 px
        // wide at the ends to 12 px.
        glass.CubicTo(C + 26, 52, C + 6, 58, C + 6, C);
        glass.CubicTo(C + 6, 70, C + 26, 76, C + 26, 98);
        glass.LineTo(C - 26, 98);
        glass.CubicTo(C - 26, 76, C - 6, 70, C - 6, C);
        glass.CubicTo(C - 6, 58, C - 26, 52, C - 26, 30);
        glass.Close();
        using var outline = Shapes.Stroke(tint, 5);
        canvas.DrawPath(glass, outline);
        using var sand = Shapes.Fill(tint.WithAlpha(170));
        // The upper sand stops at y 60, above the neck. The lower heap peaks at y 83, not at its
        // control point of 72, because the curve only goes halfway to it.
        using var top = new SKPath();
        top.MoveTo(C - 18, 44);
        top.LineTo(C + 18, 44);
        top.LineTo(C, 60);
        top.Close();
        canvas.DrawPath(top, sand);
        using var pile = new SKPath();
        pile.MoveTo(C - 20, 94);
        pile.QuadTo(C, 72, C + 20, 94);
        pile.Close();
        canvas.DrawPath(pile, sand);
        // Bars 8 px thick at y 28 and 100 cover the glass's end lines at y 30 and 98, so they are
        // drawn last.
        using var caps = Shapes.Stroke(tint, 8);
        canvas.DrawLine(C - 32, 28, C + 32, 28, caps);
        canvas.DrawLine(C - 32, 100, C + 32, 100, caps);
    }
}
