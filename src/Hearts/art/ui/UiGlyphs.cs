/*
 * Builds each icon as a new path that the caller disposes, as IconPainter.Draw does. Open lines
 * are first turned into areas by Stroked, since the icons are filled and not stroked; overlapping
 * pieces are then mostly merged by Union, and holes are cut last with a Difference operation. If a
 * cut yields null, the uncut shape is returned, so an icon loses detail but still draws.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The shapes of the menu icons, as filled paths in a 128-pixel box.</summary>
internal static class UiGlyphs
{
    public const float Size = 128;
    /// <summary>
    /// The centre, 64. Horizontal positions are offsets from it, which keeps mirrored parts
    /// symmetrical, while most vertical ones are plain coordinates growing downwards.
    /// </summary>
    private const float C = Size / 2;

    public static SKPath Settings()
    {
        var gear = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            using var tooth = new SKPath();
            tooth.AddRoundRect(new SKRect(C - 10, C - 50, C + 10, C - 26), 4, 4);
            // Each tooth is made at the top and turned about the centre: i = 2 gives 90 degrees,
            // the right side. It reaches down to y 38 and the disc up to 28, so the two overlap
            // and merge.
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, C, C));
            gear.AddPath(tooth);
        }

        gear.AddCircle(C, C, 36);
        var solid = Union(gear);
        using var hole = new SKPath();
        hole.AddCircle(C, C, 15);
        return solid.Op(hole, SKPathOp.Difference) ?? solid;
    }

    public static SKPath Home()
    {
        var roof = new SKPath();
        roof.MoveTo(C, 20);
        roof.LineTo(C + 50, 62);
        roof.LineTo(C - 50, 62);
        roof.Close();
        roof.AddRoundRect(new SKRect(C - 36, 56, C + 36, 106), 6, 6);
        // The chimney must end below the roof's slope: at its right side, x 98, the slope is at
        // about y 48.6 and the chimney goes on to 50, so no gap shows.
        roof.AddRect(new SKRect(C + 20, 26, C + 34, 50));
        var house = Union(roof);
        using var door = new SKPath();
        // The door ends at 107, one pixel below the wall, so the cut opens through the bottom
        // edge.
        door.AddRoundRect(new SKRect(C - 12, 76, C + 12, 107), 5, 5);
        return house.Op(door, SKPathOp.Difference) ?? house;
    }

    public static SKPath Shop()
    {
        var bag = new SKPath();
        bag.MoveTo(C - 40, 46);
        bag.LineTo(C + 40, 46);
        bag.LineTo(C + 46, 108);
        bag.LineTo(C - 46, 108);
        bag.Close();
        using var handle = new SKPath();
        // Angles run clockwise from the right, so 180 plus a sweep of 180 passes over the top. The
        // ends lie at y 42, and the round stroke ends, 4.5 more, just reach the bag at 46.
        handle.AddArc(new SKRect(C - 20, 20, C + 20, 64), 180, 180);
        bag.AddPath(Stroked(handle, 9));
        var solid = Union(bag);
        using var holes = new SKPath();
        holes.AddCircle(C - 20, 60, 5);
        holes.AddCircle(C + 20, 60, 5);
        return solid.Op(holes, SKPathOp.Difference) ?? solid;
    }

    public static SKPath Leaderboard()
    {
        // No Union is needed here: the blocks stand 2 pixels apart and the star stays above the
        // middle one.
        var podium = new SKPath();
        podium.AddRoundRect(new SKRect(C - 48, 70, C - 17, 108), 4, 4);
        podium.AddRoundRect(new SKRect(C - 15, 48, C + 15, 108), 4, 4);
        podium.AddRoundRect(new SKRect(C + 17, 82, C + 48, 108), 4, 4);
        using var star = Shapes.Star(C, 28, 15, 6.5f);
        podium.AddPath(star);
        return podium;
    }

    public static SKPath Achievements()
    {
        var cup = new SKPath();
        cup.MoveTo(C - 32, 22);
        cup.LineTo(C + 32, 22);
        cup.CubicTo(C + 32, 62, C + 18, 74, C, 76);
        cup.CubicTo(C - 18, 74, C - 32, 62, C - 32, 22);
        cup.Close();
        using var handles = new SKPath();
        // The left arc starts at the bottom and sweeps through the left to the top; the right one
        // starts at the top and sweeps through the right, so both bulge outwards.
        handles.AddArc(new SKRect(C - 50, 30, C - 18, 62), 90, 180);
        handles.AddArc(new SKRect(C + 18, 30, C + 50, 62), 270, 180);
        cup.AddPath(Stroked(handles, 8));
        // The stem runs 4 pixels into the bowl and 2 into the foot, so that Union joins all three.
        cup.AddRect(new SKRect(C - 7, 72, C + 7, 94));
        cup.AddRoundRect(new SKRect(C - 28, 92, C + 28, 106), 4, 4);
        return Union(cup);
    }

    /// <summary>A line chart rising over two axes, for the player's statistics.</summary>
    public static SKPath Statistics()
    {
        using var lines = new SKPath();
        lines.MoveTo(C - 44, 20);
        lines.LineTo(C - 44, 106);
        lines.LineTo(C + 48, 106);
        lines.MoveTo(C - 28, 84);
        lines.LineTo(C - 6, 58);
        lines.LineTo(C + 12, 72);
        lines.LineTo(C + 40, 32);
        var chart = Stroked(lines, 9);
        // The dots repeat the corner points of the line above; move them together.
        chart.AddCircle(C - 6, 58, 9);
        chart.AddCircle(C + 12, 72, 9);
        chart.AddCircle(C + 40, 32, 9);
        return Union(chart);
    }

    /// <summary>Two cards, one laid over the other with a gap around it, for the last trick.</summary>
    public static SKPath LastTrick()
    {
        var front = new SKPath();
        front.AddRoundRect(new SKRect(C - 16, 30, C + 34, 104), 8, 8);
        front.Transform(SKMatrix.CreateRotationDegrees(12, C, C));
        using var back = new SKPath();
        back.AddRoundRect(new SKRect(C - 36, 24, C + 14, 98), 8, 8);
        back.Transform(SKMatrix.CreateRotationDegrees(-14, C, C));
        // Taken from the front card after its rotation, so the gap follows its final edge. A width
        // of 12 clears 6 pixels outside that edge.
        using var gap = Stroked(front, 12);
        // The fallback is a copy, so that each using disposes a path of its own.
        using var behind = back.Op(gap, SKPathOp.Difference) ?? new SKPath(back);
        front.AddPath(behind);
        return front;
    }

    /// <summary>A sheet with ruled lines, for the score sheet.</summary>
    public static SKPath ScoreSheet()
    {
        var sheet = new SKPath();
        sheet.AddRoundRect(new SKRect(C - 36, 18, C + 36, 110), 8, 8);
        using var rules = new SKPath();
        for (var i = 0; i < 4; i++)
        {
            // Bars 7 high every 18 pixels: the first spans 36 to 43 and the last 90 to 97, inside
            // the sheet.
            rules.AddRoundRect(new SKRect(C - 24, 36 + (i * 18), C + 24, 43 + (i * 18)), 3, 3);
        }

        return sheet.Op(rules, SKPathOp.Difference) ?? sheet;
    }

    public static SKPath Speaker(bool on)
    {
        var speaker = new SKPath();
        speaker.MoveTo(C - 46, 48);
        speaker.LineTo(C - 26, 48);
        speaker.LineTo(C + 2, 24);
        speaker.LineTo(C + 2, 104);
        speaker.LineTo(C - 26, 80);
        speaker.LineTo(C - 46, 80);
        speaker.Close();
        using var extra = new SKPath();
        if (on)
        {
            // From -50 degrees a sweep of 100 ends at +50, so the waves are centred on the right.
            extra.AddArc(new SKRect(C - 10, 42, C + 26, 86), -50, 100);
            extra.AddArc(new SKRect(C - 16, 26, C + 42, 102), -50, 100);
        }
        else
        {
            extra.MoveTo(C + 16, 50);
            extra.LineTo(C + 44, 78);
            extra.MoveTo(C + 44, 50);
            extra.LineTo(C + 16, 78);
        }

        speaker.AddPath(Stroked(extra, 9));
        return Union(speaker);
    }

    public static SKPath Close()
    {
        using var cross = new SKPath();
        cross.MoveTo(C - 32, C - 32);
        cross.LineTo(C + 32, C + 32);
        cross.MoveTo(C + 32, C - 32);
        cross.LineTo(C - 32, C + 32);
        return Union(Stroked(cross, 18));
    }

    public static SKPath Rate() => Shapes.SoftStar(C, C + 4, 52, 23, 5);

    public static SKPath Back()
    {
        using var arrow = new SKPath();
        arrow.MoveTo(C + 38, C);
        // The shaft stops 4 pixels short of the tip, so its round end stays within the head and
        // does not blunt it.
        arrow.LineTo(C - 34, C);
        arrow.MoveTo(C - 6, C - 30);
        arrow.LineTo(C - 38, C);
        arrow.LineTo(C - 6, C + 30);
        return Union(Stroked(arrow, 16));
    }

    /// <summary>The area a stroke of the given width covers along a path, with round ends.</summary>
    public static SKPath Stroked(SKPath path, float width)
    {
        // The colour has no effect; only the stroke's width, ends and joins shape the area.
        using var paint = Shapes.Stroke(SKColors.White, width);
        var result = new SKPath();
        paint.GetFillPath(path, result);
        return result;
    }

    /// <summary>Merges overlapping pieces into one outline, so shadows and rims have no seams.</summary>
    private static SKPath Union(SKPath path) => path.Simplify() ?? path;
}
