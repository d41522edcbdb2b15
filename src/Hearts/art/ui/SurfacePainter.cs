/*
 * Paints each menu surface onto a canvas the caller supplies, laid out in pixels by the size
 * constants here. The methods share no state and can run in any order; each builds its paths and
 * paints through Shapes, draws from back to front and disposes them on return. Raised edges are
 * greys showing past a shorter white face, so hue is left to the tint.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>
/// The white, tintable surfaces of the menus: a 9-slice panel, a button, a disc and a glow.
/// Their shading is kept inside the corners and edges so that slicing and tinting keep it.
/// </summary>
internal static class SurfacePainter
{
    public const int PanelSize = 128;
    /// <summary>
    /// With the box inset by 2, corners end 34 pixels from the edge. The raised face ends 5 higher,
    /// so its lower curve starts at 39 from the bottom; slice borders must not be smaller.
    /// </summary>
    public const float PanelRadius = 32;
    public const int ButtonWidth = 256;
    public const int ButtonHeight = 112;
    public const int DiscSize = 256;
    public const int ShineSize = 256;
    public const int FocusRingSize = 128;

    public static void Panel(SKCanvas canvas)
    {
        var box = new SKRect(2, 2, PanelSize - 2, PanelSize - 2);
        using var body = Shapes.RoundRect(box, PanelRadius);
        using var white = Shapes.Fill(SKColors.White);
        canvas.DrawPath(body, white);
        canvas.Save();
        // The lip is only 40 high, too low for two corners of 32, so its corners cannot follow the
        // body's; the clip stops them showing outside it.
        canvas.ClipPath(body, antialias: true);
        using var lip = Shapes.Fill(new SKColor(0xDD, 0xDD, 0xDD));
        using var lipPath = Shapes.RoundRect(new SKRect(box.Left, box.Bottom - 40, box.Right, box.Bottom), PanelRadius);
        canvas.DrawPath(lipPath, lip);
        // The face ends at 121 and the body at 126, which leaves a 5-pixel grey band visible.
        using var face = Shapes.RoundRect(new SKRect(box.Left, box.Top, box.Right, box.Bottom - 5), PanelRadius);
        canvas.DrawPath(face, white);
        canvas.Restore();
        // Stroked after Restore, because the clip would cut away the outer half of the line.
        using var edge = Shapes.Stroke(new SKColor(0xC8, 0xC8, 0xC8, 160), 2);
        canvas.DrawPath(body, edge);
    }

    public static void Button(SKCanvas canvas)
    {
        var box = new SKRect(3, 3, ButtonWidth - 3, ButtonHeight - 3);
        using var body = Shapes.RoundRect(box, 40);
        Shapes.Shadow(canvas, body, 0, 2, 2, SKColors.Black.WithAlpha(70));
        using var lip = Shapes.Fill(new SKColor(0xB4, 0xB4, 0xB4));
        canvas.DrawPath(body, lip);
        using var face = Shapes.RoundRect(new SKRect(box.Left, box.Top, box.Right, box.Bottom - 8), 38);
        // The gradient ends at the face's bottom, not the body's, so the full range to grey is
        // seen.
        using var fill = Shapes.VerticalGradient(box.Top, box.Bottom - 8, SKColors.White, new SKColor(0xE6, 0xE6, 0xE6));
        canvas.DrawPath(face, fill);
        using var gloss = Shapes.RoundRect(new SKRect(box.Left + 14, box.Top + 6, box.Right - 14, box.Top + 34), 16);
        using var shine = Shapes.VerticalGradient(box.Top + 6, box.Top + 34, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0));
        canvas.DrawPath(gloss, shine);
    }

    /// <summary>The keyboard focus mark: a light line on a dark one, seen over gold, cream and felt alike.</summary>
    public static void FocusRing(SKCanvas canvas)
    {
        var box = new SKRect(8, 8, FocusRingSize - 8, FocusRingSize - 8);
        using var ring = Shapes.RoundRect(box, 40);
        // Both strokes follow one path, so 14 under 7 leaves 3.5 dark pixels on either side of the
        // light line. The dark one reaches 7 outwards from 8, just inside the canvas.
        using var dark = Shapes.Stroke(new SKColor(0x10, 0x18, 0x14, 200), 14);
        canvas.DrawPath(ring, dark);
        using var light = Shapes.Stroke(SKColors.White, 7);
        canvas.DrawPath(ring, light);
    }

    public static void Disc(SKCanvas canvas)
    {
        using var white = Shapes.Fill(SKColors.White);
        canvas.DrawCircle(DiscSize / 2f, DiscSize / 2f, (DiscSize / 2f) - 2, white);
    }

    /// <summary>A soft warm glow with faint rays, for celebrations behind a badge.</summary>
    public static void Shine(SKCanvas canvas)
    {
        var c = new SKPoint(ShineSize / 2f, ShineSize / 2f);
        const int rays = 12;
        using var rayPaint = Shapes.RadialGradient(c, ShineSize / 2f, [SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)]);
        for (var i = 0; i < rays; i++)
        {
            // Rays are 30 degrees apart and about 15 wide (twice 0.13 radians), so gaps match
            // rays. The centre's coordinates double as the radius, which holds only while the
            // image is square.
            var a = i * MathF.PI * 2 / rays;
            const float half = 0.13f;
            using var wedge = new SKPath();
            wedge.MoveTo(c);
            wedge.LineTo(c.X + (c.X * MathF.Cos(a - half)), c.Y + (c.Y * MathF.Sin(a - half)));
            wedge.LineTo(c.X + (c.X * MathF.Cos(a + half)), c.Y + (c.Y * MathF.Sin(a + half)));
            wedge.Close();
            canvas.DrawPath(wedge, rayPaint);
        }

        using var glow = Shapes.RadialGradient(
            c, ShineSize / 2f, [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0, 0.3f, 1]);
        canvas.DrawCircle(c, ShineSize / 2f, glow);
    }
}
