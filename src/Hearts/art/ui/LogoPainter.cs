/*
 * Stacks the logo from back to front, the heart first and the word after it, each with its shadow
 * below its fill. The word is turned into a path so that shadow, outline, gradient and edge share
 * one shape. Both parts are centred on the same x.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The game's name in gold under a red heart, on a transparent ground.</summary>
internal static class LogoPainter
{
    public const int Width = 512;
    public const int Height = 320;

    public static void Draw(SKCanvas canvas)
    {
        var cx = Width / 2f;
        using var heart = SuitShapes.Pip(Suit.Heart, cx, 100, 160);
        Shapes.Shadow(canvas, heart, 0, 6, 6, SKColors.Black.WithAlpha(110));
        using var red = Shapes.RadialGradient(new SKPoint(cx - 24, 68), 128, [new SKColor(0xEF, 0x53, 0x50), Palette.Red, Palette.RedDark], [0, 0.55f, 1]);
        canvas.DrawPath(heart, red);
        using var rim = Shapes.Stroke(Palette.Gold, 7);
        canvas.DrawPath(heart, rim);
        using var glint = Shapes.Fill(SKColors.White.WithAlpha(110));
        canvas.DrawOval(cx - 36, 62, 17, 9, glint);

        using var font = new SKFont(Fonts.Bold, 128) { Subpixel = true, Edging = SKFontEdging.Antialias };
        const string name = "Hearts";
        font.MeasureText(name, out var bounds);
        // Centres the visible ink, not the advance width: bounds are measured from the text
        // origin, so subtracting their middle puts it at cx.
        var x = cx - bounds.MidX;
        const float baseline = 292;
        using var text = font.GetTextPath(name, new SKPoint(x, baseline));
        Shapes.Shadow(canvas, text, 0, 6, 5, SKColors.Black.WithAlpha(130));
        // A 14 px stroke reaches 7 px to either side of the letters; the gold fill drawn next
        // covers the inner half.
        using var outline = Shapes.Stroke(Palette.BrownDark, 14);
        canvas.DrawPath(text, outline);
        // bounds.Top is negative, as it is measured up from the baseline, so the gradient starts
        // at the top of the tallest letter.
        using var gold = Shapes.VerticalGradient(baseline + bounds.Top, baseline, Palette.GoldLight, Palette.Mix(Palette.Gold, Palette.GoldDark, 0.35f));
        canvas.DrawPath(text, gold);
        using var edge = Shapes.Stroke(Palette.GoldDark, 2);
        canvas.DrawPath(text, edge);
    }
}
