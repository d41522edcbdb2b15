/// <summary>
/// Whether a saved game is one the table could have been in: the 52 cards each once, hands of the sizes the
/// trick and the taken cards leave, seats walking in order through the trick, passes of the seats' own
/// cards to the seats the direction names, points that the taken cards add up to, known values throughout.
/// A file that parses but fails here is treated like a damaged one.
/// </summary>
public static class SavedGameCheck
{
    private const int SEAT_COUNT = 4;
    /// <summary>
    /// Caps the round count of a file that parses; Sheet in turn allows no more rows than that
    /// count, so this also bounds the score sheet.
    /// </summary>
    private const int MAX_ROUNDS = 10_000;
    private const int MAX_POINTS = 1_000_000;

    /// <summary>What makes the saved game impossible; none when it is sound.</summary>
    public static string? Problem(UserGameData game)
    {
        // The chain stops at the first problem, and the order matters: later checks index and
        // dereference what earlier ones have vouched for. Passes looks seats up by position, which
        // Seats has confirmed; Turn reads the last trick card, which Cards has required at
        // CardLanded; LastTrick reads trick and taken cards that Cards has found not to be null.
        return Rules(game) ?? Seats(game) ?? Cards(game) ?? Turn(game) ?? Passes(game) ?? Points(game) ?? LastTrick(game) ?? Sheet(game);
    }

    /// <summary>None, or a whole trick of four seats' cards already played this round.</summary>
    private static string? LastTrick(UserGameData game)
    {
        // The open trick counts as played along with the taken cards, so a last trick still lying
        // on the table is accepted. The tuples compare by value, which matches separate card
        // objects of the same suit and rank.
        var played = game.Trick.Concat(game.Taken).Select(c => (c.Suit, c.Rank)).ToHashSet();
        // An empty list passes every test. The null test comes before the seat tests, which read
        // each card without a guard. Four cards with distinct seats, all between One and Four, can
        // only be one card of each seat.
        return game.LastTrick.Count is not (0 or SEAT_COUNT) ? $"a last trick of {game.LastTrick.Count} cards"
            : game.LastTrick.Exists(c => c == null || !played.Contains((c.Suit, c.Rank))) ? "a last trick of cards not played"
            : game.LastTrick.Select(c => c.Seat).Distinct().Count() != game.LastTrick.Count || game.LastTrick.Exists(c => c.Seat is < PlayerId.One or > PlayerId.Four) ? "a last trick without one card of each seat"
            : null;
    }

    /// <summary>Rows numbered from 1, no more than the rounds started, a seat's four values each, the last row's totals the seats' totals.</summary>
    private static string? Sheet(UserGameData game)
    {
        var rows = game.ScoreSheet;
        // Fewer rows than rounds is fine, since RoundCount already includes a round that has
        // started but has no row yet.
        if (rows.Count > game.RoundCount)
        {
            return $"{rows.Count} score sheet rows for {game.RoundCount} rounds";
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // The null test must stay first, because the others read the row. A MoonShooter of 0
            // is accepted beside the four seat numbers.
            if (row == null || row.Number != i + 1 || row.Points.Count != SEAT_COUNT || row.Totals.Count != SEAT_COUNT || row.MoonShooter is < 0 or > SEAT_COUNT
                || row.Points.Concat(row.Totals).Any(p => Math.Abs(p) > MAX_POINTS))
            {
                return $"score sheet row {i + 1} damaged";
            }
        }

        // Totals are compared by position, which works because Seats has confirmed that entry 0 is
        // seat 1, entry 1 seat 2 and so on. An empty sheet has no last row to index and is
        // accepted as it is.
        return rows.Count > 0 && !rows[^1].Totals.SequenceEqual(game.Seats.Select(s => s.Total)) ? "score sheet totals that are not the seats'" : null;
    }

    /// <summary>
    /// Stored numbers can be cast to an enum without being one of its names, hence the IsDefined
    /// tests. The random state needs exactly four words, not all zero. Comparing with true also
    /// rejects a missing tally, for which the call gives null.
    /// </summary>
    private static string? Rules(UserGameData game) =>
        !Enum.IsDefined(game.ResumePoint) ? "an unknown resume point"
        : !Enum.IsDefined(game.Passing) ? "an unknown passing direction"
        : !Enum.IsDefined((GameEndScore)game.GameEndScore) ? "an unknown game length"
        : !Enum.IsDefined(game.GameState) ? "an unknown game state"
        : game.RoundCount is < 0 or > MAX_ROUNDS ? "a round count out of range"
        : game.RandomState.Count != 4 || game.RandomState.TrueForAll(w => w == 0) ? "no random source state"
        : game.Tally?.IsWithin(game.RoundCount) != true ? "statistics the rounds played could not make"
        : null;

    private static string? Seats(UserGameData game)
    {
        if (game.Seats.Count != SEAT_COUNT)
        {
            return $"{game.Seats.Count} seats";
        }

        for (var i = 0; i < SEAT_COUNT; i++)
        {
            var seat = game.Seats[i];
            // The seat at index i must be seat i + 1; other checks rely on this to find a seat by
            // its number less one.
            if (seat == null || seat.Seat != (PlayerId)(i + 1) || seat.Hand == null)
            {
                return "the seats out of order";
            }

            if (Math.Abs(seat.Total) > MAX_POINTS || Math.Abs(seat.RoundPoints) > MAX_POINTS || Math.Abs(seat.LastRoundPoints) > MAX_POINTS)
            {
                return $"points out of range for seat {seat.Seat}";
            }
        }

        return null;
    }

    private static string? Cards(UserGameData game)
    {
        var placed = new HashSet<(CardType, CardId)>();
        // A null card becomes a pair of nulls here instead of throwing, and the pattern in the
        // loop then reports it as an unknown card.
        var all = game.Seats.SelectMany(s => s.Hand.Select(c => (c?.Suit, c?.Rank)))
            .Concat(game.Trick.Select(c => (c?.Suit, c?.Rank)))
            .Concat(game.Taken.Select(c => (c?.Suit, c?.Rank)));
        foreach (var (suit, rank) in all)
        {
            if (suit is not { } s || rank is not { } r || !IsCard(s, r))
            {
                return "an unknown card";
            }

            if (!placed.Add((s, r)))
            {
                return $"the card {s} {r} twice";
            }
        }

        // Duplicates have already been refused, so the count alone tells whether a card is missing
        // from the hands, the trick and the taken cards together.
        if (placed.Count != GameManager.DECK_CARD_COUNT)
        {
            return $"{placed.Count} cards on the table";
        }

        // The deal is checked on its own, as it lists the same cards a second time, in deal order.
        var dealt = new HashSet<(CardType, CardId)>();
        foreach (var card in game.Deal)
        {
            if (card == null || !IsCard(card.Suit, card.Rank) || !dealt.Add((card.Suit, card.Rank)))
            {
                return "a deal that is not the 52 cards";
            }
        }

        if (dealt.Count != GameManager.DECK_CARD_COUNT)
        {
            return "a deal that is not the 52 cards";
        }

        // Seats are tested before HandSizes runs, because it follows the trick from seat to seat
        // and matches its cards to the hands.
        return game.Trick.Exists(c => !IsSeat(c.Seat)) || game.Taken.Exists(c => !IsSeat(c.Seat)) ? "a card with no seat" : HandSizes(game);
    }

    /// <summary>Every seat holds 13 less the tricks taken, less one when its card lies in the open trick.</summary>
    private static string? HandSizes(UserGameData game)
    {
        if (game.Taken.Count % TrickLedger.TRICK_SIZE != 0)
        {
            return "a taken trick that is not whole";
        }

        // The resume point fixes how many cards may lie open: one to three once a card has landed,
        // four when the trick is full, and none at any other point.
        var open = game.ResumePoint switch
        {
            ResumePoint.CardLanded => (Min: 1, Max: TrickLedger.TRICK_SIZE - 1),
            ResumePoint.TrickFull => (Min: TrickLedger.TRICK_SIZE, Max: TrickLedger.TRICK_SIZE),
            _ => (Min: 0, Max: 0),
        };
        if (game.Trick.Count < open.Min || game.Trick.Count > open.Max)
        {
            return $"{game.Trick.Count} cards in the trick at {game.ResumePoint}";
        }

        // With 12 cards taken, three tricks are gone and each hand starts from 13 - 3 = 10. The
        // division is exact because only whole tricks got this far.
        var handCards = GameManager.HAND_CARD_COUNT - (game.Taken.Count / TrickLedger.TRICK_SIZE);
        var ended = game.ResumePoint is ResumePoint.RoundEnd or ResumePoint.GameEnd;
        var before = game.ResumePoint is ResumePoint.PassingChoice or ResumePoint.ReceivedCards or ResumePoint.PlayStart;
        if ((ended && handCards != 0) || (before && handCards != GameManager.HAND_CARD_COUNT))
        {
            return $"{game.Taken.Count} cards taken at {game.ResumePoint}";
        }

        for (var i = 0; i < game.Trick.Count; i++)
        {
            // The leader may be any seat, so the first card is not tested. Seats 3, 4, 1 pass; 3,
            // 1 does not. As a trick has at most four cards, this also keeps a seat from playing
            // twice.
            if (i > 0 && game.Trick[i].Seat != NextSeat(game.Trick[i - 1].Seat))
            {
                return "a trick whose seats do not follow each other";
            }
        }

        foreach (var seat in game.Seats)
        {
            // After three tricks with two cards open, two seats must hold 9 cards and the other
            // two 10.
            var expected = handCards - (game.Trick.Exists(c => c.Seat == seat.Seat) ? 1 : 0);
            if (seat.Hand.Count != expected)
            {
                return $"{seat.Hand.Count} cards in the hand of seat {seat.Seat}, {expected} expected";
            }
        }

        return null;
    }

    private static string? Turn(UserGameData game)
    {
        // These six may be NONE, when no seat has that role; the winners and expert seats are
        // lists and may hold real seats only.
        PlayerId[] seats = [game.StartPlayer, game.CurrentPlayer, game.CollectedPlayer, game.CollectedPlayerWaiting, game.PreviousPlayer, game.PassingSource];
        if (Array.Exists(seats, s => s != PlayerId.NONE && !IsSeat(s)) || game.Winners.Exists(s => !IsSeat(s)) || game.ExpertSeats.Exists(s => !IsSeat(s)))
        {
            return "an unknown seat";
        }

        var playing = game.ResumePoint is ResumePoint.CardLanded or ResumePoint.TrickFull or ResumePoint.TrickSwept;
        if ((playing || game.ResumePoint == ResumePoint.PlayStart) && !IsSeat(game.CurrentPlayer))
        {
            return "no seat to play";
        }

        // HandSizes has required at least one open card at this resume point, so the last one
        // exists.
        if (game.ResumePoint == ResumePoint.CardLanded && game.Trick[^1].Seat != game.CurrentPlayer)
        {
            return "a trick whose last card is not the current seat's";
        }

        if (game.ResumePoint == ResumePoint.TrickSwept && !IsSeat(game.CollectedPlayer))
        {
            return "a swept trick with no taker";
        }

        // The led suit may be NONE, but a shown void must name a real suit.
        if (!Enum.IsDefined(game.LedSuit) || game.ShownVoids.Exists(s => !Enum.IsDefined(s) || s == CardType.NONE))
        {
            return "an unknown suit";
        }

        return game.ShortSuits.Exists(s => s == null || !IsSeat(s.Seat) || !Enum.IsDefined(s.Suit) || s.Count is < 0 or > GameManager.HAND_CARD_COUNT || s.Played is < 0 or > GameManager.HAND_CARD_COUNT)
            ? "an unknown shortest suit"
            : null;
    }

    /// <summary>Passes of three cards per seat to the seat the direction names; while they are due, cards of the giver's hand.</summary>
    private static string? Passes(UserGameData game)
    {
        // At these two points the chosen cards still lie in the givers' hands. Later an empty list
        // is accepted, but one that is filled must still be complete.
        var due = game.ResumePoint is ResumePoint.PassingChoice or ResumePoint.ReceivedCards;
        if (game.Passes.Count == 0 && !due)
        {
            return null;
        }

        if (game.Passing == CardPassingTypeId.Off)
        {
            return "passes in a round without passing";
        }

        // Three seats have chosen while the user's popup is due, giving 3 x 3 = 9 cards; with the
        // user's choice it is 4 x 3 = 12.
        var expected = game.ResumePoint == ResumePoint.PassingChoice ? 9 : 12;
        if (game.Passes.Count != expected || game.Passes.Exists(p => p == null))
        {
            return $"{game.Passes.Count} passed cards";
        }

        var passed = new HashSet<(CardType, CardId)>();
        foreach (var pass in game.Passes)
        {
            // The giver is validated first, as its number feeds PassTarget and the index below.
            // For Left, seat 1 gives (1 + 2) % 4 + 1 = 4 and seat 3 gives (3 + 2) % 4 + 1 = 2.
            if (!IsSeat(pass.From) || pass.To != PassTarget(pass.From, game.Passing) || !IsCard(pass.Suit, pass.Rank) || !passed.Add((pass.Suit, pass.Rank)))
            {
                return "a pass to the wrong seat or of an unknown card";
            }

            // Once play has started the passed cards have changed hands or been played, so
            // possession is tested only while the pass is due.
            if (due && !game.Seats[(int)pass.From - 1].Hand.Exists(c => c.Suit == pass.Suit && c.Rank == pass.Rank))
            {
                return $"a pass of a card seat {pass.From} does not hold";
            }
        }

        return game.Passes.GroupBy(p => p.From).Any(g => g.Count() != PassingFlow.PASSING_CARD_COUNT) ? "a seat passing other than three cards" : null;
    }

    /// <summary>During a round each seat's points are those of the cards it has taken.</summary>
    private static string? Points(UserGameData game)
    {
        // RoundPoints need not match the taken cards once the round is scored, so the comparison
        // is left out there.
        if (game.ResumePoint is ResumePoint.RoundEnd or ResumePoint.GameEnd)
        {
            return null;
        }

        foreach (var seat in game.Seats)
        {
            // Cards of the open trick count for nobody until they are swept; a seat that has taken
            // nothing must have 0.
            var taken = game.Taken.Where(c => c.Seat == seat.Seat).Sum(c => Points(c, game.HasDiamondJack));
            if (taken != seat.RoundPoints)
            {
                return $"seat {seat.Seat} has {seat.RoundPoints} points of the round but took {taken}";
            }
        }

        return null;
    }

    private static int Points(SavedSeatCard card, bool diamondJack) =>
        card.Suit == CardType.Heart ? HeartsRules.HEART_POINTS
        : card is { Suit: CardType.Spade, Rank: CardId.Q } ? HeartsRules.SPADE_Q_POINTS
        : diamondJack && card is { Suit: CardType.Diamond, Rank: CardId.J } ? HeartsRules.DIAMOND_JACK_POINTS
        : 0;

    /// <summary>
    /// NONE is itself a defined suit, so IsDefined alone would let it through.
    /// </summary>
    private static bool IsCard(CardType suit, CardId rank) => suit != CardType.NONE && Enum.IsDefined(suit) && Enum.IsDefined(rank);

    private static bool IsSeat(PlayerId seat) => seat is >= PlayerId.One and <= PlayerId.Four;

    /// <summary>
    /// Seat 1 is followed by 1 % 4 + 1 = 2, and seat 4 wraps to 4 % 4 + 1 = 1.
    /// </summary>
    private static PlayerId NextSeat(PlayerId seat) => (PlayerId)(((int)seat % SEAT_COUNT) + 1);

    /// <summary>Right passes to the next higher seat, Left to the next lower, wrapping round.</summary>
    private static PlayerId PassTarget(PlayerId from, CardPassingTypeId direction) =>
        direction == CardPassingTypeId.Right ? NextSeat(from) : (PlayerId)((((int)from + 2) % SEAT_COUNT) + 1);
}
