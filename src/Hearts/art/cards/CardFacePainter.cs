/*
 * Paints one whole card face: the sheet, an index in two opposite corners, then a middle chosen by
 * rank. Rank 1 goes to AcePainter, 11 to 13 to CourtPainter, and the rest are laid out from
 * PipLayout. One suit-coloured paint is shared by the indices, the ace and the number pips;
 * CourtPainter makes its own through InkOf.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>Draws the face of one card: cream sheet, corner indices, then pips, an ace or a court.</summary>
internal static class CardFacePainter
{
    private const float IndexX = 46;
    private const float IndexRankY = 64;
    private const float IndexPipY = 132;
    private const float IndexPipSize = 50;
    private const float IndexRankSize = 84;
    private const float NumberPipSize = 76;

    public static void Draw(SKCanvas canvas, Suit suit, int rank)
    {
        CardGeometry.DrawSheet(canvas, Palette.Cream, Palette.CreamShade);
        using var ink = Shapes.Fill(InkOf(suit));
        DrawIndex(canvas, suit, rank, ink);
        canvas.Save();
        // Half a turn about the card's centre sends the index rank from (46, 64) to (354, 496),
        // upside down, so the same code serves both corners.
        canvas.RotateDegrees(180, CardGeometry.Width / 2f, CardGeometry.Height / 2f);
        DrawIndex(canvas, suit, rank, ink);
        canvas.Restore();

        if (rank == 1)
        {
            AcePainter.Draw(canvas, suit, ink);
        }
        else if (rank > 10)
        {
            CourtPainter.Draw(canvas, suit, rank);
        }
        else
        {
            foreach (var p in PipLayout.For(rank))
            {
                // Pips below the middle are drawn upside down. The extra 1 is a margin that keeps
                // pips on the centre line, y = 280, upright despite rounding.
                SuitShapes.Draw(canvas, suit, p.X, p.Y, NumberPipSize, ink, turned: p.Y > (CardGeometry.Height / 2f) + 1);
            }
        }
    }

    public static SKColor InkOf(Suit suit) => suit.IsRed() ? Palette.Red : Palette.Ink;

    public static string Label(int rank) => rank switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private static void DrawIndex(SKCanvas canvas, Suit suit, int rank, SKPaint ink)
    {
        var label = Label(rank);
        using var font = new SKFont(Fonts.Bold, IndexRankSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        // Only "10" has two characters; it is narrowed to fit the same corner column.
        if (label.Length > 1)
        {
            font.ScaleX = 0.64f;
        }

        Fonts.DrawCentred(canvas, label, IndexX, IndexRankY, font, ink);
        SuitShapes.Draw(canvas, suit, IndexX, IndexPipY, IndexPipSize, ink);
    }
}
