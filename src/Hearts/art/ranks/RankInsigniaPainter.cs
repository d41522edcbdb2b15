/*
 * Draws a complete rank badge: Draw lays down the shield, then picks the insignia for the rank and
 * adds it on top. One metal fill and one dark edge stroke are created there and lent to the
 * helpers here and in RankOrnaments, which paint a shape with the fill first and the edge second.
 * The helpers compute positions from a count and a centre height, so a group stays balanced
 * however many pieces it has. Ranks are not checked: 20 and above get the crown, while 0 or less
 * leaves the shield bare.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>
/// The twenty rank badges, read from the bottom up: chevrons for the enlisted ranks (1-5),
/// bars for the officers (6-12, a laurel for the field officers), stars for the generals (13-18),
/// then crossed batons and a crown for the two highest.
/// </summary>
internal static class RankInsigniaPainter
{
    public const int Size = 256;
    private const float Cx = Size / 2f;
    private const float ChevronDrop = 32;
    private const float ChevronThick = 17;
    /// <summary>
    /// Full height from the apex to the feet, 32 + 17 = 49; the stacking in Enlisted relies on it
    /// matching the path.
    /// </summary>
    private const float ChevronHeight = ChevronDrop + ChevronThick;
    private const float RockerCurve = 24;
    private const float RockerThick = 14;
    private const float RockerHeight = RockerCurve + RockerThick;

    public static void Draw(SKCanvas canvas, int rank)
    {
        RankBadge.Draw(canvas, rank);
        // Owned by this method and used by nearly all branches, so helpers must not dispose it; it
        // is released after the switch.
        var metal = Metal();
        using var edge = Shapes.Stroke(new SKColor(0x5A, 0x3C, 0x0C), 2.5f);
        switch (rank)
        {
            case <= 5:
                Enlisted(canvas, rank, metal, edge);
                break;
            case 6:
                // Rank 6 is an outline only, which sets it apart from the single solid bar of rank
                // 7.
                using (var hollow = Shapes.Stroke(Palette.Gold, 9))
                {
                    canvas.DrawRoundRect(new SKRect(Cx - 52, 116, Cx + 52, 140), 6, 6, hollow);
                }

                break;
            case <= 9:
                Bars(canvas, rank - 6, 132, metal, edge);
                break;
            case <= 12:
                // Counts start again at one bar for rank 10; the group sits 32 higher than for
                // ranks 7 to 9 to make room for the laurel.
                Bars(canvas, rank - 9, 100, metal, edge);
                RankOrnaments.Laurel(canvas, Cx, 188, 64, metal, edge);
                break;
            case <= 16:
                Stars(canvas, rank - 12, 124, metal, edge);
                break;
            case 17:
                // Four stars as for rank 16, raised by 20 so that the laurel fits beneath.
                Stars(canvas, 4, 104, metal, edge);
                RankOrnaments.Laurel(canvas, Cx, 188, 64, metal, edge);
                break;
            case 18:
                // Five stars in two rows. Calling StarRow directly gives both rows the same size
                // and spacing, so the lower stars, at 103 and 153, sit midway between the upper
                // ones at 78, 128 and 178.
                StarRow(canvas, 3, 102, 24, 50, metal, edge);
                StarRow(canvas, 2, 152, 24, 50, metal, edge);
                break;
            case 19:
                RankOrnaments.Batons(canvas, metal, edge);
                RankOrnaments.Laurel(canvas, Cx, 178, 70, metal, edge);
                break;
            default:
                RankOrnaments.Crown(canvas, metal, edge);
                RankOrnaments.Laurel(canvas, Cx, 178, 74, metal, edge);
                using (var star = Shapes.SoftStar(Cx, 146, 30, 13, 2))
                {
                    canvas.DrawPath(star, metal);
                    canvas.DrawPath(star, edge);
                }

                break;
        }

        metal.Dispose();
    }

    /// <summary>Warm polished gold, lighter at the top.</summary>
    public static SKPaint Metal() => Shapes.VerticalGradient(60, 200, Palette.GoldLight, Palette.Mix(Palette.Gold, Palette.GoldDark, 0.35f));

    private static void Enlisted(SKCanvas canvas, int rank, SKPaint metal, SKPaint edge)
    {
        const float chevronGap = 27;
        const float rockerGap = 22;
        const float rockerSpace = 6;
        // At most three chevrons; ranks 4 and 5 add one and two rockers below them.
        var chevrons = Math.Min(rank, 3);
        var rockers = rank - chevrons;
        var chevronsHeight = ((chevrons - 1) * chevronGap) + ChevronHeight;
        // Zero needs its own case: the formula would give 6 - 22 + 38 = 22 and push the chevrons
        // 11 units too high.
        var rockersHeight = rockers == 0 ? 0 : rockerSpace + ((rockers - 1) * rockerGap) + RockerHeight;
        // Centres the whole stack on 122. For rank 5 the heights are 103 and 66, so it runs from
        // 37.5 to 206.5.
        var top = 122 - ((chevronsHeight + rockersHeight) / 2);
        for (var i = 0; i < chevrons; i++)
        {
            using var chevron = Chevron(top + (i * chevronGap));
            canvas.DrawPath(chevron, metal);
            canvas.DrawPath(chevron, edge);
        }

        for (var i = 0; i < rockers; i++)
        {
            using var rocker = Rocker(top + chevronsHeight + rockerSpace + (i * rockerGap));
            canvas.DrawPath(rocker, metal);
            canvas.DrawPath(rocker, edge);
        }
    }

    /// <summary>A chevron pointing up whose apex sits at <paramref name="y"/>.</summary>
    private static SKPath Chevron(float y)
    {
        const float half = 58;
        var p = new SKPath();
        p.MoveTo(Cx, y);
        p.LineTo(Cx + half, y + ChevronDrop);
        p.LineTo(Cx + half, y + ChevronHeight);
        p.LineTo(Cx, y + ChevronThick);
        p.LineTo(Cx - half, y + ChevronHeight);
        p.LineTo(Cx - half, y + ChevronDrop);
        p.Close();
        return p;
    }

    /// <summary>A curved band under the chevrons, as the senior sergeants wear; its ends sit at <paramref name="y"/>.</summary>
    private static SKPath Rocker(float y)
    {
        // Same half width as the chevron, so the ends line up with its feet.
        const float half = 58;
        var p = new SKPath();
        p.MoveTo(Cx - half, y);
        // A quadratic curve reaches only halfway to its control point, so the control is set at
        // twice the wanted sag: 48 gives 24.
        p.QuadTo(Cx, y + (2 * RockerCurve), Cx + half, y);
        p.LineTo(Cx + half, y + RockerThick);
        p.QuadTo(Cx, y + (2 * RockerCurve) + RockerThick, Cx - half, y + RockerThick);
        p.Close();
        return p;
    }

    private static void Bars(SKCanvas canvas, int count, float centreY, SKPaint metal, SKPaint edge)
    {
        const float gap = 30;
        // Bars are 20 high and 30 apart, and the final 10 is half a bar. Three bars around 132
        // start at 92, 122 and 152.
        var top = centreY - ((count - 1) * gap / 2) - 10;
        for (var i = 0; i < count; i++)
        {
            var bar = new SKRect(Cx - 54, top + (i * gap), Cx + 54, top + (i * gap) + 20);
            canvas.DrawRoundRect(bar, 4, 4, metal);
            canvas.DrawRoundRect(bar, 4, 4, edge);
        }
    }

    private static void Stars(SKCanvas canvas, int count, float centreY, SKPaint metal, SKPaint edge)
    {
        // Stars shrink as the count grows to keep the row on the shield; four of them span 3 * 40
        // + 2 * 20 = 160 units.
        var (radius, spacing) = count switch
        {
            1 => (38f, 0f),
            2 => (30f, 64f),
            3 => (24f, 50f),
            _ => (20f, 40f),
        };
        StarRow(canvas, count, centreY, radius, spacing, metal, edge);
    }

    private static void StarRow(SKCanvas canvas, int count, float centreY, float radius, float spacing, SKPaint metal, SKPaint edge)
    {
        // Centre of the first star, not its edge: four stars begin at 128 - 60 = 68.
        var left = Cx - ((count - 1) * spacing / 2);
        for (var i = 0; i < count; i++)
        {
            // Only a row of four is bowed: the offsets are 9, 3, 3 and 9, and as y grows downwards
            // the outer stars hang lower.
            var arc = count == 4 ? MathF.Abs(i - ((count - 1) / 2f)) * 6 : 0;
            using var star = Shapes.SoftStar(left + (i * spacing), centreY + arc, radius, radius * 0.44f, 2);
            canvas.DrawPath(star, metal);
            canvas.DrawPath(star, edge);
        }
    }
}
