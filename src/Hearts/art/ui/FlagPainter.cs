/*
 * Draws each flag as a full 128-pixel square and lets Round cut it to a disc. Turkey and Britain
 * pass their drawing to Round as a callback, which runs between the shadow and the rim. The order
 * of the calls inside a callback is the stacking order of the flag's parts.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>Round language flags with a thin white rim: Turkey for TR, the United Kingdom for EN.</summary>
internal static class FlagPainter
{
    public const int Size = 128;
    private const float C = Size / 2f;
    private const float R = 58;

    public static void Turkey(SKCanvas canvas) => Round(canvas, () =>
    {
        using var red = Shapes.Fill(new SKColor(0xE3, 0x0A, 0x17));
        canvas.DrawRect(0, 0, Size, Size, red);
        using var white = Shapes.Fill(SKColors.White);
        using var crescent = new SKPath();
        crescent.AddCircle(C - 8, C, 30);
        using var bite = new SKPath();
        bite.AddCircle(C, C, 24);
        // The outer circle spans x 26 to 86 and the bite 40 to 88, so the moon is 14 px thick on
        // the left and open on the right. Op gives null when it fails; the star is then drawn
        // without the moon.
        using var moon = crescent.Op(bite, SKPathOp.Difference);
        if (moon != null)
        {
            canvas.DrawPath(moon, white);
        }

        using var star = Shapes.Star(C + 20, C, 14, 5.6f, 5, 180);
        canvas.DrawPath(star, white);
    });

    public static void Britain(SKCanvas canvas) => Round(canvas, () =>
    {
        var blue = new SKColor(0x01, 0x21, 0x69);
        var red = new SKColor(0xC8, 0x10, 0x2E);
        using var field = Shapes.Fill(blue);
        canvas.DrawRect(0, 0, Size, Size, field);
        using var whiteDiag = Shapes.Stroke(SKColors.White, 26, SKStrokeCap.Butt);
        canvas.DrawLine(0, 0, Size, Size, whiteDiag);
        canvas.DrawLine(Size, 0, 0, Size, whiteDiag);
        using var redDiag = Shapes.Stroke(red, 9, SKStrokeCap.Butt);
        // Each red arm is clipped to its own quarter and moved 4 px on both axes, clockwise around
        // the centre. That is about 5.7 px across the stripe, so the 9 px red covers roughly 1.2
        // to 10.2 px from the middle of a white band reaching 13 px, leaving more white on one
        // side than the other.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, C, C));
        canvas.DrawLine(4, -4, C + 4, C - 4, redDiag);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(C, C, Size, Size));
        canvas.DrawLine(C - 4, C + 4, Size - 4, Size + 4, redDiag);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(C, 0, Size, C));
        canvas.DrawLine(Size + 4, 4, C + 4, C + 4, redDiag);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(0, C, C, Size));
        canvas.DrawLine(C - 4, C - 4, -4, Size - 4, redDiag);
        canvas.Restore();
        // Painted after the diagonals to cover where they meet; the 24 px red bars on the 42 px
        // white ones leave 9 px of white on each side.
        using var white = Shapes.Fill(SKColors.White);
        canvas.DrawRect(C - 21, 0, 42, Size, white);
        canvas.DrawRect(0, C - 21, Size, 42, white);
        using var redCross = Shapes.Fill(red);
        canvas.DrawRect(C - 12, 0, 24, Size, redCross);
        canvas.DrawRect(0, C - 12, Size, 24, redCross);
    });

    private static void Round(SKCanvas canvas, Action paint)
    {
        using var disc = new SKPath();
        disc.AddCircle(C, C, R);
        // The shadow lies partly outside the disc, so it must come before the clip, and the rim
        // after the Restore, or both would lose their outer part.
        Shapes.Shadow(canvas, disc, 0, 2, 2.5f, SKColors.Black.WithAlpha(90));
        canvas.Save();
        canvas.ClipPath(disc, antialias: true);
        paint();
        canvas.Restore();
        using var rim = Shapes.Stroke(SKColors.White, 4);
        canvas.DrawPath(disc, rim);
    }
}
