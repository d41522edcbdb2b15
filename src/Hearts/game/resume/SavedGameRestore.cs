using System.Numerics;
using Engine;

/// <summary>
/// Puts a saved game back on a new table: the round's plain state, the seats' faces and points, and the
/// cards straight at their places in the hands and the trick, with no move played. What comes next is the
/// controller's to start, from the saved rest point.
/// </summary>
public static class SavedGameRestore
{
    /// <summary>The round's state as saved, its cards the game's own card records, each naming where it lies.</summary>
    public static void Round(RoundState round, UserGameData saved, List<CardData> cards)
    {
        CardData Data(CardType suit, CardId rank) => cards.Find(c => c.Type == (int)suit && c.Id == (int)rank)!;

        round.Rules = new GameRules(saved.Passing, saved.GameEndScore, saved.HasDiamondJack);
        TrickLedger.StartRound(round);
        round.GameState = saved.GameState;
        round.CurrentGameCount = saved.RoundCount;
        round.Deck = saved.Deal.ConvertAll(c => Data(c.Suit, c.Rank));
        foreach (var seat in saved.Seats)
        {
            foreach (var card in seat.Hand)
            {
                var data = Data(card.Suit, card.Rank);
                data.Holder = (int)Holder.Player_1 + (int)seat.Seat - (int)PlayerId.One;
                data.State = (int)(seat.Seat == PlayerId.One ? CardState.Open : CardState.Close);
            }
        }

        foreach (var card in saved.Trick.Concat(saved.Taken))
        {
            var data = Data(card.Suit, card.Rank);
            data.Holder = (int)Holder.Center;
            data.State = (int)CardState.Open;
        }

        // A full trick has left the trick's list as it landed; its cards wait on the table for the sweep.
        round.Trick = saved.ResumePoint == ResumePoint.TrickFull ? [] : saved.Trick.ConvertAll(c => new PlayedCardData((int)c.Seat, Data(c.Suit, c.Rank)));
        round.Pool = saved.Taken.ConvertAll(c => new PlayedCardData((int)c.Seat, Data(c.Suit, c.Rank)));
        round.LastTrick = saved.LastTrick.ConvertAll(c => new PlayedCardData((int)c.Seat, Data(c.Suit, c.Rank)));
        round.StartPlayer = (int)saved.StartPlayer;
        round.CurrentPlayer = (int)saved.CurrentPlayer;
        round.PreviousPlayer = (int)saved.PreviousPlayer;
        round.PlayedCardCount = saved.PlayedCardCount;
        round.PlayedPlayerCount = saved.PlayedPlayerCount;
        round.CollectedPlayer = (int)saved.CollectedPlayer;
        round.CollectedPlayerWaiting = (int)saved.CollectedPlayerWaiting;
        round.CardClicked = saved.CardClicked;
        round.IsNewTurnAfterCollect = saved.NewTurnAfterCollect;
        round.KozUsed = saved.HeartsBroken;
        round.FirstPlayedCardType = saved.LedSuit;
        foreach (var suit in saved.ShownVoids)
        {
            round.KozPlayedCards[suit] = true;
        }

        round.ShortestSuits = saved.ShortSuits.ToDictionary(s => s.Seat, s => new CardTypeMinInfo(s.Seat, s.Suit, s.Count, s.Played));
        round.Winners = saved.Winners.ConvertAll(w => (int)w);
        round.Tally = saved.Tally.Copy();
        round.Passing = Passing(saved, Data);
    }

    /// <summary>The random source goes on from its saved state, whatever this run was seeded with.</summary>
    public static void RandomSource(UserGameData saved)
    {
        var words = saved.RandomState;
        Runtime.Current.Random.State = ((uint)words[0], (uint)words[1], (uint)words[2], (uint)words[3]);
    }

    /// <summary>Each seat's points as saved; the computer seats' avatars and every seat's rank as they were drawn.</summary>
    public static void Seats(List<PlayerData> seats, UserGameData saved, SeatFaces faces)
    {
        foreach (var seat in saved.Seats)
        {
            var player = seats.Find(p => p.Id == (int)seat.Seat)!;
            player.ScoreVm = new PlayerScoreVM(seat.RoundPoints, seat.LastRoundPoints, seat.Total);
            if (player.Type == (int)PlayerType.Cpu)
            {
                player.AvatarData = DataManagers.Instance.AvatarDataManager.GetAvatarData(seat.AvatarId);
                player.AvatarId = seat.AvatarId;
            }

            faces.SetRank((int)seat.Seat, seat.RankId);
        }
    }

    /// <summary>
    /// The cards of the hands and the trick, made and put at their places at once; each made card is handed
    /// to <paramref name="laid"/>. Cards still to be passed by the user show as chosen.
    /// </summary>
    public static void Table(GameManager game, UserGameData saved, string sortingLayer, Action<Card> laid)
    {
        var holders = game.CardHolders;
        holders.Clear();
        var theme = ThemeManager.Instance?.UserThemeData?.ThemeData;
        foreach (var seat in saved.Seats)
        {
            var hand = holders.GetHolder(seat.Seat)!;
            foreach (var card in seat.Hand)
            {
                var made = Lay(game, hand, card.Suit, card.Rank, theme, sortingLayer, laid);
                made.SetNonPlayable(seat.Seat == PlayerId.One && saved.ResumePoint == ResumePoint.ReceivedCards
                    && saved.Passes.Exists(p => p.From == PlayerId.One && p.Suit == card.Suit && p.Rank == card.Rank));
            }

            hand.PlaceAtOnce();
        }

        var center = holders.Center;
        foreach (var card in saved.Trick)
        {
            var place = center.GetNewCardPosition(false, card.Seat);
            var made = Lay(game, center, card.Suit, card.Rank, theme, sortingLayer, laid);
            made.SetFaceSortingOrder(GameManager.FLYING_CARD_SORTING_ORDER);
            made.Transform.Position = place;
            made.Transform.Rotation = card.Tilt;
            made.Transform.LocalScale = Vector3.One * CardAnimationManager.CenterScale;
        }
    }

    private static Card Lay(GameManager game, CardHolder holder, CardType suit, CardId rank, ThemeData? theme, string sortingLayer, Action<Card> laid)
    {
        var data = game.Round.Deck.Find(c => c.Type == (int)suit && c.Id == (int)rank)!;
        var card = game.CardManager.CreateCard(data, holder.Transform, theme);
        card.SetSortingLayer(sortingLayer);
        card.SetState((CardState)data.State);
        holder.AddCard(card);
        laid(card);
        return card;
    }

    private static PassingState Passing(UserGameData saved, Func<CardType, CardId, CardData> data)
    {
        var passing = new PassingState
        {
            Source = (int)saved.PassingSource,
            PassedSeats = saved.PassedSeats,
            UserConfirmed = saved.PassingConfirmed,
            Landed = saved.PassedLanded,
        };
        foreach (var pass in saved.Passes)
        {
            if (!passing.Records.TryGetValue(pass.From, out var records))
            {
                passing.Records[pass.From] = records = [];
            }

            var card = data(pass.Suit, pass.Rank);
            records.Add(new PassingCardInfo(pass.From, pass.To, new CardInfo(records.Count, pass.Suit, pass.Rank, card.Value)));
        }

        return passing;
    }
}
