using System.Collections;
using Engine;

/// <summary>
/// Card passing before the first trick: the computer seats choose at once, the user chooses three cards in
/// the passing popup and sees the three received, then the twelve cards fly to their new hands together,
/// the seat now holding the Club 2 leads, and play begins.
/// </summary>
public partial class HeartsGameManager
{
    /// <summary>How long a computer seat seems to think over its cards, had its choice a timed sequence of its own.</summary>
    internal const float COMPUTER_PASSING_WAIT = 1.1f;

    private PassingCardsPopup? _passingCardsPopup;

    private CardPassingTypeId PassingDirection => Round.Rules.Passing;

    /// <summary>
    /// The computer seats choose from the dealt hands in passing order (Four, Three, Two for Left; Two, Three,
    /// Four for Right), then the user's choice starts.
    /// </summary>
    public void OnStartPassingCardsProcess(List<CardData> deck)
    {
        var source = PlayerId.NONE;
        foreach (var seat in PassingFlow.ComputerOrder())
        {
            source = seat;
            Round.Passing.Source = (int)source;
            GamePlayAIForPassingCards(deck, source);
        }

        source = PassingFlow.TargetOf(source);
        Round.Passing.Source = (int)source;
        StartCoroutine(SelectPassingCardsForPlayer(source, true));
    }

    /// <summary>The choice of one seat: the user's through the passing popup, a computer seat's after a pause.</summary>
    public IEnumerator SelectPassingCardsForPlayer(PlayerId playerId, bool isLastPlayer)
    {
        var playerData = GetPlayerData((int)playerId);
        SetCurrentPlayerBoardView((int)playerId);
        if (playerId != PlayerId.One)
        {
            yield return Wait.Seconds(Pace.Computer(COMPUTER_PASSING_WAIT));
            ShowPassingOnBoardView(playerData);
        }
        else
        {
            // A popup opened during the deal (the avatars, the settings) would lie over the hand under the
            // passing popup, out of reach: the choice starts once it is closed.
            while (GetOpenPopupCount() > 0)
            {
                yield return null;
            }

            PopupManager.Instance.Show(
                PopupName.PassingCardsPopup,
                new SelectCardPopupData(OnPassingCardsCompleted, OnAddCardToPassingCardsPopup, OnRemoveCardFromPassingCardsPopup) { Direction = PassingDirection });
            Round.GameState = GameState.WaitingForPassingCards;
            while (!Round.Passing.UserConfirmed)
            {
                yield return null;
            }
        }

        Round.Passing.PassedSeats += 1;
        if (isLastPlayer)
        {
            SaveRestPoint(ResumePoint.ReceivedCards);
            ShowReceievedCardsPopup();
        }
    }

    public bool AllowOnCardClickForPassingCards(Card card) => Round.Passing.Source == (int)PlayerId.One;

    /// <summary>A press on a card of the user's hand toggles it in the passing popup, while the popup is open for the choice.</summary>
    public void OnCardClickForPassingCards(Card card)
    {
        if (!AllowOnCardClickForPassingCards(card) || card.Data.Holder != (int)Holder.Player_1)
        {
            return;
        }

        // Once the choice is confirmed the popup is gone: a stray press must not fill its slots for the next round.
        _passingCardsPopup = PopupManager.Instance.GetUI<PassingCardsPopup>();
        if (Round.Passing.UserConfirmed || _passingCardsPopup is not { Visible: true, IsClosing: false } popup)
        {
            return;
        }

        var cardInfo = new CardInfo(0, (CardType)card.Data.Type, (CardId)card.Data.Id, card.Data.Value);
        if (popup.HasCardInfo(cardInfo))
        {
            popup.RemoveCardInfo(cardInfo);
        }
        else
        {
            popup.AddCardInfo(cardInfo);
        }
    }

    public void OnAddCardToPassingCardsPopup(CardInfo cardInfo) => CardHolders.Player_1.GetCard(cardInfo)?.SetNonPlayable(true);

    public void OnRemoveCardFromPassingCardsPopup(CardInfo cardInfo) => CardHolders.Player_1.GetCard(cardInfo)?.SetNonPlayable(false);

    /// <summary>The user's three cards, in slot order, go to the next seat in the passing direction.</summary>
    public void OnPassingCardsCompleted(SelectCardPopupData popupData)
    {
        ShowPassingOnBoardView(GetPlayerData((int)PlayerId.One));

        PassingFlow.Record(PlayerId.One, popupData.CardInfoList);
        Round.Passing.UserConfirmed = true;
    }

    /// <summary>The cards passed to the user; they have not moved yet.</summary>
    public void ShowReceievedCardsPopup() =>
        PopupManager.Instance.Show(
            PopupName.ReceivedCardsPopup,
            new SelectCardPopupData(OnReceivedCardsCompleted) { CardInfoList = GetCardInfoListFromTargetPassingPlayerId(PlayerId.One) });

    public void OnReceivedCardsCompleted(SelectCardPopupData popupData)
    {
        ShowLogPassingCardInfolist();
        ReplacePassingCards();
    }

    /// <summary>All twelve passed cards start for their new hands in the same frame.</summary>
    public void ReplacePassingCards()
    {
        Round.Passing.Landed = 0;
        ClearCardsNonPlayableState();
        foreach (var (source, records) in Round.Passing.Records)
        {
            var sourceHand = CardHolders.GetHolder(source)!;
            foreach (var record in records)
            {
                var card = sourceHand.GetCard(record.CardInfo!)!;
                var target = CardHolders.GetHolder(record.TargetPlayerId)!;
                PlayCard(card, target.Holder, CardState.Open, CardState.Open, 0, 0, null, OnCompletePassingCard);
            }
        }
    }

    /// <summary>When the last passed card has landed, the seat holding the Club 2 leads and play starts after 1 s.</summary>
    public void OnCompletePassingCard(Card card, CardMoveAnimationData move)
    {
        if (!PassingFlow.Land())
        {
            return;
        }

        Round.StartPlayer = (int)GetPlayerIdForInit(Round.Deck);
        Round.CurrentPlayer = Round.StartPlayer;
        StartCoroutine(WaitForSetPlayerBoardViews());
        StartGameStep(GameStep.Start, Pace.Wait(START_DELAY));
        SaveRestPoint(ResumePoint.PlayStart);
    }

    internal void ShowPassingOnBoardView(PlayerData? playerData)
    {
        if (playerData != null && GetPlayerBoardView(playerData.Id) is { } view)
        {
            SetPlayerBoardViewData(view, playerData, BoardViewInfoState.Passing);
        }
    }

    /// <summary>Starts passing for the dealt deck; a table built without the passing popups plays the round unpassed, with a warning.</summary>
    private bool TryStartPassingCardsProcess()
    {
        if (!HasPopup(PopupName.PassingCardsPopup) || !HasPopup(PopupName.ReceivedCardsPopup))
        {
            Log.Warning("Card passing is not available on this table; the round is played without it.");
            return false;
        }

        OnStartPassingCardsProcess(Round.Deck);
        return true;
    }
}
