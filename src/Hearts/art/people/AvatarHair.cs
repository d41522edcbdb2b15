/*
 * Paints an avatar's hair in two passes that switch on look.Style. DrawBehind has to run before
 * the head is painted and DrawFront after it, both with the same look, since several styles are
 * made of a part from each pass. The path builders return new paths centred on Cx, which the
 * passes fill with look.Hair and dispose. Coordinates are fixed, with y growing downwards, so the
 * shapes fit only a head drawn at the matching place and size.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The hair styles of the avatars: what falls behind the head and what frames the face.</summary>
internal static class AvatarHair
{
    private const float Cx = 128;

    /// <summary>
    /// Styles without a case here, such as Bald or Short, add nothing behind the head.
    /// </summary>
    public static void DrawBehind(SKCanvas canvas, AvatarLook look)
    {
        using var hair = Shapes.Fill(look.Hair);
        switch (look.Style)
        {
            case HairStyle.Long:
                using (var p = Arch(222, 150))
                {
                    canvas.DrawPath(p, hair);
                }

                break;
            case HairStyle.Bob:
            case HairStyle.Fringe:
                using (var p = Arch(168, 130))
                {
                    canvas.DrawPath(p, hair);
                }

                break;
            case HairStyle.Ponytail:
                canvas.Save();
                // A negative angle turns counter-clockwise on screen, so the oval's lower end
                // swings outwards, away from the head.
                canvas.RotateDegrees(-25, Cx + 62, 120);
                canvas.DrawOval(Cx + 62, 130, 18, 44, hair);
                canvas.Restore();
                break;
            case HairStyle.Bun:
                canvas.DrawCircle(Cx, 56, 28, hair);
                break;
            case HairStyle.Afro:
                canvas.DrawCircle(Cx, 100, 84, hair);
                break;
            case HairStyle.Curly:
                for (var i = 0; i <= 8; i++)
                {
                    // Angles from pi to 2 pi have a negative sine, which points up here: nine
                    // curls run from (70, 110) over (128, 50) to (186, 110).
                    var a = MathF.PI * (1 + (i / 8f));
                    canvas.DrawCircle(Cx + (58 * MathF.Cos(a)), 110 + (60 * MathF.Sin(a)), 22, hair);
                }

                break;
        }
    }

    public static void DrawFront(SKCanvas canvas, AvatarLook look)
    {
        using var hair = Shapes.Fill(look.Hair);
        switch (look.Style)
        {
            case HairStyle.Bald:
                canvas.DrawOval(Cx - 46, 104, 6, 16, hair);
                canvas.DrawOval(Cx + 46, 104, 6, 16, hair);
                using (var shine = Shapes.Fill(SKColors.White.WithAlpha(70)))
                {
                    canvas.DrawOval(Cx - 14, 76, 16, 8, shine);
                }

                break;
            case HairStyle.Spiky:
                using (var p = Spikes())
                {
                    canvas.DrawPath(p, hair);
                }

                break;
            case HairStyle.Fringe:
                using (var p = Bangs())
                {
                    canvas.DrawPath(p, hair);
                }

                break;
            case HairStyle.SidePart:
                using (var p = SideSweep())
                {
                    canvas.DrawPath(p, hair);
                }

                break;
            case HairStyle.Beanie:
                DrawBeanie(canvas, look, hair);
                break;
            case HairStyle.Curly:
                for (var i = 0; i <= 6; i++)
                {
                    // A smaller arc than the one behind, from 1.08 pi to 1.92 pi, so the end curls
                    // stay a little above y 96; the middle one sits at (128, 60).
                    var a = MathF.PI * (1.08f + (i * 0.84f / 6));
                    canvas.DrawCircle(Cx + (44 * MathF.Cos(a)), 96 + (36 * MathF.Sin(a)), 16, hair);
                }

                break;
            case HairStyle.Afro:
                // Shares its fill colour with the large circle from DrawBehind, so the two merge
                // into one mass of hair around the face.
                using (var p = Cap(88))
                {
                    canvas.DrawPath(p, hair);
                }

                break;
            // Long, Bob, Ponytail, Bun and Short land here, as does any style without its own
            // case. Short's smaller depth lifts the hairline by 6 units.
            default:
                using (var p = Cap(look.Style == HairStyle.Short ? 92 : 98))
                {
                    canvas.DrawPath(p, hair);
                }

                using (var parting = Shapes.Stroke(Palette.Darker(look.Hair, 0.25f), 3))
                {
                    canvas.DrawLine(Cx - 8, 66, Cx - 14, 84, parting);
                }

                break;
        }
    }

    /// <summary>Hair over the crown, dipping to <paramref name="depth"/> at the temples.</summary>
    private static SKPath Cap(float depth)
    {
        var p = new SKPath();
        // Both ends lie 24 below depth and the hairline rises to 12 above it: for depth 92 that is
        // y 116 at the sides and 80 near the middle.
        p.MoveTo(Cx - 50, depth + 24);
        p.CubicTo(Cx - 58, 46, Cx + 58, 46, Cx + 50, depth + 24);
        p.CubicTo(Cx + 40, depth - 4, Cx + 10, depth - 16, Cx - 6, depth - 12);
        p.CubicTo(Cx - 24, depth - 8, Cx - 42, depth, Cx - 50, depth + 24);
        p.Close();
        return p;
    }

    /// <summary>Hair that falls behind the head to <paramref name="bottom"/>, <paramref name="width"/> wide there.</summary>
    private static SKPath Arch(float bottom, float width)
    {
        var p = new SKPath();
        p.MoveTo(Cx - 54, 110);
        p.CubicTo(Cx - 62, 40, Cx + 62, 40, Cx + 54, 110);
        // The lower corners lie half of width from Cx: Arch(222, 150) puts them at x 53 and 203, y
        // 222. Between them the edge is raised to 10 units above bottom.
        p.CubicTo(Cx + 60, 140, Cx + (width / 2) + 6, bottom - 30, Cx + (width / 2), bottom);
        p.QuadTo(Cx + (width / 4), bottom + 6, Cx + 30, bottom - 10);
        p.LineTo(Cx - 30, bottom - 10);
        p.QuadTo(Cx - (width / 4), bottom + 6, Cx - (width / 2), bottom);
        p.CubicTo(Cx - (width / 2) - 6, bottom - 30, Cx - 60, 140, Cx - 54, 110);
        p.Close();
        return p;
    }

    private static SKPath Bangs()
    {
        var p = new SKPath();
        p.MoveTo(Cx - 52, 120);
        p.CubicTo(Cx - 58, 48, Cx + 58, 48, Cx + 52, 120);
        // The fringe is cut straight at y 100, while the sides hang on to y 120.
        p.LineTo(Cx + 46, 100);
        p.LineTo(Cx - 46, 100);
        p.Close();
        return p;
    }

    private static SKPath Spikes()
    {
        var p = new SKPath();
        p.MoveTo(Cx - 50, 112);
        float[] tips = [-44, -30, -14, 2, 18, 34, 48];
        for (var i = 0; i < tips.Length; i++)
        {
            // Each notch lies 8 units left of its tip, alternating between y 78 and 74.
            p.LineTo(Cx + tips[i] - 8, 78 - (i % 2 * 4));
            // The tip at index 3 is highest, at y 44, and the others drop 5 units per step to 59
            // at both ends. The 3 is the middle of seven tips and must follow if the list changes
            // length.
            p.LineTo(Cx + tips[i], 44 + (Math.Abs(i - 3) * 5));
        }

        p.LineTo(Cx + 50, 112);
        p.CubicTo(Cx + 40, 86, Cx - 40, 86, Cx - 50, 112);
        p.Close();
        return p;
    }

    private static SKPath SideSweep()
    {
        var p = new SKPath();
        p.MoveTo(Cx - 50, 114);
        p.CubicTo(Cx - 60, 44, Cx + 56, 40, Cx + 50, 114);
        // The two hairline curves meet at Cx - 20, left of the middle, which gives a long sweep to
        // the right and a short one to the left.
        p.CubicTo(Cx + 44, 90, Cx + 20, 76, Cx - 20, 80);
        p.CubicTo(Cx - 34, 84, Cx - 44, 96, Cx - 50, 114);
        p.Close();
        return p;
    }

    private static void DrawBeanie(SKCanvas canvas, AvatarLook look, SKPaint hair)
    {
        // Painted first because the cuff later covers these ovals down to y 110, leaving 12 units
        // of hair showing under it.
        canvas.DrawOval(Cx - 46, 108, 7, 14, hair);
        canvas.DrawOval(Cx + 46, 108, 7, 14, hair);
        // Three parts fixed colour to one part background, so the wool varies with the avatar.
        var wool = Palette.Mix(look.Background, new SKColor(0xC0, 0x39, 0x2B), 0.75f);
        using var dome = new SKPath();
        dome.MoveTo(Cx - 54, 100);
        dome.CubicTo(Cx - 56, 26, Cx + 56, 26, Cx + 54, 100);
        dome.Close();
        using var domeFill = Shapes.Fill(wool);
        canvas.DrawPath(dome, domeFill);
        using var rib = Shapes.Stroke(Palette.Darker(wool, 0.15f), 3);
        for (var x = -36f; x <= 36; x += 12)
        {
            // Seven ribs fan out slightly: the outermost go from 36 units off centre at y 66.4 to
            // 39.6 at y 92. They end beneath the cuff, which starts at y 88 and is painted
            // afterwards.
            canvas.DrawLine(Cx + x, 52 + (Math.Abs(x) * 0.4f), Cx + (x * 1.1f), 92, rib);
        }

        using var cuff = Shapes.Fill(Palette.Darker(wool, 0.12f));
        canvas.DrawRoundRect(new SKRect(Cx - 58, 88, Cx + 58, 110), 8, 8, cuff);
        using var pom = Shapes.Fill(Palette.Lighter(wool, 0.3f));
        canvas.DrawCircle(Cx, 36, 15, pom);
    }
}
