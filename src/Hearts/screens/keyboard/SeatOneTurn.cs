/// <summary>When seat One's hand waits for a press: its turn has started, its legal cards are marked, nothing moves and no popup is open.</summary>
public static class SeatOneTurn
{
    public static bool IsWaiting(HeartsGameManager game) =>
        game.Round.GameState == GameState.Playing
        && game.Round.CurrentPlayer == (int)PlayerId.One
        && !game.Round.CardClicked
        && game.PlayableCards.Count > 0
        && game.PlayableCards.TrueForAll(c => c.Data.Holder == (int)Holder.Player_1)
        && game.CardAnimationManager.onMovingCardCount == 0
        && game.GetOpenPopupCount() == 0;

    /// <summary>True while the user picks the three cards to pass, the passing popup on top.</summary>
    public static bool IsChoosingCardsToPass(HeartsGameManager game) =>
        game.Round.GameState == GameState.WaitingForPassingCards
        && PopupManager.Live?.TopPopup is { IsClosing: false } popup
        && popup.RegisterData?.Name == nameof(PopupName.PassingCardsPopup);
}
