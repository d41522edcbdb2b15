/*
 * Paints the headwear and the held prop that set one court figure apart from another. Both entry
 * points switch on look.Rank, where 13 and 12 have their own cases and any other rank falls
 * through to the cap and staff. The helpers use fixed frame coordinates, with headwear laid out
 * around Cx and props around HeldX, and paint back to front, so the order of the draw calls
 * decides what covers what. The caller owns the line paint, which is shared for the outlines and
 * is not disposed here.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>What tells the courts apart: the King's crown and sword, the Queen's crown and rose, the Jack's cap and staff.</summary>
internal static class CourtProps
{
    /// <summary>
    /// Vertical axis of the headwear; crown and cap x values are offsets from it, so changing it
    /// moves them together.
    /// </summary>
    private const float Cx = 116;
    /// <summary>Where the court's raised hand holds its prop, in frame coordinates.</summary>
    public const float HeldX = 188;

    public static void DrawHeadwear(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        switch (look.Rank)
        {
            case 13:
                DrawCrown(canvas, line, half: 34, top: 14, height: 40, jewels: true);
                break;
            case 12:
                DrawCrown(canvas, line, half: 28, top: 26, height: 28, jewels: false);
                break;
            default:
                DrawCap(canvas, look, line);
                break;
        }
    }

    public static void DrawHeld(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        switch (look.Rank)
        {
            case 13:
                DrawSword(canvas, line);
                break;
            case 12:
                DrawRose(canvas, look, line);
                break;
            default:
                DrawStaff(canvas, look, line);
                break;
        }
    }

    /// <summary>
    /// Traces five peaks from left to right, then paints a band over the base and a ball on each
    /// peak. With half 34, top 14 and height 40, step is 17, so the peaks stand at x 82, 99, 116,
    /// 133 and 150 and the base lies at y 54.
    /// </summary>
    private static void DrawCrown(SKCanvas canvas, SKPaint line, float half, float top, float height, bool jewels)
    {
        const int points = 5;
        var bottom = top + height;
        using var crown = new SKPath();
        crown.MoveTo(Cx - half, bottom);
        var step = 2 * half / (points - 1);
        for (var i = 0; i < points; i++)
        {
            var x = Cx - half + (i * step);
            // Even peaks reach the full height and odd ones stop 30% lower: y 14 and 26 for the
            // taller crown.
            crown.LineTo(x, top + (i % 2 == 0 ? 0 : height * 0.3f));
            // A valley lies between two peaks, so the last peak gets none and the outline runs
            // from it down to the base corner.
            if (i < points - 1)
            {
                crown.LineTo(x + (step / 2), top + (height * 0.55f));
            }
        }

        crown.LineTo(Cx + half, bottom);
        crown.Close();
        using var gold = Shapes.VerticalGradient(top, bottom, Palette.GoldLight, Palette.Gold);
        canvas.DrawPath(crown, gold);
        canvas.DrawPath(crown, line);
        using var band = Shapes.Fill(Palette.GoldDark);
        canvas.DrawRect(Cx - half, bottom - 10, 2 * half, 10, band);
        canvas.DrawRect(Cx - half, bottom - 10, 2 * half, 10, line);
        using var red = Shapes.Fill(Palette.Red);
        using var blue = Shapes.Fill(Palette.CourtBlue);
        using var pearl = Shapes.Fill(SKColors.White);
        using var rim = Shapes.Stroke(line.Color, 1.2f);
        for (var i = 0; i < points; i++)
        {
            // Must repeat the peak positions of the outline loop above, or the balls leave the
            // tips.
            var x = Cx - half + (i * step);
            var y = top + (i % 2 == 0 ? 0 : height * 0.3f);
            // Without jewels the balls are all white; with them red and blue alternate, red first
            // and last.
            canvas.DrawCircle(x, y, 4.5f, !jewels ? pearl : i % 2 == 0 ? red : blue);
            canvas.DrawCircle(x, y, 4.5f, rim);
        }

        canvas.DrawCircle(Cx, bottom - 5, 3.5f, red);
    }

    private static void DrawCap(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        // The feather is painted before the cap so that the cap hides its root at y 44.
        using var feather = new SKPath();
        feather.MoveTo(Cx - 6, 44);
        feather.CubicTo(Cx - 30, 40, Cx - 46, 30, Cx - 50, 16);
        feather.CubicTo(Cx - 34, 18, Cx - 14, 28, Cx - 6, 44);
        feather.Close();
        using var featherFill = Shapes.Fill(SKColors.White);
        canvas.DrawPath(feather, featherFill);
        canvas.DrawPath(feather, line);
        using var quill = Shapes.Stroke(Palette.Gold, 2.5f);
        using var quillPath = new SKPath();
        quillPath.MoveTo(Cx - 6, 44);
        quillPath.QuadTo(Cx - 36, 34, Cx - 48, 18);
        canvas.DrawPath(quillPath, quill);

        using var cap = new SKPath();
        cap.MoveTo(Cx - 40, 60);
        cap.CubicTo(Cx - 40, 26, Cx + 34, 18, Cx + 44, 54);
        cap.LineTo(Cx + 40, 62);
        cap.CubicTo(Cx + 10, 52, Cx - 16, 54, Cx - 40, 60);
        cap.Close();
        using var capFill = Shapes.Fill(look.Accent);
        canvas.DrawPath(cap, capFill);
        canvas.DrawPath(cap, line);
        using var brim = Shapes.Stroke(Palette.Gold, 6);
        using var brimPath = new SKPath();
        brimPath.MoveTo(Cx - 38, 58);
        brimPath.CubicTo(Cx - 14, 50, Cx + 14, 50, Cx + 40, 58);
        canvas.DrawPath(brimPath, brim);
    }

    private static void DrawSword(SKCanvas canvas, SKPaint line)
    {
        using var blade = new SKPath();
        blade.MoveTo(HeldX, 8);
        blade.LineTo(HeldX + 7, 20);
        blade.LineTo(HeldX + 7, 156);
        blade.LineTo(HeldX - 7, 156);
        blade.LineTo(HeldX - 7, 20);
        blade.Close();
        // The gradient ends at y 150, so the last 6 units of the blade keep the darker steel
        // colour.
        using var steel = Shapes.VerticalGradient(8, 150, new SKColor(0xF2, 0xF4, 0xF7), new SKColor(0xA8, 0xB0, 0xBC));
        canvas.DrawPath(blade, steel);
        canvas.DrawPath(blade, line);
        using var gold = Shapes.Fill(Palette.Gold);
        // Starts 2 units above the blade's end, so it covers the blade's bottom edge.
        var guard = new SKRect(HeldX - 22, 154, HeldX + 22, 164);
        canvas.DrawRoundRect(guard, 4, 4, gold);
        canvas.DrawRoundRect(guard, 4, 4, line);
    }

    private static void DrawRose(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        using var stem = Shapes.Stroke(new SKColor(0x3E, 0x7A, 0x3A), 4);
        // The stem runs up to y 60, inside the flower, whose petals are painted later and cover
        // its top.
        canvas.DrawLine(HeldX, 200, HeldX, 60, stem);
        using var leaf = Shapes.Fill(new SKColor(0x4E, 0x8E, 0x45));
        canvas.DrawOval(HeldX - 11, 120, 10, 5, leaf);
        canvas.DrawOval(HeldX + 10, 96, 9, 4.5f, leaf);
        using var petal = Shapes.Fill(look.Suit.IsRed() ? Palette.Gold : Palette.Red);
        for (var i = 0; i < 5; i++)
        {
            // Five centres 72 degrees apart on a circle of radius 10. Petals of radius 9 overlap
            // their neighbours but leave a small hole in the middle, which the heart then covers.
            var a = i * MathF.PI * 2 / 5;
            canvas.DrawCircle(HeldX + (10 * MathF.Cos(a)), 52 + (10 * MathF.Sin(a)), 9, petal);
        }

        using var heart = Shapes.Fill(Palette.GoldLight);
        canvas.DrawCircle(HeldX, 52, 6, heart);
        canvas.DrawCircle(HeldX, 52, 6, line);
    }

    private static void DrawStaff(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        using var shaft = Shapes.Stroke(Palette.Brown, 7);
        canvas.DrawLine(HeldX, 200, HeldX, 30, shaft);
        using var head = Shapes.Fill(Palette.Gold);
        // Pip hands back a new path, which is disposed here. At size 30 around y 20 it reaches
        // down to about y 35, over the shaft's end at y 30.
        using var tip = SuitShapes.Pip(look.Suit, HeldX, 20, 30);
        canvas.DrawPath(tip, head);
        canvas.DrawPath(tip, line);
    }
}
