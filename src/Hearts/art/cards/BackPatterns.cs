/*
 * Fills a rectangle with one of eight ornaments, picked by the theme's pattern and coloured from
 * its two main colours. Each method starts from the given area but deliberately draws past its
 * edges so that no gap shows there. The caller must therefore clip the canvas first, as
 * CardBackPainter does with its rounded panel. The worked numbers below use that panel, which runs
 * from 20 to 380 across and from 20 to 540 down.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The repeating ornaments of the card backs, one per theme, drawn over the theme's ground.</summary>
internal static class BackPatterns
{
    public static void Draw(SKCanvas canvas, SKRect area, ThemeArt theme)
    {
        // WithAlpha replaces the alpha rather than scaling it, so a method that calls it again on
        // these colours sets a new opacity outright.
        var light = Palette.Lighter(theme.Main, 0.35f).WithAlpha(150);
        var dark = Palette.Darker(theme.Second, 0.3f).WithAlpha(120);
        switch (theme.Pattern)
        {
            case BackPattern.Lattice:
                Lattice(canvas, area, light, dark);
                break;
            case BackPattern.Crosshatch:
                Crosshatch(canvas, area, light);
                break;
            case BackPattern.Scales:
                Scales(canvas, area, light, dark);
                break;
            case BackPattern.Chevrons:
                Chevrons(canvas, area, light, dark);
                break;
            case BackPattern.Stripes:
                Stripes(canvas, area, theme, light);
                break;
            case BackPattern.Checks:
                Checks(canvas, area, theme, light);
                break;
            case BackPattern.Rays:
                Rays(canvas, area, theme, light);
                break;
            // Any pattern without a case of its own is drawn as waves, including a newly added
            // one.
            default:
                Waves(canvas, area, light, dark);
                break;
        }
    }

    /// <summary>A diamond trellis centred on the card, with a stud at every crossing.</summary>
    private static void Lattice(SKCanvas canvas, SKRect area, SKColor light, SKColor dark)
    {
        const float w = 34;
        const float h = 46;
        var (cx, cy) = (area.MidX, area.MidY);
        // The height counted in diamonds, 520 / 46 = 11.3. Each line runs that many diamonds both
        // ways from the middle row, so it passes the top and bottom edges whatever its k.
        var reach = area.Height / h;
        using var line = Shapes.Stroke(light, 2);
        // At the top edge a line has drifted 260 / 46 = 5.7 diamonds sideways, and the half width
        // is 180 / 34 = 5.3 more. Lines out to 11 are needed to fill the corners, and 12 covers
        // that.
        for (var k = -12; k <= 12; k++)
        {
            var x = cx + (k * w);
            canvas.DrawLine(x - (reach * w), cy + (reach * h), x + (reach * w), cy - (reach * h), line);
            canvas.DrawLine(x - (reach * w), cy - (reach * h), x + (reach * w), cy + (reach * h), line);
        }

        using var dot = Shapes.Fill(dark);
        using var spark = Shapes.Fill(light);
        for (var j = -14; j <= 14; j++)
        {
            for (var i = -14; i <= 14; i++)
            {
                // Lines cross only at half steps where i and j are both even or both odd, for
                // instance (0, 0) and (1, 1) but not (1, 0). The bit test also works for negative
                // sums.
                if (((i + j) & 1) != 0)
                {
                    continue;
                }

                var x = cx + (i * w / 2);
                var y = cy + (j * h / 2);
                canvas.DrawCircle(x, y, 4.5f, dot);
                canvas.DrawCircle(x, y, 2, spark);
            }
        }
    }

    private static void Crosshatch(SKCanvas canvas, SKRect area, SKColor light)
    {
        const float step = 14;
        using var line = Shapes.Stroke(light.WithAlpha(90), 1.4f);
        // Lines lean at 45 degrees and travel one area height sideways, so the first must start
        // that far left of the area for the left corners to be covered.
        for (var x = area.Left - area.Height; x < area.Right; x += step)
        {
            canvas.DrawLine(x, area.Bottom, x + area.Height, area.Top, line);
            canvas.DrawLine(x, area.Top, x + area.Height, area.Bottom, line);
        }

        using var dot = Shapes.Fill(light);
        // Running one 28 step past the right and bottom edges lets a diamond cut by the border
        // still show its visible part.
        for (var y = area.Top; y < area.Bottom + 28; y += 28)
        {
            for (var x = area.Left; x < area.Right + 28; x += 28)
            {
                using var diamond = SuitShapes.Pip(Suit.Diamond, x, y, 11);
                canvas.DrawPath(diamond, dot);
            }
        }
    }

    private static void Scales(SKCanvas canvas, SKRect area, SKColor light, SKColor dark)
    {
        const float r = 20;
        using var line = Shapes.Stroke(light, 2);
        using var shade = Shapes.Fill(dark.WithAlpha(60));
        for (var row = 0; area.Top + (row * r) < area.Bottom + r; row++)
        {
            var y = area.Top + (row * r);
            // Odd rows shift by one radius, so each circle sits between two of the row above. Rows
            // are only one radius apart while circles are two wide, so each row overlaps the one
            // before and gives the scale shape.
            for (var x = area.Left + (row % 2 == 0 ? 0 : r) - r; x < area.Right + r; x += 2 * r)
            {
                canvas.DrawCircle(x, y, r, shade);
                canvas.DrawCircle(x, y, r, line);
                canvas.DrawCircle(x, y, r * 0.45f, line);
            }
        }
    }

    private static void Chevrons(SKCanvas canvas, SKRect area, SKColor light, SKColor dark)
    {
        const float step = 24;
        const float width = 24;
        using var band = Shapes.Stroke(light, 3, SKStrokeCap.Butt);
        using var back = Shapes.Stroke(dark, 7, SKStrokeCap.Butt);
        for (var y = area.Top - step; y < area.Bottom + step; y += step)
        {
            using var zig = new SKPath();
            zig.MoveTo(area.Left - width, y);
            var up = true;
            for (var x = area.Left - width; x < area.Right + width; x += width)
            {
                // Points alternate between 12 above the row line and the line itself, so a full
                // zigzag is 48 wide. Starting one width left of the area hides the loose end.
                zig.LineTo(x + width, y + (up ? -width / 2 : 0));
                up = !up;
            }

            // The dark 7 wide line goes down first; the light 3 wide one on top leaves a dark
            // border of 2 on each side.
            canvas.DrawPath(zig, back);
            canvas.DrawPath(zig, band);
        }
    }

    private static void Stripes(SKCanvas canvas, SKRect area, ThemeArt theme, SKColor light)
    {
        const float step = 36;
        using var stripe = Shapes.Stroke(Palette.Lighter(theme.Second, 0.1f), step / 2, SKStrokeCap.Butt);
        using var edge = Shapes.Stroke(light, 1.6f, SKStrokeCap.Butt);
        for (var x = area.Left - area.Height; x < area.Right + step; x += step)
        {
            // Stripes repeat each 36 across, which at 45 degrees is about 25.5 measured square to
            // them. An 18 thick stripe thus leaves about 7.5 of ground between neighbours.
            canvas.DrawLine(x, area.Bottom, x + area.Height, area.Top, stripe);
            canvas.DrawLine(x + (step / 4), area.Bottom, x + (step / 4) + area.Height, area.Top, edge);
        }

        using var star = Shapes.Fill(Palette.Gold.WithAlpha(180));
        for (var y = area.Top + 18; y < area.Bottom; y += 54)
        {
            // Alternate star rows shift by 27, half the spacing. Rows lie 18, 72, 126 below the
            // top; modulo 108 these give 18, 72, 18, so the second row is shifted and the third is
            // not.
            for (var x = area.Left + 18 + ((y - area.Top) % 108 < 54 ? 0 : 27); x < area.Right; x += 54)
            {
                using var s = Shapes.Star(x, y, 6, 2.6f);
                canvas.DrawPath(s, star);
            }
        }
    }

    private static void Checks(SKCanvas canvas, SKRect area, ThemeArt theme, SKColor light)
    {
        const float size = 30;
        using var dark = Shapes.Fill(theme.Second);
        using var pip = Shapes.Fill(light.WithAlpha(110));
        var suits = SuitNames.All;
        for (var row = 0; area.Top + (row * size) < area.Bottom; row++)
        {
            for (var col = 0; area.Left + (col * size) < area.Right; col++)
            {
                var x = area.Left + (col * size);
                var y = area.Top + (row * size);
                if ((row + col) % 2 == 0)
                {
                    canvas.DrawRect(x, y, size, size, dark);
                }
                else
                {
                    // Pips fall on alternate columns, so halving col counts them one by one. In
                    // row 0, columns 1, 3, 5 and 7 take suits 0, 1, 2 and 3; adding row moves the
                    // sequence along on each row down. The modulo relies on SuitNames.All holding
                    // at least four suits.
                    SuitShapes.Draw(canvas, suits[(row + (col / 2)) % 4], x + (size / 2), y + (size / 2), 14, pip);
                }
            }
        }
    }

    private static void Rays(SKCanvas canvas, SKRect area, ThemeArt theme, SKColor light)
    {
        var c = new SKPoint(area.MidX, area.MidY);
        const int count = 36;
        using var ray = Shapes.Fill(Palette.Lighter(theme.Main, 0.12f));
        // The circle is cut into 36 slices of 10 degrees and every second one is painted, giving
        // 18 rays with ground of equal width between them.
        for (var i = 0; i < count; i += 2)
        {
            using var wedge = new SKPath();
            var a0 = i * MathF.PI * 2 / count;
            var a1 = (i + 1) * MathF.PI * 2 / count;
            wedge.MoveTo(c);
            // A length of 600 puts the wedge's straight outer side well beyond the panel's
            // corners, which are about 316 from the centre.
            wedge.LineTo(c.X + (600 * MathF.Cos(a0)), c.Y + (600 * MathF.Sin(a0)));
            wedge.LineTo(c.X + (600 * MathF.Cos(a1)), c.Y + (600 * MathF.Sin(a1)));
            wedge.Close();
            canvas.DrawPath(wedge, ray);
        }

        using var ring = Shapes.Stroke(light, 2);
        // The first ring, at 130, clears the medallion that CardBackPainter later draws over the
        // centre with a half height of 100.
        for (var r = 130f; r < 400; r += 26)
        {
            canvas.DrawCircle(c, r, ring);
        }
    }

    private static void Waves(SKCanvas canvas, SKRect area, SKColor light, SKColor dark)
    {
        const float step = 20;
        const float length = 40;
        using var crest = Shapes.Stroke(light, 2.4f);
        using var trough = Shapes.Stroke(dark, 5);
        for (var y = area.Top; y < area.Bottom + step; y += step)
        {
            using var wave = new SKPath();
            // Odd rows start half a wavelength, 20, further right, so crests stand over troughs.
            // Even then the start is 20 left of the area, so the end stays hidden.
            var shift = ((int)((y - area.Top) / step) % 2) * (length / 2);
            wave.MoveTo(area.Left - length + shift, y);
            for (var x = area.Left - length + shift; x < area.Right + length; x += length)
            {
                // A quadratic curve rises only half way to its control point, so the 9 offset
                // makes a wave 4.5 high. The second curve mirrors it below the line and ends where
                // the next wave begins.
                wave.QuadTo(x + (length / 4), y - 9, x + (length / 2), y);
                wave.QuadTo(x + (3 * length / 4), y + 9, x + length, y);
            }

            canvas.DrawPath(wave, trough);
            canvas.DrawPath(wave, crest);
        }
    }
}
