/// <summary>
/// The standard computer rules (<see cref="ComputerPlayer"/>) over card bits, fast enough to play thousands
/// of sampled rounds out within one choice: the shortest suit's top, a low Spade, a safe low lead; under the
/// trick's best card when following, the Spade Q under a high Spade, the Diamond J taken when it is safe; a
/// void sheds the Spade Q, the highest Heart, the high Spades, then its highest card.
/// </summary>
public static class RolloutPolicy
{
    /// <summary>
    /// Indexed by card value less 2, so a two is 0 and an ace 12. The table's extra entry at 13
    /// keeps the lookup at rank + 1 in Lead within bounds for an ace.
    /// </summary>
    private static readonly ulong[] RanksBelow = BuildRanksBelow();

    /// <summary>Plays the rest of the round with these rules at every seat.</summary>
    public static void PlayOut(Playout round, ExpertRandom random)
    {
        while (!round.IsOver)
        {
            round.Play(Choose(round, random));
        }
    }

    /// <summary>
    /// The round must not be over, as the seat to play needs a card. Each branch picks from the
    /// legal cards, so the result can go straight to Play. Only leads draw from the random source;
    /// the same deal and seed therefore give the same play-out.
    /// </summary>
    public static int Choose(Playout round, ExpertRandom random)
    {
        var legal = round.Legal();
        if (CardBits.Count(legal) == 1)
        {
            return CardBits.Lowest(legal);
        }

        if (round.TrickSize == 0)
        {
            return Lead(round, legal, random);
        }

        // Legal falls back to the whole hand when the seat cannot follow, so an empty result here
        // means a void in the led suit.
        var suited = legal & CardBits.Suit(round.LedSuit);
        if (suited == 0)
        {
            return Discard(legal);
        }

        var best = round.WinningCard();
        return round.TrickSize == CardBits.SuitCount - 1 ? Last(round, suited, best) : Follow(round, suited, best);
    }

    private static int Lead(Playout round, ulong legal, ExpertRandom random)
    {
        var seat = round.ToPlay;
        var shortest = ShortestDealtSuit(round, seat);
        // The suit is chosen by the cards dealt, so it may be used up by now; hence the last test.
        // The lead is also dropped once a Heart has fallen on this suit, or once the seat has
        // played three of it.
        if (shortest is CardBits.Club or CardBits.Diamond
            && (round.HeartDiscardSuits & (1 << shortest)) == 0
            && round.SuitPlayed[(seat * CardBits.SuitCount) + shortest] <= 2
            && (legal & CardBits.Suit(shortest)) != 0)
        {
            return CardBits.Highest(legal & CardBits.Suit(shortest));
        }

        var lowSpades = CardBits.Below(legal, CardBits.SpadeQueen);
        if (lowSpades != 0)
        {
            return RandomOf(lowSpades, random);
        }

        if (round.HeartsBroken)
        {
            var lowHearts = CardBits.Below(legal, CardBits.Of(CardBits.Heart, (int)CardValue.Five));
            if (lowHearts != 0)
            {
                return RandomOf(lowHearts, random);
            }

            // The others' real hands in this deal are counted across all suits. If the lowest card
            // is a four, rank is 2: lower counts their twos and threes, higher their fives and up,
            // and other fours count in neither.
            var lowest = CardBits.LowestByValue(legal);
            var others = Others(round, seat);
            var rank = CardBits.ValueOf(lowest) - 2;
            var lower = CardBits.Count(others & RanksBelow[rank]);
            var higher = CardBits.Count(others & ~RanksBelow[rank + 1]);
            if (lower <= 3 && higher >= 1)
            {
                return lowest;
            }

            return LowestExceptQueen(legal);
        }

        // Empty when only Hearts are left, and then a Heart has to be led.
        var plain = legal & ~CardBits.Hearts;
        return LowestExceptQueen(plain != 0 ? plain : legal);
    }

    private static int Follow(Playout round, ulong suited, int best)
    {
        // Must come before the duck below: holding K and Q under an ace, the highest card under it
        // would be the K and the Q would stay in hand.
        if (QueenUnderHighSpade(round, suited, best) is var queen and >= 0)
        {
            return queen;
        }

        // Seats still to play could spoil the trick, so the Jack is taken only if the Spade Q went
        // in a finished trick and no card of the led suit outside finished tricks beats this
        // seat's highest.
        if (IsDiamondJackOnTable(round) && CardBits.Has(round.Played & ~TrickCards(round), CardBits.SpadeQueen))
        {
            var highest = CardBits.Highest(suited);
            if (CardBits.Above(~Taken(round), highest) == 0)
            {
                return highest;
            }
        }

        // The highest card that still loses is spent. The Spade Q cannot be among these, since the
        // check above has already played it whenever a higher Spade is winning.
        var under = CardBits.Below(suited, best);
        return under != 0 ? CardBits.Highest(under) : LowestExceptQueen(CardBits.Above(suited, best));
    }

    private static int Last(Playout round, ulong suited, int best)
    {
        // No seat plays after this one, so beating the best card is enough to take the Jack.
        // Tested before the Queen: with a Spade K winning and A and Q in hand, the A goes.
        if (IsDiamondJackOnTable(round) && CardBits.Highest(suited) > best)
        {
            return CardBits.Highest(suited);
        }

        if (QueenUnderHighSpade(round, suited, best) is var queen and >= 0)
        {
            return queen;
        }

        var under = CardBits.Below(suited, best);
        return under != 0 ? HighestExceptQueen(under) : LowestExceptQueen(CardBits.Above(suited, best));
    }

    private static int Discard(ulong hand)
    {
        if (CardBits.Has(hand, CardBits.SpadeQueen))
        {
            return CardBits.SpadeQueen;
        }

        if ((hand & CardBits.Hearts) != 0)
        {
            return CardBits.Highest(hand & CardBits.Hearts);
        }

        if (CardBits.Has(hand, CardBits.SpadeAce))
        {
            return CardBits.SpadeAce;
        }

        return CardBits.Has(hand, CardBits.SpadeKing) ? CardBits.SpadeKing : CardBits.HighestByValue(hand);
    }

    /// <summary>
    /// Gives -1 for no such play, because 0 is itself a card.
    /// </summary>
    private static int QueenUnderHighSpade(Playout round, ulong suited, int best) =>
        round.LedSuit == CardBits.Spade && best > CardBits.SpadeQueen && CardBits.Has(suited, CardBits.SpadeQueen) ? CardBits.SpadeQueen : -1;

    /// <summary>
    /// A trick that also holds the Spade Q does not count: 13 − 10 leaves 3 points against its
    /// taker.
    /// </summary>
    private static bool IsDiamondJackOnTable(Playout round)
    {
        var trick = TrickCards(round);
        return round.HasDiamondJack && CardBits.Has(trick, CardBits.DiamondJack) && !CardBits.Has(trick, CardBits.SpadeQueen);
    }

    private static ulong TrickCards(Playout round)
    {
        var cards = 0UL;
        for (var i = 0; i < round.TrickSize; i++)
        {
            cards |= CardBits.Bit(round.Trick[i]);
        }

        return cards;
    }

    /// <summary>The cards taken in finished tricks.</summary>
    private static ulong Taken(Playout round) => round.Played & ~TrickCards(round);

    private static ulong Others(Playout round, int seat)
    {
        var cards = 0UL;
        for (var other = 0; other < Playout.Seats; other++)
        {
            if (other != seat)
            {
                cards |= round.Hands[other];
            }
        }

        return cards;
    }

    /// <summary>The suit the seat held fewest of, counting what it has played; Hearts first on a tie, then the earlier suit.</summary>
    private static int ShortestDealtSuit(Playout round, int seat)
    {
        var hand = round.Hands[seat];
        // Held plus played stays the same all round: a suit dealt two cards still counts 2 after
        // one is played.
        int Dealt(int suit) => CardBits.Count(hand & CardBits.Suit(suit)) + round.SuitPlayed[(seat * CardBits.SuitCount) + suit];
        var shortest = CardBits.Heart;
        var fewest = Dealt(CardBits.Heart);
        for (var suit = 0; suit < CardBits.SuitCount; suit++)
        {
            var count = Dealt(suit);
            if (count > 0 && count < fewest)
            {
                (shortest, fewest) = (suit, count);
            }
        }

        return shortest;
    }

    /// <summary>
    /// Gives the Spade Q only when it is the sole card; the set must not be empty.
    /// </summary>
    private static int LowestExceptQueen(ulong cards)
    {
        var rest = cards & ~CardBits.Bit(CardBits.SpadeQueen);
        return CardBits.LowestByValue(rest != 0 ? rest : cards);
    }

    private static int HighestExceptQueen(ulong cards)
    {
        var rest = cards & ~CardBits.Bit(CardBits.SpadeQueen);
        return CardBits.Highest(rest != 0 ? rest : cards);
    }

    /// <summary>
    /// Clears the lowest card as often as the draw says, then takes the lowest left: of three
    /// cards, a draw of 2 gives the highest. The set must not be empty.
    /// </summary>
    private static int RandomOf(ulong cards, ExpertRandom random)
    {
        for (var skip = random.Below(CardBits.Count(cards)); skip > 0; skip--)
        {
            cards &= cards - 1;
        }

        return CardBits.Lowest(cards);
    }

    /// <summary>For each rank from the two, the cards of every suit below it; one more entry for all cards.</summary>
    private static ulong[] BuildRanksBelow()
    {
        var table = new ulong[CardBits.RankCount + 1];
        for (var rank = 0; rank <= CardBits.RankCount; rank++)
        {
            for (var suit = 0; suit < CardBits.SuitCount; suit++)
            {
                // For rank 2 the mask is binary 11, the two and three, repeated every 13 bits for
                // each suit.
                table[rank] |= ((1UL << rank) - 1) << (CardBits.RankCount * suit);
            }
        }

        return table;
    }
}
