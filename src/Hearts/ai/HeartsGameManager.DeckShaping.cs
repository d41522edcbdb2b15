using System.Text;
using Engine;

/// <summary>
/// The round's deck: a difficulty entry drawn from the weighted table shapes seat One's hand,
/// the rest is random, and the cards are laid face down in the deck holder in deal order.
/// </summary>
public partial class HeartsGameManager
{
    internal const string NEW_CARD_SORTING_LAYER = "Cards_Top";

    // One listener for all the cards of every round.
    private OnCardClickEvent? _onCardClick;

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
            card.OnCardClick += _onCardClick ??= OnCardClick;
        }

        return deck;
    }

    /// <summary>
    /// The 52 cards in deal order before the reversal: seat One's slice first. The shaped cards lead the
    /// list, so seat One gets at least the asked count; any surplus the random rest added goes to seat Two.
    /// </summary>
    internal List<CardData> ShapeDeck(DifficultyData difficulty, List<CardData> source)
    {
        var rest = new List<CardData>(source);
        switch (difficulty)
        {
            case DifficultyData_CardType_Count byType:
            {
                var deck = Concat(GetCardDataListFromSourceByType((int)byType.CardType, byType.Count, rest), rest);
                LimitMatchingCards(deck, d => d.Type == (int)byType.CardType, byType.Count);
                return deck;
            }

            case DifficultyData_CardId_Count byId:
            {
                var deck = Concat(GetCardDataListFromSourceById((int)byId.CardId, byId.Count, rest), rest);
                LimitMatchingCards(deck, d => d.Id == (int)byId.CardId, byId.Count);
                return deck;
            }

            case DifficultyData_CardType_CardId byCard:
                return Concat(GetCardDataFromSourceByTypeWithId((int)byCard.CardType, (int)byCard.CardId, rest), rest);
            default:
                return RandomOrder(rest);
        }
    }

    /// <summary>Seat's thirteen cards in the deal order before the reversal; none for another id.</summary>
    public List<CardData>? GetCardDataListForPlayerBeforeReverse(PlayerId playerId, List<CardData> sourceList) =>
        playerId is PlayerId.One or PlayerId.Two or PlayerId.Three or PlayerId.Four
            ? sourceList.GetRange(HAND_CARD_COUNT * ((int)playerId - 1), HAND_CARD_COUNT)
            : null;

    public void ShowLogOnCreateDeck(List<CardData> cardDataList)
    {
        var log = new StringBuilder();
        foreach (var data in cardDataList)
        {
            log.Append(data.ToShortLog()).Append('\n');
        }

        Log.Warning(log.ToString());
    }

    private static List<CardData> Concat(List<CardData> front, List<CardData> rest) => [.. front, .. RandomOrder(rest)];

    /// <summary>Moves the first surplus matching cards of seat One's slice out, each for the first non-matching card of seats Two, Three, Four.</summary>
    internal void LimitMatchingCards(List<CardData> deck, Predicate<CardData> matches, int count)
    {
        var own = GetCardDataListForPlayerBeforeReverse(PlayerId.One, deck)!.FindAll(matches);
        foreach (var surplus in own.Take(own.Count - count))
        {
            foreach (var seat in Seats[1..])
            {
                var other = GetCardDataListForPlayerBeforeReverse(seat, deck)!.Find(d => !matches(d));
                if (other != null)
                {
                    SwapCardData(surplus, other, deck);
                    break;
                }
            }
        }
    }
}
