using SkiaSharp;

namespace Hearts.Art;

/// <summary>
/// The suit symbols as paths in a unit box centred on the origin (-0.5..0.5, y down), shaped so
/// that the four read as one family when drawn at the same size.
/// </summary>
internal static class SuitShapes
{
    private static readonly SKPath HeartPath = BuildHeart();
    private static readonly SKPath SpadePath = BuildSpade();
    private static readonly SKPath ClubPath = BuildClub();
    private static readonly SKPath DiamondPath = BuildDiamond();

    /// <summary>A copy of the suit's path scaled to <paramref name="size"/> and centred on a point.</summary>
    public static SKPath Pip(Suit suit, float cx, float cy, float size)
    {
        var path = new SKPath(Unit(suit));
        path.Transform(SKMatrix.CreateScale(size, size).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
        return path;
    }

    /// <summary>Draws a pip, upright or turned half round about its centre.</summary>
    public static void Draw(SKCanvas canvas, Suit suit, float cx, float cy, float size, SKPaint paint, bool turned = false)
    {
        using var path = Pip(suit, 0, 0, size);
        canvas.Save();
        canvas.Translate(cx, cy);
        if (turned)
        {
            canvas.RotateDegrees(180);
        }

        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static SKPath Unit(Suit suit) => suit switch
    {
        Suit.Heart => HeartPath,
        Suit.Spade => SpadePath,
        Suit.Club => ClubPath,
        _ => DiamondPath,
    };

    private static SKPath BuildHeart()
    {
        var p = new SKPath();
        p.MoveTo(0, -0.26f);
        p.CubicTo(-0.06f, -0.46f, -0.5f, -0.5f, -0.5f, -0.16f);
        p.CubicTo(-0.5f, 0.1f, -0.2f, 0.26f, 0, 0.46f);
        p.CubicTo(0.2f, 0.26f, 0.5f, 0.1f, 0.5f, -0.16f);
        p.CubicTo(0.5f, -0.5f, 0.06f, -0.46f, 0, -0.26f);
        p.Close();
        return p;
    }

    private static SKPath BuildSpade()
    {
        var p = new SKPath();
        p.MoveTo(0, -0.5f);
        p.CubicTo(0.12f, -0.3f, 0.47f, -0.16f, 0.47f, 0.08f);
        p.CubicTo(0.47f, 0.3f, 0.2f, 0.36f, 0.045f, 0.2f);
        AddStem(p);
        p.CubicTo(-0.2f, 0.36f, -0.47f, 0.3f, -0.47f, 0.08f);
        p.CubicTo(-0.47f, -0.16f, -0.12f, -0.3f, 0, -0.5f);
        p.Close();
        return p;
    }

    private static SKPath BuildClub()
    {
        var leaves = new SKPath();
        const float r = 0.215f;
        leaves.AddCircle(0, -0.25f, r);
        leaves.AddCircle(-0.255f, 0.06f, r);
        leaves.AddCircle(0.255f, 0.06f, r);
        var centre = new SKPath();
        centre.MoveTo(0, -0.12f);
        centre.LineTo(0.16f, 0.1f);
        centre.LineTo(0, 0.16f);
        centre.LineTo(-0.16f, 0.1f);
        centre.Close();
        var stem = new SKPath();
        stem.MoveTo(0.045f, 0.1f);
        AddStem(stem);
        stem.Close();
        var union = leaves.Op(centre, SKPathOp.Union) ?? leaves;
        return union.Op(stem, SKPathOp.Union) ?? union;
    }

    private static SKPath BuildDiamond()
    {
        var p = new SKPath();
        p.MoveTo(0, -0.5f);
        p.QuadTo(0.2f, -0.22f, 0.41f, 0);
        p.QuadTo(0.2f, 0.22f, 0, 0.5f);
        p.QuadTo(-0.2f, 0.22f, -0.41f, 0);
        p.QuadTo(-0.2f, -0.22f, 0, -0.5f);
        p.Close();
        return p;
    }

    /// <summary>The flared foot shared by spade and club, from (0.045, y) round to (-0.045, y).</summary>
    private static void AddStem(SKPath p)
    {
        p.CubicTo(0.06f, 0.34f, 0.11f, 0.43f, 0.22f, 0.5f);
        p.LineTo(-0.22f, 0.5f);
        p.CubicTo(-0.11f, 0.43f, -0.06f, 0.34f, -0.045f, 0.2f);
    }
}
