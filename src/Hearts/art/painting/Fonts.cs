using SkiaSharp;

namespace Hearts.Art;

/// <summary>The one sans-serif family of the pictures, in a regular and a bold weight.</summary>
internal static class Fonts
{
    private const string Family = "DejaVu Sans";

    public static SKTypeface Regular { get; } = Find(SKFontStyle.Normal);

    public static SKTypeface Bold { get; } = Find(SKFontStyle.Bold);

    /// <summary>Draws text centred on a point, both ways, by its ink bounds.</summary>
    public static void DrawCentred(SKCanvas canvas, string text, float x, float y, SKFont font, SKPaint paint)
    {
        font.MeasureText(text, out var bounds, paint);
        canvas.DrawText(text, x - bounds.MidX, y - bounds.MidY, SKTextAlign.Left, font, paint);
    }

    private static SKTypeface Find(SKFontStyle style) =>
        SKTypeface.FromFamilyName(Family, style) ?? SKTypeface.Default;
}
