/// <summary>
/// The round's deck on the table: <see cref="DeckShaper"/> shapes the deal, and the controller lays its cards
/// face down in the deck holder in deal order, each listening for the user's clicks.
/// </summary>
public partial class HeartsGameManager
{
    internal const string NEW_CARD_SORTING_LAYER = "Cards_Top";

    protected override List<CardData> OnCreateDeck()
    {
        var source = DataManagers.Instance.CardDataManager.DataCollection.DataList.GetRange(0, DECK_CARD_COUNT);
        var deck = ShapeDeck(DataManagers.Instance.DifficultyDataManager.GetDifficultyData(), source);
        deck.Reverse();
        var theme = ThemeManager.Instance?.UserThemeData?.ThemeData;
        foreach (var data in deck)
        {
            // The card records are the data's own and still name where the last round left them.
            data.Holder = (int)Holder.Deck;
            var card = CardManager.CreateCard(data, CardHolders.Deck.Transform, theme, visible: false);
            card.SetSortingLayer(NEW_CARD_SORTING_LAYER);
            CardHolders.Deck.AddCard(card);
            ListenForClicks(card);
        }

        return deck;
    }

    internal List<CardData> ShapeDeck(DifficultyData difficulty, List<CardData> source) => DeckShaper.ShapeDeck(difficulty, source);

    public List<CardData>? GetCardDataListForPlayerBeforeReverse(PlayerId playerId, List<CardData> sourceList) =>
        DeckShaper.GetCardDataListForPlayerBeforeReverse(playerId, sourceList);

    public void ShowLogOnCreateDeck(List<CardData> cardDataList) => DeckShaper.ShowLogOnCreateDeck(cardDataList);

    internal void LimitMatchingCards(List<CardData> deck, Predicate<CardData> matches, int count) => DeckShaper.LimitMatchingCards(deck, matches, count);
}
