/*
 * Chooses the robe, accent and hair colours that CourtPainter uses for one court card. Suit sets
 * the clothes; rank and suit colour set the hair.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>The colours of one court card's figure, chosen by suit so the twelve courts differ.</summary>
internal sealed record CourtLook(Suit Suit, int Rank, SKColor Robe, SKColor Accent, SKColor Hair)
{
    private static readonly SKColor Charcoal = new(0x2E, 0x31, 0x3B);
    private static readonly SKColor HairGold = new(0xD9, 0xA4, 0x34);
    private static readonly SKColor HairBrown = new(0x6B, 0x41, 0x22);
    private static readonly SKColor HairGrey = new(0xC9, 0xC4, 0xBA);

    public static CourtLook For(Suit suit, int rank)
    {
        // Clubs take the default arm, with the red robe of hearts but a charcoal accent.
        var (robe, accent) = suit switch
        {
            Suit.Heart => (Palette.Red, Palette.CourtBlue),
            Suit.Diamond => (Palette.CourtBlue, Palette.Red),
            Suit.Spade => (Charcoal, Palette.Red),
            _ => (Palette.Red, Charcoal),
        };
        // The default arm is the jack. In black suits he shares the queen's gold hair, so only
        // Rank tells those two figures apart.
        var hair = rank switch
        {
            13 => suit.IsRed() ? HairGrey : HairBrown,
            12 => HairGold,
            _ => suit.IsRed() ? HairBrown : HairGold,
        };
        return new CourtLook(suit, rank, robe, accent, hair);
    }
}
