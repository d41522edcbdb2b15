/// <summary>
/// Builds a seat's <see cref="SeatView"/> from the round: its own hand, the plays read back from the taken
/// tricks (each trick led by the taker of the one before, the first by the round's first leader) and the trick
/// in progress, its own passing records, the seats' game totals and the rules. The other hands are never read.
/// </summary>
public static class SeatViews
{
    /// <summary>The view while passing: the hand as dealt, nothing played or passed yet, the totals and the rules.</summary>
    public static SeatView ForPassing(RoundState round, PlayerId seat, IEnumerable<CardData> dealt, IReadOnlyList<PlayerData> seats) => new()
    {
        Seat = Index((int)seat),
        Hand = CardBits.SetOf(dealt),
        Plays = [],
        Totals = Totals(seats),
        GameEndScore = round.Rules.GameEndScore,
        HasDiamondJack = round.Rules.HasDiamondJack,
        Passing = round.Rules.Passing,
    };

    /// <summary>The view during play, at any turn.</summary>
    public static SeatView For(RoundState round, PlayerId seat, IEnumerable<CardData> hand, IReadOnlyList<PlayerData> seats)
    {
        var plays = new List<SeenPlay>(round.Pool.Count + round.Trick.Count);
        var leader = round.StartPlayer;
        for (var i = 0; i < round.Pool.Count; i++)
        {
            var place = i % TrickLedger.TRICK_SIZE;
            plays.Add(new SeenPlay(Index(((leader - 1 + place) % TrickLedger.TRICK_SIZE) + 1), CardBits.Of(round.Pool[i].CardData)));
            if (place == TrickLedger.TRICK_SIZE - 1)
            {
                leader = round.Pool[i].PlayerId;
            }
        }

        foreach (var played in round.Trick)
        {
            plays.Add(new SeenPlay(Index(played.PlayerId), CardBits.Of(played.CardData)));
        }

        var passedTo = SeatView.NoSeat;
        var passed = 0UL;
        var received = 0UL;
        foreach (var (source, records) in round.Passing.Records)
        {
            foreach (var record in records)
            {
                var card = CardBits.Bit(CardBits.Of(record.CardInfo!.Type, record.CardInfo.Id));
                if (source == seat)
                {
                    passed |= card;
                    passedTo = Index((int)record.TargetPlayerId);
                }
                else if (record.TargetPlayerId == seat)
                {
                    received |= card;
                }
            }
        }

        return new SeatView
        {
            Seat = Index((int)seat),
            Hand = CardBits.SetOf(hand),
            Plays = plays,
            FirstLeader = round.StartPlayer < 0 ? SeatView.NoSeat : Index(round.StartPlayer),
            Passed = passed,
            PassedTo = passedTo,
            Received = received,
            Totals = Totals(seats),
            GameEndScore = round.Rules.GameEndScore,
            HasDiamondJack = round.Rules.HasDiamondJack,
            Passing = round.Rules.Passing,
        };
    }

    private static int[] Totals(IReadOnlyList<PlayerData> seats)
    {
        var totals = new int[GameManager.Seats.Length];
        foreach (var player in seats)
        {
            totals[Index(player.Id)] = player.ScoreVm.TotalScore;
        }

        return totals;
    }

    private static int Index(int playerId) => playerId - (int)PlayerId.One;
}
