using Engine;

/// <summary>
/// Helpers that take cards out of a source list for a shaped deal, and the readers of a built deck:
/// each seat's slice, the seat holding the Club 2 and each seat's shortest suit.
/// </summary>
public partial class GameManager
{
    public const int HAND_CARD_COUNT = 13;
    public const int DECK_CARD_COUNT = 52;

    /// <summary>A random <paramref name="count"/> of the cards of the suit, taken out of the source.</summary>
    public List<CardData> GetCardDataListFromSourceByType(int type, int count, List<CardData> sourceList) =>
        TakeOut(RandomOrder(sourceList.FindAll(d => d.Type == type)), count, sourceList);

    /// <summary>A random <paramref name="count"/> of the cards of the rank (all of them when there are fewer), taken out of the source.</summary>
    public List<CardData> GetCardDataListFromSourceById(int id, int count, List<CardData> sourceList)
    {
        var ofRank = sourceList.FindAll(d => d.Id == id);
        return TakeOut(ofRank.Count > count ? RandomOrder(ofRank) : ofRank, count, sourceList);
    }

    public List<CardData> GetCardDataListFromSourceByIdList(List<int> idList, int count, List<CardData> sourceList) =>
        TakeOut(RandomOrder(sourceList.FindAll(d => idList.Contains(d.Id))), count, sourceList);

    public List<CardData> GetCardDataFromSourceByTypeWithId(int type, int id, List<CardData> sourceList) =>
        TakeOut(sourceList.FindAll(d => d.Type == type && d.Id == id), 1, sourceList);

    /// <summary>Exchanges the positions of the two cards (found by suit and rank) in the list.</summary>
    public void SwapCardData(CardData cardData_1, CardData cardData_2, List<CardData> cardDataList)
    {
        var first = cardDataList.FindIndex(d => d.Type == cardData_1.Type && d.Id == cardData_1.Id);
        var second = cardDataList.FindIndex(d => d.Type == cardData_2.Type && d.Id == cardData_2.Id);
        (cardDataList[first], cardDataList[second]) = (cardDataList[second], cardDataList[first]);
    }

    /// <summary>The seat whose slice of the deck holds the Club 2: the leader of a round without passing.</summary>
    public PlayerId GetPlayerIdForInitWithoutHolders(List<CardData> deck)
    {
        foreach (var seat in Seats)
        {
            if (GetDeckSlice(deck, seat).Exists(d => Is(d, CardType.Club, CardId.Two)))
            {
                return seat;
            }
        }

        return PlayerId.NONE;
    }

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

    /// <summary>Each seat's shortest suit as dealt; ties go to Hearts, then to the earlier suit.</summary>
    public void CreateCardTypeMinInfoDic(List<CardData> deck)
    {
        // Counted by suit in one pass over the seat's slice, read in place in the deck.
        Span<int> counts = stackalloc int[(int)CardType.Diamond + 1];
        foreach (var seat in Seats)
        {
            counts.Clear();
            var start = HAND_CARD_COUNT * (Seats.Length - (int)seat);
            for (var i = start; i < start + HAND_CARD_COUNT; i++)
            {
                var data = deck[i];
                if ((uint)data.Type < (uint)counts.Length)
                {
                    counts[data.Type]++;
                }
            }

            var minType = CardType.Heart;
            var minCount = counts[(int)CardType.Heart];
            foreach (var cardType in Suits)
            {
                var count = counts[(int)cardType];
                if (count > 0 && count < minCount)
                {
                    minType = cardType;
                    minCount = count;
                }
            }

            Round.ShortestSuits[seat] = new CardTypeMinInfo(seat, minType, minCount, 0);
        }
    }

    /// <summary>The seat's hand in the dealt deck: seat One gets the last thirteen, seat Four the first.</summary>
    internal static List<CardData> GetDeckSlice(List<CardData> deck, PlayerId seat) =>
        deck.GetRange(HAND_CARD_COUNT * (Seats.Length - (int)seat), HAND_CARD_COUNT);

    /// <summary>A uniformly random permutation: every card gets a random 64-bit key and the cards are sorted by it.</summary>
    internal static List<CardData> RandomOrder(List<CardData> cards)
    {
        var random = Runtime.Current.Random;
        var keys = new ulong[cards.Count];
        var positions = new int[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = ((ulong)random.NextUInt() << 32) | random.NextUInt();
            positions[i] = i;
        }

        // The sort moves the values by comparing the keys alone, so the positions end in the order the cards
        // would, equal keys included, and its swaps write no references.
        Array.Sort(keys, positions);
        var ordered = new List<CardData>(keys.Length);
        foreach (var position in positions)
        {
            ordered.Add(cards[position]);
        }

        return ordered;
    }

    private static List<CardData> TakeOut(List<CardData> candidates, int count, List<CardData> sourceList)
    {
        var taken = candidates.GetRange(0, Math.Min(count, candidates.Count));
        foreach (var data in taken)
        {
            sourceList.Remove(data);
        }

        return taken;
    }
}
