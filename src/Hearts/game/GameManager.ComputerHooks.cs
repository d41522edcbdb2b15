/// <summary>The computer seats' choices, reached through public callers and filled by the concrete game.</summary>
public partial class GameManager
{
    /// <summary>
    /// The base hook does nothing, so a concrete game without an override gets no passing records
    /// and no exception here, unlike the play hooks below, which throw.
    /// </summary>
    public void GamePlayAIForPassingCards(List<CardData> deck, PlayerId playerId) => OnGamePlayAIForPassingCards(deck, playerId);

    /// <summary>Stores the seat's three passing records in <see cref="Round.Passing.Records"/>.</summary>
    protected virtual void OnGamePlayAIForPassingCards(List<CardData> deck, PlayerId playerId)
    {
    }

    /// <summary>
    /// Returns the override's choice unchanged; nothing here checks that the card is in the list or
    /// legal.
    /// </summary>
    public Card GetBestPlayCardForStartPlayer(List<Card> sourceList) => OnGetBestPlayCardForStartPlayer(sourceList);

    public Card GetBestPlayCardForGamePlay(List<Card> sourceList) => OnGetBestPlayCardForGamePlay(sourceList);

    public Card GetBestPlayCardForLastPlayer(List<Card> sourceList) => OnGetBestPlayCardForLastPlayer(sourceList);

    /// <summary>
    /// Virtual with a throwing body, not abstract: a concrete game lacking the override still
    /// compiles and fails only when this choice is first asked for.
    /// </summary>
    protected virtual Card OnGetBestPlayCardForStartPlayer(List<Card> sourceList) =>
        throw new InvalidOperationException("This function must be override: OnGetBestPlayCardForStartPlayer(List<Card> sourceList)");

    protected virtual Card OnGetBestPlayCardForGamePlay(List<Card> sourceList) =>
        throw new InvalidOperationException("This function must be override: OnGetBestPlayCard(List<Card> sourceList)");

    protected virtual Card OnGetBestPlayCardForLastPlayer(List<Card> sourceList) =>
        throw new InvalidOperationException("This function must be override: OnGetBestPlayCardForLastPlayer(List<Card> sourceList)");
}
