/*
 * Draws a medallion and fills a symbol on it. Draw asks its callback for the symbol's path after
 * the disc and rings are painted, and uses that one path for both the shadow and the cream fill.
 * Person, Question and Video fit that callback, building their shapes around the centre of the
 * same 128-pixel box.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The popup header badges: a cream symbol on a round brown medallion.</summary>
internal static class PopupIconPainter
{
    public const int Size = 128;
    private const float C = Size / 2f;

    public static void Draw(SKCanvas canvas, Func<SKPath> symbol)
    {
        using var disc = new SKPath();
        disc.AddCircle(C, C, 58);
        Shapes.Shadow(canvas, disc, 0, 3, 3, SKColors.Black.WithAlpha(100));
        using var fill = Shapes.VerticalGradient(6, 122, Palette.BrownLight, Palette.Brown);
        canvas.DrawPath(disc, fill);
        using var rim = Shapes.Stroke(Palette.BrownDark, 4);
        canvas.DrawPath(disc, rim);
        using var inner = Shapes.Stroke(Palette.GoldLight.WithAlpha(120), 2);
        canvas.DrawCircle(C, C, 50, inner);
        // Draw disposes the path it receives, so the callback must return a new one on each call,
        // not a cached one.
        using var path = symbol();
        Shapes.Shadow(canvas, path, 0, 2, 1.5f, Palette.BrownDark.WithAlpha(160));
        using var cream = Shapes.Fill(new SKColor(0xFB, 0xF1, 0xDC));
        canvas.DrawPath(path, cream);
    }

    public static SKPath Person()
    {
        var p = new SKPath();
        // The head ends at y 66 and the shoulders start at y 68, which keeps a 2 px gap between
        // them.
        p.AddCircle(C, 48, 18);
        p.MoveTo(C - 34, 96);
        p.CubicTo(C - 34, 72, C - 18, 68, C, 68);
        p.CubicTo(C + 18, 68, C + 34, 72, C + 34, 96);
        p.Close();
        return p;
    }

    public static SKPath Question()
    {
        using var hook = new SKPath();
        hook.AddArc(new SKRect(C - 20, 28, C + 20, 66), 180, 220);
        hook.QuadTo(C, 66, C, 78);
        // The hook is an open line, and filling it directly would close it into a blob, so it is
        // first widened into a 12 px band. The dot is a separate circle below it.
        var p = UiGlyphs.Stroked(hook, 12);
        p.AddCircle(C, 96, 7.5f);
        return p;
    }

    public static SKPath Video()
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(C - 38, 42, C + 14, 86), 8, 8);
        p.MoveTo(C + 18, 58);
        p.LineTo(C + 38, 46);
        p.LineTo(C + 38, 82);
        p.LineTo(C + 18, 70);
        p.Close();
        using var play = new SKPath();
        play.MoveTo(C - 20, 52);
        play.LineTo(C - 2, 64);
        play.LineTo(C - 20, 76);
        play.Close();
        // Cuts the play triangle out of the camera body; if the operation fails, the camera is
        // returned solid.
        return p.Op(play, SKPathOp.Difference) ?? p;
    }
}
