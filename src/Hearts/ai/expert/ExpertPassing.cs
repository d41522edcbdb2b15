/// <summary>
/// The three cards the expert passes: each card is given a danger (the Spade Q, A and K when few low Spades
/// guard them, high Hearts, high cards of a short Club or Diamond suit that passing can empty) and the three
/// most dangerous go. The Diamond J, worth −10 when it counts, is kept.
/// </summary>
public static class ExpertPassing
{
    public static List<int> Choose(SeatView view)
    {
        var hand = view.Hand;
        var lowSpades = CardBits.Count(CardBits.Below(hand, CardBits.SpadeQueen));
        var scored = new List<(int Card, int Danger)>(CardBits.Count(hand));
        for (var rest = hand; rest != 0; rest &= rest - 1)
        {
            var card = CardBits.Lowest(rest);
            scored.Add((card, Danger(card, hand, lowSpades, view.HasDiamondJack)));
        }

        // Ties go to the higher card.
        scored.Sort((a, b) => a.Danger != b.Danger ? b.Danger.CompareTo(a.Danger) : b.Card.CompareTo(a.Card));
        return scored.Take(PassingFlow.PASSING_CARD_COUNT).Select(s => s.Card).ToList();
    }

    private static int Danger(int card, ulong hand, int lowSpades, bool hasDiamondJack)
    {
        var suit = CardBits.SuitOf(card);
        var value = CardBits.ValueOf(card);
        var length = CardBits.Count(hand & CardBits.Suit(suit));
        if (suit == CardBits.Spade)
        {
            return value < (int)CardValue.Q ? value - 10
                : lowSpades >= 4 ? 5 + value
                : card == CardBits.SpadeQueen ? 100
                : 80 + value;
        }

        if (suit == CardBits.Heart)
        {
            return value >= (int)CardValue.J ? 30 + (3 * value) : value * 2;
        }

        if (hasDiamondJack && card == CardBits.DiamondJack)
        {
            return -50;
        }

        // A suit of three or fewer can be emptied, leaving the seat free to shed its points on it.
        var emptying = length <= 3 ? 35 - (5 * length) : 0;
        return (2 * value) + emptying;
    }
}
