using System.Numerics;

/// <summary>
/// Cards as bits of a 52-bit set, for the expert's fast play-outs: suit (Spade, Heart, Club, Diamond) times
/// thirteen plus the rank from the two up, so a higher bit of a suit is a higher card of it.
/// </summary>
public static class CardBits
{
    public const int Spade = 0;
    public const int Heart = 1;
    public const int Club = 2;
    public const int Diamond = 3;
    public const int SuitCount = 4;
    public const int RankCount = 13;

    public const ulong AllSuit = (1UL << RankCount) - 1;
    public const ulong Hearts = AllSuit << (RankCount * Heart);

    public static readonly int ClubTwo = Of(Club, 2);
    public static readonly int SpadeQueen = Of(Spade, (int)CardValue.Q);
    public static readonly int SpadeKing = Of(Spade, (int)CardValue.K);
    public static readonly int SpadeAce = Of(Spade, (int)CardValue.A);
    public static readonly int DiamondJack = Of(Diamond, (int)CardValue.J);

    /// <summary>The card of the suit (0 to 3) and strength (2 to 14, the ace highest).</summary>
    public static int Of(int suit, int value) => (suit * RankCount) + value - 2;

    public static int Of(CardData data) => Of(data.Type - (int)CardType.Spade, data.Value);

    public static int Of(CardType type, CardId id) => Of(type - CardType.Spade, id == CardId.A ? (int)CardValue.A : (int)id);

    /// <summary>Whether the card record is this card.</summary>
    public static bool Is(CardData data, int card) => Of(data) == card;

    public static int SuitOf(int card) => card / RankCount;

    public static int ValueOf(int card) => (card % RankCount) + 2;

    public static CardType TypeOf(int card) => (CardType)(SuitOf(card) + (int)CardType.Spade);

    public static ulong Bit(int card) => 1UL << card;

    public static ulong Suit(int suit) => AllSuit << (RankCount * suit);

    public static int Count(ulong cards) => BitOperations.PopCount(cards);

    public static bool Has(ulong cards, int card) => (cards & Bit(card)) != 0;

    /// <summary>The lowest card of the set by bit, so the lowest of a suit when the set holds one suit; -1 for none.</summary>
    public static int Lowest(ulong cards) => cards == 0 ? -1 : BitOperations.TrailingZeroCount(cards);

    /// <summary>The highest card of the set by bit, so the highest of a suit when the set holds one suit; -1 for none.</summary>
    public static int Highest(ulong cards) => cards == 0 ? -1 : 63 - BitOperations.LeadingZeroCount(cards);

    /// <summary>The card of the lowest strength over all suits, the earlier suit on a tie; -1 for none.</summary>
    public static int LowestByValue(ulong cards)
    {
        for (var rank = 0; rank < RankCount && cards != 0; rank++)
        {
            for (var suit = 0; suit < SuitCount; suit++)
            {
                var card = (suit * RankCount) + rank;
                if (Has(cards, card))
                {
                    return card;
                }
            }
        }

        return -1;
    }

    /// <summary>The card of the highest strength over all suits, the later suit on a tie; -1 for none.</summary>
    public static int HighestByValue(ulong cards)
    {
        for (var rank = RankCount - 1; rank >= 0 && cards != 0; rank--)
        {
            for (var suit = SuitCount - 1; suit >= 0; suit--)
            {
                var card = (suit * RankCount) + rank;
                if (Has(cards, card))
                {
                    return card;
                }
            }
        }

        return -1;
    }

    /// <summary>The cards of the set below the card in its suit.</summary>
    public static ulong Below(ulong cards, int card) => cards & Suit(SuitOf(card)) & (Bit(card) - 1);

    /// <summary>The cards of the set above the card in its suit.</summary>
    public static ulong Above(ulong cards, int card) => cards & Suit(SuitOf(card)) & ~((Bit(card) << 1) - 1);

    /// <summary>The set of the given cards' bits.</summary>
    public static ulong SetOf(IEnumerable<CardData> cards)
    {
        var set = 0UL;
        foreach (var data in cards)
        {
            set |= Bit(Of(data));
        }

        return set;
    }
}
