using System.Collections;
using Engine;

/// <summary>
/// The controller of the game scene with the rules of Hearts: round preparation, legal cards,
/// the user's click and the round scores. Passing, the computer seats and the deal live in its other parts.
/// </summary>
public partial class HeartsGameManager : GameManager
{
    internal const float USER_MOVE_DELAY = 0.1f;
    internal const float USER_MOVE_DURATION = 0.25f;

    /// <summary>The first round is prepared as soon as the game is; a continued game goes on from where it was saved.</summary>
    protected override void OnGameInit()
    {
        TakeOpponents();
        base.OnGameInit();
        if (ContinuedGame is { } saved)
        {
            Continue(saved);
            return;
        }

        InitForStartGame();
    }

    /// <summary>Prepares a round: fresh round state, a new shaped deck dealt, then passing or play after 1 s.</summary>
    protected override void OnInitForStartGame()
    {
        // A setting changed during the last round applies from here; the whole round plays by these rules.
        TakeRoundRules();
        Round.GameState = GameState.Idle;
        Round.Passing.PassedSeats = 0;
        Round.Passing.UserConfirmed = false;
        Round.Passing.Records = [];
        Round.Passing.Landed = 0;
        Round.Winners = [];
        TrickLedger.StartRound(Round);
        ResetPlayableCards();
        CardHolders.Clear();
        ResetTurnScores();
        InitPlayerBoardViews();
        Round.Deck = CreateDeck();
        DealCards();
        CreateCardTypeMinInfoDic(Round.Deck);
        if (Round.Rules.Passing == CardPassingTypeId.Off || !TryStartPassingCardsProcess())
        {
            StartPlayWithoutPassing();
            SaveRestPoint(ResumePoint.PlayStart);
            return;
        }

        SaveRestPoint(ResumePoint.PassingChoice);
    }

    /// <summary>False for every suit but the special one: no seat has shown a void yet.</summary>
    public void InitKozPlayedCards(CardType koz) => TrickLedger.ClearShownVoids(Round, koz);

    private void StartPlayWithoutPassing()
    {
        Round.StartPlayer = (int)GetPlayerIdForInitWithoutHolders(Round.Deck);
        Round.CurrentPlayer = Round.StartPlayer;
        StartCoroutine(WaitForSetPlayerBoardViews());
        StartGameStep(GameStep.Start, Pace.Wait(START_DELAY));
    }

    /// <summary>After 1 s every board view shows its seat with the game's information state.</summary>
    public IEnumerator WaitForSetPlayerBoardViews()
    {
        yield return Wait.Seconds(Pace.Wait(START_DELAY));
        SetPlayerBoardViews(BoardViewInfoState.Game);
    }

    protected override void OnSelectPlayableCards(int playerId) => SetPlayableCards(playerId);

    /// <summary>
    /// The legal cards of the current seat: the Club 2 on the round's first lead; on a later lead any card
    /// but a Heart until Hearts are broken; when following, the led suit; any card when nothing qualifies.
    /// </summary>
    public void SetPlayableCards(int playerId) =>
        HeartsRules.FillLegalCards(GetCurrentPlayerCardHolder()!.Cards, CardHolders.Center.GetCount() == 0, Round, PlayableCards);

    // One listener for all the cards of every round.
    private OnCardClickEvent? _onCardClick;

    /// <summary>Every card laid on the table reports its presses to <see cref="OnCardClick"/>.</summary>
    internal void ListenForClicks(Card card) => card.OnCardClick += _onCardClick ??= OnCardClick;

    /// <summary>A press on a card: a play while playing, a choice while passing, nothing otherwise.</summary>
    public void OnCardClick(Card card)
    {
        switch (Round.GameState)
        {
            case GameState.Playing:
                OnCardClickForPlaying(card);
                break;
            case GameState.WaitingForPassingCards:
                OnCardClickForPassingCards(card);
                break;
        }
    }

    /// <summary>No popup open, the user's first card of the turn, a card of seat One's hand and no card in flight.</summary>
    public bool AllowOnCardClickForPlaying(Card card) =>
        GetOpenPopupCount() == 0
        && !Round.CardClicked
        && Round.CurrentPlayer == (int)PlayerId.One
        && card.Data.Holder == (int)Holder.Player_1
        && CardAnimationManager.onMovingCardCount <= 0;

    public void OnCardClickForPlaying(Card card)
    {
        if (!AllowOnCardClickForPlaying(card))
        {
            return;
        }

        if (!AllowPlayCard(card))
        {
            Log.Warning("AllowPlayCard RETURN: " + card.Name);
            return;
        }

        ResetPlayableCards();
        Round.CardClicked = true;
        CardHolders.Player_1.AllowHoverLift = false;
        PlayCard(card, Holder.Center, CardState.Open, CardState.Open, Pace.Wait(USER_MOVE_DELAY), USER_MOVE_DURATION, null, null);
    }

    /// <summary>The points each seat took in the round join its game total.</summary>
    protected override void OnSetRoundEndScores() => HeartsRules.AddRoundToTotals(PlayerDataList);
}
