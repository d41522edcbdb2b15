using Engine;

/// <summary>
/// The round as a chain of steps and card events: start of play, turn start, the card's move into
/// the trick, the trick's sweep to its taker, turn end, and the round end once the hands are empty.
/// </summary>
public partial class GameManager
{
    private readonly TrickTakerMark _takerMark = new();
    private Action? _sweepTrick;

    /// <summary>Play begins: the trick lists are new, every card goes to the play layer, the first turn follows.</summary>
    protected override void OnGameStart()
    {
        Round.GameState = GameState.Playing;
        Round.CurrentGameCount += 1;
        SetGameCountPanelViewData(GetPlayerDataScoreMax().ScoreVm.TotalAll);
        ResetPlayedCardDataCenterList();
        ResetPlayedCardDataPoolList();
        CardHolders.SetSortingLayer(CARDS_SORTING_LAYER);
        OnGameRoundStart();
    }

    protected override void OnGameRoundStart() => StartGameStep(GameStep.TurnStart, Pace.Wait(TURN_START_DELAY));

    /// <summary>A computer seat plays at once; the user's seat gets its legal cards marked and waits for a click.</summary>
    protected override void OnGameTurnStart()
    {
        SetCurrentPlayerBoardView();
        if (GetPlayerData(Round.CurrentPlayer)?.Type != (int)PlayerType.User)
        {
            OnGamePlayAI();
            return;
        }

        Round.CardClicked = false;
        SelectPlayableCards((int)PlayerId.One);
        CardHolders.Player_1.AllowHoverLift = true;
    }

    protected override void OnGameTurnEnd()
    {
        if (AllowGameRoundEnd())
        {
            OnGameRoundEnd();
            Round.PlayedPlayerCount = 0;
            return;
        }

        TrickLedger.NextTurn(Round, GetNextPlayerData().Id);
        StartGameStep(GameStep.TurnStart, 0);
    }

    /// <summary>Thirteen cards to each hand, seat One first; all 52 moves start in this frame without delay.</summary>
    public void DealCards()
    {
        // The computer seats' cards go face down: their hands show backs, so a face is never turned up to be turned over again.
        PlayDealCards(HAND_CARD_COUNT, CardState.Open, CardState.Open, Holder.Player_1, null, null);
        PlayDealCards(HAND_CARD_COUNT, CardState.Close, CardState.Close, Holder.Player_2, null, null);
        PlayDealCards(HAND_CARD_COUNT, CardState.Close, CardState.Close, Holder.Player_3, null, null);
        PlayDealCards(HAND_CARD_COUNT, CardState.Close, CardState.Close, Holder.Player_4, null, null);
    }

    public void PlayDealCards(int count, CardState stateStart, CardState stateEnd, Holder holder, OnPlayCardMoveDelegate? onStart, OnPlayCardMoveDelegate? onComplete)
    {
        for (var i = 0; i < count; i++)
        {
            var card = CardHolders.Deck.GetLastCard();
            if (card == null)
            {
                return;
            }

            // The deck's cards name the deck as their holder, so the move takes the card out of it. The
            // hand's cards all land in one instant, so the hand is laid out once, as its last card lands.
            card.SetVisible(true);
            var move = PlayCard(card, holder, stateStart, stateEnd, 0, 0, onStart, onComplete);
            move.LayOutTargetOnLanding = i == count - 1 || CardHolders.Deck.GetCount() == 0;
        }
    }

    /// <summary>
    /// Moves a card to a holder; every move of the game goes through here. A card played into the trick
    /// updates the trick's bookkeeping at once; the target holder receives the card when the move completes.
    /// </summary>
    public CardMoveAnimationData PlayCard(Card card, Holder targetHolder, CardState stateStart, CardState stateEnd, float delay, float duration, OnPlayCardMoveDelegate? onStart, OnPlayCardMoveDelegate? onComplete)
    {
        card.SetFaceSortingOrder(FLYING_CARD_SORTING_ORDER);
        var source = CardHolders.GetHolder((Holder)card.Data.Holder)!;
        var target = CardHolders.GetHolder(targetHolder)!;
        if (targetHolder == Holder.Center)
        {
            TrickLedger.CardPlayed(Round, card.Data);
        }

        var move = new CardMoveAnimationData((PlayerId)Round.CurrentPlayer, source, target, stateStart, stateEnd, delay, duration, onStart, onComplete, Ease.OutQuint);
        CardAnimationManager.PlayMove(card, move);
        source.RemoveCard(card);
        card.Data.Holder = (int)targetHolder;
        card.Data.State = (int)stateEnd;
        return move;
    }

    public void OnPlayMoveStartEvent(Card card, CardMoveAnimationData move)
    {
        SoundManager.Instance?.Play(nameof(SoundName.ThrowCard), 0);
        if (move.SourceHolder == CardHolders.Deck)
        {
            card.SetVisible(true);
        }

        move.OnStartCallBack?.Invoke(card, move);
    }

    public void OnPlayMoveComplete(Card card, CardMoveAnimationData move)
    {
        card.Transform.SetParent(move.TargetHolder.Transform, true);
        card.SetState(move.EndState);
        move.TargetHolder.AddCard(card);
        if (IsPlayerPlayMove(move))
        {
            OnCardLandedInTrick(card);
        }

        // The move's start laid the source out without the card; that layout stands unless its cards changed since.
        if (move.SourceHolder.Changes != move.SourceLaidOutAt)
        {
            move.SourceHolder.OnAlignCards(CardAction.Remove);
        }

        if (move.LayOutTargetOnLanding)
        {
            move.TargetHolder.OnAlignCards(CardAction.Add);
        }

        move.OnCompleteCallback?.Invoke(card, move);
    }

    private void OnCardLandedInTrick(Card card)
    {
        if (!TrickLedger.CardLanded(Round, card.Data))
        {
            SaveRestPoint(ResumePoint.CardLanded);
            StartGameStep(GameStep.TurnEnd, 0);
            return;
        }

        SaveRestPoint(ResumePoint.TrickFull);
        SweepTrickWhenFree();
    }

    /// <summary>The full trick goes to its taker once the table is free.</summary>
    internal void SweepTrickWhenFree() => (_sweepTrick ??= WhenTableFree(SweepTrick))();

    private void SweepTrick()
    {
        var sweep = CardAnimationManager.CreateCollectAnimationData(CardHolders.Center, Round.CollectedPlayer, ScoreIncreseType.COLLECT, null);
        sweep.Hold = Pace.TrickHold;
        var taker = Round.LastTrick.Find(p => p.PlayerId == Round.CollectedPlayer);
        if (CardHolders.Center.Cards.Find(c => c.Data == taker?.CardData) is { } card)
        {
            _takerMark.Show(card, GetPlayerBoardView(Round.CollectedPlayer), sweep.Hold + CardAnimationManager.SweepSeconds);
        }

        CardAnimationManager.PlayCollectAnimation(sweep);
    }

    /// <summary>The swept trick: its cards join the round's pool, its points go to the taker, then the next turn.</summary>
    public void OnPlayCollectComplete(CardCollectAnimationData collect)
    {
        var points = 0;
        foreach (var card in CardHolders.Center.Cards)
        {
            points += TrickLedger.CardTaken(Round, card.Data);
        }

        SetTurnScore(Round.CollectedPlayer, points);
        SetGameCountPanelViewData(GetPlayerDataScoreMax().ScoreVm.TotalAll);
        _takerMark.Clear();
        collect.Holder.Clear();
        collect.OnCompleteCallback?.Invoke(collect);
        TrickLedger.TrickSwept(Round);
        SaveRestPoint(ResumePoint.TrickSwept);
        StartGameStep(GameStep.TurnEnd, Pace.Wait(AFTER_COLLECT_DELAY));
    }

    /// <summary>The card's points against its taker, by the round's rules.</summary>
    public int GetPenaltyPoints(CardData data) => HeartsRules.CardPoints(data, Round);

    /// <summary>The Hearts and the Spade Q: the cards a seat takes all of to shoot the moon.</summary>
    public bool IsPenaltyCard(CardData data) => HeartsRules.IsPenaltyCard(data, Round);
}
