/// <summary>
/// Which cards the current seat may play, kept by <see cref="LegalCards"/>: filled by the concrete game,
/// shown to the user by dimming every other card of the hand.
/// </summary>
public partial class GameManager
{
    public void ResetPlayableCards()
    {
        if (GetCurrentPlayerCardHolder() is { } hand)
        {
            foreach (var card in hand.Cards)
            {
                card.SetNonPlayable(false);
            }
        }

        _legalCards.Clear();
    }

    /// <summary>
    /// Fills the legal cards and dims every other card of the hand. Each card's overlay is set once to its
    /// final state: switching it off and on again within the frame would show nothing different.
    /// </summary>
    public void SelectPlayableCards(int playerId)
    {
        _legalCards.Clear();
        OnSelectPlayableCards(playerId);
        if (GetCurrentPlayerCardHolder() is { } hand)
        {
            foreach (var card in hand.Cards)
            {
                card.SetNonPlayable(!AllowPlayCard(card));
            }
        }
    }

    protected virtual void OnSelectPlayableCards(int playerId) =>
        throw new InvalidOperationException("This function must be fill: _playableCards!");

    public void AddPlayableCard(Card card) => _legalCards.Add(card);

    /// <summary>True when the card (by suit and rank) is among the legal cards.</summary>
    public bool AllowPlayCard(Card card) => _legalCards.Allows(card);
}
