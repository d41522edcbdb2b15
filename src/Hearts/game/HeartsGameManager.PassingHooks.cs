using Engine;

/// <summary>
/// Where the card-passing flow joins the round: its own file implements these. Without it a round
/// whose setting asks for passing is played without passing, with a warning.
/// </summary>
public partial class HeartsGameManager
{
    /// <summary>Starts passing for the dealt deck and sets <paramref name="started"/>; the leader is chosen when the passed cards have landed.</summary>
    partial void OnStartPassingCardsProcess(List<CardData> deck, ref bool started);

    /// <summary>A press on a card of seat One's hand while the user chooses the cards to pass.</summary>
    partial void OnCardClickForPassingCards(Card card);

    private bool TryStartPassingCardsProcess()
    {
        var started = false;
        OnStartPassingCardsProcess(_deck, ref started);
        if (!started)
        {
            Log.Warning("Card passing is not available on this table; the round is played without it.");
        }

        return started;
    }
}
