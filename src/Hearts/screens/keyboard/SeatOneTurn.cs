/// <summary>When seat One's hand waits for a press: its turn has started, its legal cards are marked, nothing moves and no popup is open.</summary>
public static class SeatOneTurn
{
    public static bool IsWaiting(HeartsGameManager game) =>
        game._gameState == GameState.Playing
        && game._currentPlayer == (int)PlayerId.One
        && !game._onCardClicked
        && game._playableCards.Count > 0
        && game._playableCards.TrueForAll(c => c.Data.Holder == (int)Holder.Player_1)
        && game.CardAnimationManager.onMovingCardCount == 0
        && game.GetOpenPopupCount() == 0;

    /// <summary>True while the user picks the three cards to pass, the passing popup on top.</summary>
    public static bool IsChoosingCardsToPass(HeartsGameManager game) =>
        game._gameState == GameState.WaitingForPassingCards
        && PopupManager.Live?.TopPopup is { IsClosing: false } popup
        && popup.RegisterData?.Name == nameof(PopupName.PassingCardsPopup);
}
