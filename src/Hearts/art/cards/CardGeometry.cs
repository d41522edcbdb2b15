using SkiaSharp;

namespace Hearts.Art;

/// <summary>The size and outline shared by every card picture (faces, backs, the deck cover).</summary>
internal static class CardGeometry
{
    public const int Width = 400;
    public const int Height = 560;
    public const float CornerRadius = 30;

    public static SKRect Bounds => new(1.5f, 1.5f, Width - 1.5f, Height - 1.5f);

    /// <summary>The card's paper: a rounded sheet with a thin edge line so it stands out on light tables.</summary>
    public static void DrawSheet(SKCanvas canvas, SKColor top, SKColor bottom)
    {
        using var sheet = Shapes.RoundRect(Bounds, CornerRadius);
        using var fill = Shapes.VerticalGradient(0, Height, top, bottom);
        canvas.DrawPath(sheet, fill);
        using var edge = Shapes.Stroke(Palette.CardEdge, 2.5f);
        canvas.DrawPath(sheet, edge);
    }
}
