/// <summary>
/// A round played on card bits: the four hands, the trick in progress, the points and penalty cards taken,
/// and what the plays have shown (voids, broken Hearts). The expert replays a seat's view on it and plays
/// sampled deals out on copies of it; the rules are the game's own (<see cref="HeartsRules"/>).
/// </summary>
public sealed class Playout
{
    public const int Seats = 4;
    public const int TrickCount = 13;

    public ulong[] Hands { get; } = new ulong[Seats];

    /// <summary>Points taken this round so far: a Heart 1, the Spade Q 13, the Diamond J −10 when it counts.</summary>
    public int[] Points { get; } = new int[Seats];

    /// <summary>Hearts and the Spade Q taken, to tell a shot moon.</summary>
    public int[] PenaltyCards { get; } = new int[Seats];

    /// <summary>The trick's cards in playing order, from the leader.</summary>
    public int[] Trick { get; } = new int[Seats];

    /// <summary>Cards each seat has played this round.</summary>
    public int[] PlayedCount { get; } = new int[Seats];

    /// <summary>Per seat, the suits (bit per suit) it has shown it holds none of.</summary>
    public int[] Voids { get; } = new int[Seats];

    /// <summary>Per seat and suit, the cards of it the seat has played (for the rollout's shortest-suit lead).</summary>
    public int[] SuitPlayed { get; } = new int[Seats * CardBits.SuitCount];

    public int Leader { get; set; }

    public int TrickSize { get; private set; }

    public int LedSuit { get; private set; } = -1;

    public int Tricks { get; private set; }

    public bool HeartsBroken { get; private set; }

    /// <summary>The suits on whose lead some seat has played a Heart.</summary>
    public int HeartDiscardSuits { get; private set; }

    public ulong Played { get; private set; }

    public int DiamondJackTaker { get; private set; } = -1;

    public bool HasDiamondJack { get; set; }

    public int ToPlay => (Leader + TrickSize) % Seats;

    public bool IsOver => Tricks == TrickCount;

    /// <summary>The cards the seat to play may play, by the game's rules.</summary>
    public ulong Legal()
    {
        var hand = Hands[ToPlay];
        ulong legal;
        if (TrickSize == 0)
        {
            legal = Tricks == 0 ? hand & CardBits.Bit(CardBits.ClubTwo)
                : HeartsBroken ? hand
                : hand & ~CardBits.Hearts;
        }
        else
        {
            legal = hand & CardBits.Suit(LedSuit);
        }

        return legal == 0 ? hand : legal;
    }

    /// <summary>The seat to play plays the card: it leaves the hand, and a full trick goes to its taker.</summary>
    public void Play(int card)
    {
        var seat = ToPlay;
        var suit = CardBits.SuitOf(card);
        Hands[seat] &= ~CardBits.Bit(card);
        Played |= CardBits.Bit(card);
        PlayedCount[seat]++;
        SuitPlayed[(seat * CardBits.SuitCount) + suit]++;
        if (TrickSize == 0)
        {
            if (suit == CardBits.Heart && !HeartsBroken && Tricks > 0)
            {
                // Hearts may be led before they are broken only from a hand of Hearts alone.
                Voids[seat] |= ~(1 << CardBits.Heart) & 0xF;
            }

            LedSuit = suit;
        }
        else if (suit != LedSuit)
        {
            Voids[seat] |= 1 << LedSuit;
            if (suit == CardBits.Heart)
            {
                HeartDiscardSuits |= 1 << LedSuit;
            }
        }

        HeartsBroken |= suit == CardBits.Heart;
        Trick[TrickSize++] = card;
        if (TrickSize == Seats)
        {
            FinishTrick();
        }
    }

    /// <summary>The seat taking the trick in progress so far; needs a card in it.</summary>
    public int Winner()
    {
        var best = 0;
        for (var i = 1; i < TrickSize; i++)
        {
            if (CardBits.SuitOf(Trick[i]) == LedSuit && Trick[i] > Trick[best])
            {
                best = i;
            }
        }

        return (Leader + best) % Seats;
    }

    /// <summary>The card leading the trick in progress so far; needs a card in it.</summary>
    public int WinningCard() => Trick[(Winner() - Leader + Seats) % Seats];

    /// <summary>The trick's points as they stand.</summary>
    public int TrickPoints()
    {
        var points = 0;
        for (var i = 0; i < TrickSize; i++)
        {
            points += CardPoints(Trick[i]);
        }

        return points;
    }

    public int CardPoints(int card) =>
        CardBits.SuitOf(card) == CardBits.Heart ? HeartsRules.HEART_POINTS
        : card == CardBits.SpadeQueen ? HeartsRules.SPADE_Q_POINTS
        : HasDiamondJack && card == CardBits.DiamondJack ? HeartsRules.DIAMOND_JACK_POINTS
        : 0;

    /// <summary>The round's points of each seat once it is over, a shot moon scored as 0 for its shooter and 26 for the others.</summary>
    public void Score(Span<int> points)
    {
        var shooter = Array.IndexOf(PenaltyCards, HeartsRules.PENALTY_CARD_COUNT);
        for (var seat = 0; seat < Seats; seat++)
        {
            var jack = seat == DiamondJackTaker && HasDiamondJack ? HeartsRules.DIAMOND_JACK_POINTS : 0;
            points[seat] = shooter < 0 ? Points[seat] : (seat == shooter ? 0 : HeartsRules.SHOT_MOON_POINTS) + jack;
        }
    }

    public void CopyFrom(Playout other)
    {
        Array.Copy(other.Hands, Hands, Seats);
        Array.Copy(other.Points, Points, Seats);
        Array.Copy(other.PenaltyCards, PenaltyCards, Seats);
        Array.Copy(other.Trick, Trick, Seats);
        Array.Copy(other.PlayedCount, PlayedCount, Seats);
        Array.Copy(other.Voids, Voids, Seats);
        Array.Copy(other.SuitPlayed, SuitPlayed, SuitPlayed.Length);
        Leader = other.Leader;
        TrickSize = other.TrickSize;
        LedSuit = other.LedSuit;
        Tricks = other.Tricks;
        HeartsBroken = other.HeartsBroken;
        HeartDiscardSuits = other.HeartDiscardSuits;
        Played = other.Played;
        DiamondJackTaker = other.DiamondJackTaker;
        HasDiamondJack = other.HasDiamondJack;
    }

    private void FinishTrick()
    {
        var taker = Winner();
        for (var i = 0; i < Seats; i++)
        {
            var card = Trick[i];
            Points[taker] += CardPoints(card);
            if (CardBits.SuitOf(card) == CardBits.Heart || card == CardBits.SpadeQueen)
            {
                PenaltyCards[taker]++;
            }

            if (card == CardBits.DiamondJack)
            {
                DiamondJackTaker = taker;
            }
        }

        Leader = taker;
        TrickSize = 0;
        LedSuit = -1;
        Tricks++;
    }
}
