/// <summary>
/// How a seat plays out a round when it goes for every penalty card: it leads from the top of its suits,
/// takes every trick it can, and sheds its lowest card that carries no points when it cannot follow.
/// </summary>
public static class ShooterPolicy
{
    public static int Choose(Playout round)
    {
        var legal = round.Legal();
        if (CardBits.Count(legal) == 1)
        {
            return CardBits.Lowest(legal);
        }

        if (round.TrickSize == 0)
        {
            return Lead(round, legal);
        }

        var suited = legal & CardBits.Suit(round.LedSuit);
        if (suited == 0)
        {
            var plain = legal & ~CardBits.Hearts & ~CardBits.Bit(CardBits.SpadeQueen);
            return CardBits.LowestByValue(plain != 0 ? plain : legal);
        }

        var highest = CardBits.Highest(suited);
        return highest > round.WinningCard() ? highest : CardBits.Lowest(suited);
    }

    /// <summary>A card no unplayed card can beat, else the top of the longest suit.</summary>
    private static int Lead(Playout round, ulong legal)
    {
        var longest = -1;
        var length = 0;
        for (var suit = 0; suit < CardBits.SuitCount; suit++)
        {
            var cards = legal & CardBits.Suit(suit);
            if (cards == 0)
            {
                continue;
            }

            var top = CardBits.Highest(cards);
            if (CardBits.Above(~round.Played & ~round.Hands[round.ToPlay], top) == 0)
            {
                return top;
            }

            if (CardBits.Count(cards) > length)
            {
                (longest, length) = (suit, CardBits.Count(cards));
            }
        }

        return CardBits.Highest(legal & CardBits.Suit(longest));
    }
}
