/*
 * Paints a card back from the bottom layer up: white sheet, gradient panel, theme pattern, two
 * frame lines, then the centre medallion. The pattern methods draw beyond their area, so they run
 * under a clip that is lifted before the frames are drawn. The theme decides the colours and the
 * pattern, while the layout is the same for each theme.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>A card back: white border, a patterned panel in the theme's colours, a centre medallion.</summary>
internal static class CardBackPainter
{
    private const float Border = 20;

    public static void Draw(SKCanvas canvas, ThemeArt theme)
    {
        CardGeometry.DrawSheet(canvas, SKColors.White, new SKColor(0xF4, 0xF4, 0xF2));
        var panel = new SKRect(Border, Border, CardGeometry.Width - Border, CardGeometry.Height - Border);
        using var panelPath = Shapes.RoundRect(panel, 16);
        canvas.Save();
        // Confines both the square-cornered ground and the overshooting pattern to the rounded
        // panel, which keeps the 20 wide white border clean.
        canvas.ClipPath(panelPath, antialias: true);
        using var ground = Shapes.VerticalGradient(panel.Top, panel.Bottom, theme.Main, theme.Second);
        canvas.DrawRect(panel, ground);
        BackPatterns.Draw(canvas, panel, theme);
        canvas.Restore();

        using var frame = Shapes.Stroke(SKColors.White.WithAlpha(200), 3);
        canvas.DrawRoundRect(Inset(panel, 10), 10, 10, frame);
        using var thin = Shapes.Stroke(Palette.Gold.WithAlpha(200), 1.5f);
        canvas.DrawRoundRect(Inset(panel, 16), 7, 7, thin);
        DrawMedallion(canvas, theme);
    }

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);

    private static void DrawMedallion(SKCanvas canvas, ThemeArt theme)
    {
        var cx = CardGeometry.Width / 2f;
        var cy = CardGeometry.Height / 2f;
        var oval = new SKRect(cx - 78, cy - 100, cx + 78, cy + 100);
        using var ovalPath = new SKPath();
        ovalPath.AddOval(oval);
        // The shadow has to come before the fill, which then covers all of it but the part that
        // shows below the rim.
        Shapes.Shadow(canvas, ovalPath, 0, 4, 6, SKColors.Black.WithAlpha(90));
        // The gradient's centre sits 20 above the oval's, so the medallion looks lit from above.
        using var fill = Shapes.RadialGradient(
            new SKPoint(cx, cy - 20), 110, [Palette.Lighter(theme.Main, 0.12f), Palette.Darker(theme.Second, 0.25f)]);
        canvas.DrawPath(ovalPath, fill);
        using var rim = Shapes.Stroke(Palette.Gold, 6);
        canvas.DrawPath(ovalPath, rim);
        using var rimInner = Shapes.Stroke(SKColors.White.WithAlpha(210), 2);
        // Radii of 66 and 88 are each 12 less than the outer oval's 78 and 100, so the gap is the
        // same at the sides and at the ends.
        canvas.DrawOval(cx, cy, 66, 88, rimInner);

        using var heart = SuitShapes.Pip(Suit.Heart, cx, cy + 4, 96);
        Shapes.Shadow(canvas, heart, 0, 3, 4, SKColors.Black.WithAlpha(100));
        using var heartFill = Shapes.VerticalGradient(cy - 44, cy + 50, SKColors.White, new SKColor(0xE8, 0xE4, 0xDA));
        canvas.DrawPath(heart, heartFill);
        using var heartRim = Shapes.Stroke(Palette.Gold, 3);
        canvas.DrawPath(heart, heartRim);
    }
}
