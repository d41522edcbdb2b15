using Engine;

/// <summary>
/// Takes the game at a rest point as a saved game: plain values copied out of the round, the seats and the
/// table, nothing shared with them, so that the copy can be written while play goes on. It draws nothing
/// from the random source, it only reads its state.
/// </summary>
public static class SavedGameCapture
{
    public static UserGameData Take(GameManager game, SeatFaces faces, ResumePoint point)
    {
        var round = game.Round;
        var (s0, s1, s2, s3) = Runtime.Current.Random.State;
        var saved = new UserGameData
        {
            ResumePoint = point,
            Passing = round.Rules.Passing,
            GameEndScore = round.Rules.GameEndScore,
            HasDiamondJack = round.Rules.HasDiamondJack,
            RoundCount = round.CurrentGameCount,
            GameState = round.GameState,
            RandomState = [(int)s0, (int)s1, (int)s2, (int)s3],
            LifetimeScoreBefore = DataManagers.Instance.ScoreDataManager.GetTotalScore(),
            GamesPlayedBefore = DataManagers.Instance.StatisticsDataManager.All.GamesPlayed,
            Tally = round.Tally.Copy(),
            Deal = round.Deck.ConvertAll(Card),
            Trick = Trick(game),
            Taken = Taken(round, point),
            PassingSource = Seat(round.Passing.Source),
            PassedSeats = round.Passing.PassedSeats,
            PassingConfirmed = round.Passing.UserConfirmed,
            PassedLanded = round.Passing.Landed,
            StartPlayer = Seat(round.StartPlayer),
            CurrentPlayer = Seat(round.CurrentPlayer),
            PreviousPlayer = Seat(round.PreviousPlayer),
            PlayedCardCount = round.PlayedCardCount,
            PlayedPlayerCount = round.PlayedPlayerCount,
            CollectedPlayer = Seat(round.CollectedPlayer),
            CollectedPlayerWaiting = Seat(round.CollectedPlayerWaiting),
            CardClicked = round.CardClicked,
            NewTurnAfterCollect = round.IsNewTurnAfterCollect,
            HeartsBroken = round.KozUsed,
            LedSuit = round.FirstPlayedCardType,
            Winners = round.Winners.ConvertAll(w => (PlayerId)w),
            LastTrick = round.LastTrick.ConvertAll(p => SeatCard((PlayerId)p.PlayerId, p.CardData, 0f)),
            ScoreSheet = game.ScoreSheet.Rounds.ConvertAll(r => new ScoreSheetRound { Number = r.Number, Points = [.. r.Points], Totals = [.. r.Totals], MoonShooter = r.MoonShooter }),
        };

        foreach (var (_, records) in round.Passing.Records)
        {
            foreach (var record in records)
            {
                saved.Passes.Add(new SavedPass { From = record.SourcePlayerId, To = record.TargetPlayerId, Suit = record.CardInfo!.Type, Rank = record.CardInfo.Id });
            }
        }

        foreach (var (suit, shown) in round.KozPlayedCards)
        {
            if (shown)
            {
                saved.ShownVoids.Add(suit);
            }
        }

        foreach (var (seat, shortest) in round.ShortestSuits)
        {
            saved.ShortSuits.Add(new SavedShortSuit { Seat = seat, Suit = shortest.CardType, Count = shortest.Count, Played = shortest.Counter });
        }

        foreach (var player in game.PlayerDataList)
        {
            saved.Seats.Add(new SavedSeat
            {
                Seat = (PlayerId)player.Id,
                AvatarId = player.AvatarData?.Id ?? player.AvatarId,
                RankId = faces.RankOf(player.Id),
                RoundPoints = player.ScoreVm.TurnScore,
                LastRoundPoints = player.ScoreVm.TurnScoreTotal,
                Total = player.ScoreVm.TotalScore,
                Hand = Hand(round, player.Id),
            });
        }

        return saved;
    }

    /// <summary>
    /// The cards taken this round. Until play starts the pool still holds the last round's, which nothing
    /// reads before play empties it: a round not yet played has taken none.
    /// </summary>
    private static List<SavedSeatCard> Taken(RoundState round, ResumePoint point) =>
        point is ResumePoint.PassingChoice or ResumePoint.ReceivedCards or ResumePoint.PlayStart
            ? []
            : round.Pool.ConvertAll(p => SeatCard((PlayerId)p.PlayerId, p.CardData, 0f));

    /// <summary>
    /// The seat's cards as the round's records place them, in hand order (by suit, then strength): at the
    /// deal the cards are still in flight, and every hand puts its cards in that order as they land.
    /// </summary>
    private static List<SavedCard> Hand(RoundState round, int seat)
    {
        var holder = (int)Holder.Player_1 + seat - (int)PlayerId.One;
        var hand = round.Deck.FindAll(c => c.Holder == holder);
        hand.Sort((a, b) => a.Type != b.Type ? a.Type.CompareTo(b.Type) : a.Value.CompareTo(b.Value));
        return hand.ConvertAll(Card);
    }

    /// <summary>The cards on the table in the order they landed: the last is the current seat's, each before it the seat before.</summary>
    private static List<SavedSeatCard> Trick(GameManager game)
    {
        var cards = game.CardHolders.Center.Cards;
        var trick = new List<SavedSeatCard>(cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            var back = cards.Count - 1 - i;
            var seat = (PlayerId)((((game.Round.CurrentPlayer - 1 - back) % 4) + 4) % 4 + 1);
            trick.Add(SeatCard(seat, cards[i].Data, cards[i].Transform.Rotation));
        }

        return trick;
    }

    /// <summary>A seat by its number; none for a number that names no seat (a round not yet started says 0).</summary>
    private static PlayerId Seat(int seat) => seat is >= (int)PlayerId.One and <= (int)PlayerId.Four ? (PlayerId)seat : PlayerId.NONE;

    private static SavedCard Card(CardData data) => new() { Suit = (CardType)data.Type, Rank = (CardId)data.Id };

    private static SavedSeatCard SeatCard(PlayerId seat, CardData data, float tilt) =>
        new() { Seat = seat, Suit = (CardType)data.Type, Rank = (CardId)data.Id, Tilt = tilt };
}
