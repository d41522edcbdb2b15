/*
 * Builds paths and antialiased paints for the painters, and draws blurred shadows. The factory
 * methods return a new SkiaSharp object on each call, which the caller owns and should dispose.
 * Paths and gradients are read in the canvas coordinates current when they are drawn, so a shape
 * and its gradient must use the same ones.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>Small geometric paths and paints used across the pictures.</summary>
internal static class Shapes
{
    /// <summary>
    /// Alternates outer and inner corners at equal angles. With 5 points there are 10 corners 36
    /// degrees apart, and the start at -90 puts the first tip straight up because y grows
    /// downwards.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float turnDegrees = -90)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (turnDegrees + (i * 180f / points)) * MathF.PI / 180f;
            var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>A star with its sharp corners slightly rounded, as printed badges have.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, float rounding)
    {
        using var star = Star(cx, cy, outer, inner);
        using var effect = SKPathEffect.CreateCorner(rounding);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        // Bakes the rounded corners into the geometry, so the returned path keeps them after the
        // effect and paint are disposed.
        paint.GetFillPath(star, result);
        return result;
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Round) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = cap,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Only y matters to the blend; above top and below bottom the end colours carry on unchanged
    /// because of Clamp.
    /// </summary>
    public static SKPaint VerticalGradient(float top, float bottom, SKColor from, SKColor to) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Null stops spread the colours evenly; otherwise stops needs one position per colour.
    /// </summary>
    public static SKPaint RadialGradient(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>Draws a soft shadow of a path, offset and blurred, under what is drawn next.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, SKColor color)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = mask };
        // Save and Restore keep the offset from moving later drawing.
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
