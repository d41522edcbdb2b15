/*
 * Paints three blank sheets and then the card back for the first entry of ThemeArt.All, each 4
 * units further up and left than the one before, so the sheets show as edges at the lower right.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The face-down deck: a few card edges under the classic back.</summary>
internal static class DeckCoverPainter
{
    public static void Draw(SKCanvas canvas)
    {
        const float scale = 0.94f;
        // Runs from the bottom sheet up: offsets (18, 24), (14, 20), (10, 16), then (6, 12) for
        // the back.
        for (var i = 3; i >= 1; i--)
        {
            canvas.Save();
            canvas.Translate(6 + (i * 4), 12 + (i * 4));
            canvas.Scale(scale);
            using var sheet = Shapes.RoundRect(CardGeometry.Bounds, CardGeometry.CornerRadius);
            using var paper = Shapes.Fill(i % 2 == 0 ? SKColors.White : new SKColor(0xEC, 0xEA, 0xE4));
            canvas.DrawPath(sheet, paper);
            using var edge = Shapes.Stroke(Palette.CardEdge, 2.5f);
            canvas.DrawPath(sheet, edge);
            canvas.Restore();
        }

        canvas.Save();
        canvas.Translate(6, 12);
        canvas.Scale(scale);
        CardBackPainter.Draw(canvas, ThemeArt.All[0]);
        canvas.Restore();
    }
}
