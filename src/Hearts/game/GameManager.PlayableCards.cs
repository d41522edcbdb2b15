/// <summary>
/// Which cards the current seat may play: filled by the concrete game, shown to the user by dimming
/// every other card of the hand.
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

        _playableCards.Clear();
    }

    /// <summary>
    /// Fills the legal cards and dims every other card of the hand. Each card's overlay is set once to its
    /// final state: switching it off and on again within the frame would show nothing different.
    /// </summary>
    public void SelectPlayableCards(int playerId)
    {
        _playableCards.Clear();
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

    public void AddPlayableCard(Card card)
    {
        if (!AllowPlayCard(card))
        {
            _playableCards.Add(card);
        }
    }

    /// <summary>True when the card (by suit and rank) is among the legal cards.</summary>
    public bool AllowPlayCard(Card card)
    {
        foreach (var playable in _playableCards)
        {
            if (playable.Data.Type == card.Data.Type && playable.Data.Id == card.Data.Id)
            {
                return true;
            }
        }

        return false;
    }
}
