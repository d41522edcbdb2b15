using Engine;
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The game's sans-serif family, in the bold weight the pictures print their letters in.</summary>
internal static class Fonts
{
    private const string Family = "DejaVu Sans";

    public static SKTypeface Bold { get; } = Find();

    /// <summary>Draws text centred on a point, both ways, by its ink bounds.</summary>
    public static void DrawCentred(SKCanvas canvas, string text, float x, float y, SKFont font, SKPaint paint)
    {
        font.MeasureText(text, out var bounds, paint);
        canvas.DrawText(text, x - bounds.MidX, y - bounds.MidY, SKTextAlign.Left, font, paint);
    }

    private static SKTypeface Find()
    {
        var face = SKTypeface.FromFamilyName(Family, SKFontStyle.Bold);
        if (face?.FamilyName != Family)
        {
            Log.Warning($"The font \"{Family}\" is not installed; the pictures print their letters in \"{face?.FamilyName ?? "no font"}\".");
        }

        return face ?? SKTypeface.Default;
    }
}
