/// <summary>The deck's readers and the deal's helpers, answered by <see cref="DeckShaper"/>; the seat holding the Club 2 is read from the hands.</summary>
public partial class GameManager
{
    public const int HAND_CARD_COUNT = 13;
    public const int DECK_CARD_COUNT = 52;

    public List<CardData> GetCardDataListFromSourceByType(int type, int count, List<CardData> sourceList) =>
        DeckShaper.GetCardDataListFromSourceByType(type, count, sourceList);

    public List<CardData> GetCardDataListFromSourceById(int id, int count, List<CardData> sourceList) =>
        DeckShaper.GetCardDataListFromSourceById(id, count, sourceList);

    public List<CardData> GetCardDataListFromSourceByIdList(List<int> idList, int count, List<CardData> sourceList) =>
        DeckShaper.GetCardDataListFromSourceByIdList(idList, count, sourceList);

    public List<CardData> GetCardDataFromSourceByTypeWithId(int type, int id, List<CardData> sourceList) =>
        DeckShaper.GetCardDataFromSourceByTypeWithId(type, id, sourceList);

    public void SwapCardData(CardData cardData_1, CardData cardData_2, List<CardData> cardDataList) =>
        DeckShaper.SwapCardData(cardData_1, cardData_2, cardDataList);

    public PlayerId GetPlayerIdForInitWithoutHolders(List<CardData> deck) => DeckShaper.GetPlayerIdForInitWithoutHolders(deck);

    /// <summary>The seat whose hand now holds the Club 2; the deck is not read, the hands are.</summary>
    public PlayerId GetPlayerIdForInit(List<CardData> deck)
    {
        foreach (var seat in Seats)
        {
            if (CardHolders.GetHolder(seat)?.GetCard((int)CardType.Club, (int)CardId.Two) != null)
            {
                return seat;
            }
        }

        return PlayerId.NONE;
    }

    public void CreateCardTypeMinInfoDic(List<CardData> deck) => DeckShaper.CreateCardTypeMinInfoDic(deck, Round.ShortestSuits);

    internal static List<CardData> GetDeckSlice(List<CardData> deck, PlayerId seat) => DeckShaper.GetDeckSlice(deck, seat);
}
