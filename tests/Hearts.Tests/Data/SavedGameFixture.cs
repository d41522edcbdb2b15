namespace Hearts.Tests.Data;

/// <summary>Small saved games that the table could be in, built card by card, to be read back or spoilt.</summary>
internal static class SavedGameFixture
{
    /// <summary>
    /// Round 1 after one trick of Clubs taken by seat Two, who led Club 6 to the next trick, seat Three
    /// following with Club 7: seat Three's card has just landed.
    /// </summary>
    public static UserGameData MidTrick(Action<UserGameData>? spoil = null)
    {
        var deck = new List<SavedCard>();
        foreach (var suit in new[] { CardType.Spade, CardType.Heart, CardType.Club, CardType.Diamond })
        {
            foreach (var rank in Enum.GetValues<CardId>())
            {
                deck.Add(new SavedCard { Suit = suit, Rank = rank });
            }
        }

        bool Club(SavedCard c, params CardId[] ranks) => c.Suit == CardType.Club && ranks.Contains(c.Rank);
        var taken = deck.Where(c => Club(c, CardId.Two, CardId.Three, CardId.Four, CardId.Five)).ToList();
        var trick = deck.Where(c => Club(c, CardId.Six, CardId.Seven)).ToList();
        var rest = deck.Except(taken).Except(trick).ToList();
        var game = new UserGameData
        {
            ResumePoint = ResumePoint.CardLanded,
            Passing = CardPassingTypeId.Off,
            GameEndScore = 100,
            RoundCount = 1,
            GameState = GameState.Playing,
            RandomState = [12345, -6789, 42, 7],
            Deal = deck,
            Taken = taken.Select(c => new SavedSeatCard { Seat = PlayerId.Two, Suit = c.Suit, Rank = c.Rank }).ToList(),
            Trick =
            [
                new SavedSeatCard { Seat = PlayerId.Two, Suit = trick[0].Suit, Rank = trick[0].Rank, Tilt = 3.5f },
                new SavedSeatCard { Seat = PlayerId.Three, Suit = trick[1].Suit, Rank = trick[1].Rank, Tilt = -7.25f },
            ],
            StartPlayer = PlayerId.One,
            CurrentPlayer = PlayerId.Three,
            PreviousPlayer = PlayerId.Two,
            PlayedCardCount = 2,
            PlayedPlayerCount = 2,
            CollectedPlayer = PlayerId.Two,
            CollectedPlayerWaiting = PlayerId.Three,
            LedSuit = CardType.Club,
            ShownVoids = [],
            PassingSource = PlayerId.NONE,
            Winners = [],
        };
        var sizes = new[] { 12, 11, 11, 12 };
        var next = 0;
        for (var seat = 0; seat < 4; seat++)
        {
            game.Seats.Add(new SavedSeat
            {
                Seat = (PlayerId)(seat + 1),
                AvatarId = seat == 0 ? 1 : 4 + seat,
                RankId = -1,
                Total = 10 * seat,
                Hand = rest.GetRange(next, sizes[seat]),
            });
            // Seat Two led and seat Three followed: their hands are one card shorter than the others'.
            next += sizes[seat];
        }

        spoil?.Invoke(game);
        return game;
    }

    /// <summary>The same seats after the round's last trick, every card taken by seat Two, at the given point.</summary>
    public static UserGameData AtRoundEnd(UserGameData game, ResumePoint point, int lifetimeScoreBefore)
    {
        game.ResumePoint = point;
        game.Taken = game.Deal.Select(c => new SavedSeatCard { Seat = PlayerId.Two, Suit = c.Suit, Rank = c.Rank }).ToList();
        game.Trick = [];
        game.Seats.ForEach(s => s.Hand = []);
        game.LifetimeScoreBefore = lifetimeScoreBefore;
        return game;
    }
}
