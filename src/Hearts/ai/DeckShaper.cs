using System.Text;
using Engine;

/// <summary>
/// The shaping of a round's deal: a difficulty entry drawn from the weighted table shapes seat One's hand,
/// the rest is random; and the readers of a built deck: each seat's slice, the seat holding the Club 2 and
/// each seat's shortest suit. Pure work on card records; the controller lays the cards on the table.
/// </summary>
public static class DeckShaper
{
    /// <summary>A random <paramref name="count"/> of the cards of the suit, taken out of the source.</summary>
    public static List<CardData> GetCardDataListFromSourceByType(int type, int count, List<CardData> sourceList) =>
        TakeOut(RandomOrder(sourceList.FindAll(d => d.Type == type)), count, sourceList);

    /// <summary>A random <paramref name="count"/> of the cards of the rank (all of them when there are fewer), taken out of the source.</summary>
    public static List<CardData> GetCardDataListFromSourceById(int id, int count, List<CardData> sourceList)
    {
        var ofRank = sourceList.FindAll(d => d.Id == id);
        return TakeOut(ofRank.Count > count ? RandomOrder(ofRank) : ofRank, count, sourceList);
    }

    public static List<CardData> GetCardDataListFromSourceByIdList(List<int> idList, int count, List<CardData> sourceList) =>
        TakeOut(RandomOrder(sourceList.FindAll(d => idList.Contains(d.Id))), count, sourceList);

    public static List<CardData> GetCardDataFromSourceByTypeWithId(int type, int id, List<CardData> sourceList) =>
        TakeOut(sourceList.FindAll(d => d.Type == type && d.Id == id), 1, sourceList);

    /// <summary>Exchanges the positions of the two cards (found by suit and rank) in the list.</summary>
    public static void SwapCardData(CardData cardData_1, CardData cardData_2, List<CardData> cardDataList)
    {
        var first = cardDataList.FindIndex(d => d.Type == cardData_1.Type && d.Id == cardData_1.Id);
        var second = cardDataList.FindIndex(d => d.Type == cardData_2.Type && d.Id == cardData_2.Id);
        (cardDataList[first], cardDataList[second]) = (cardDataList[second], cardDataList[first]);
    }

    /// <summary>The seat whose slice of the deck holds the Club 2: the leader of a round without passing.</summary>
    public static PlayerId GetPlayerIdForInitWithoutHolders(List<CardData> deck)
    {
        foreach (var seat in GameManager.Seats)
        {
            if (GetDeckSlice(deck, seat).Exists(d => CardQueries.Is(d, CardType.Club, CardId.Two)))
            {
                return seat;
            }
        }

        return PlayerId.NONE;
    }

    /// <summary>Each seat's shortest suit as dealt; ties go to Hearts, then to the earlier suit.</summary>
    public static void CreateCardTypeMinInfoDic(List<CardData> deck, Dictionary<PlayerId, CardTypeMinInfo> shortestSuits)
    {
        // Counted by suit in one pass over the seat's slice, read in place in the deck.
        Span<int> counts = stackalloc int[(int)CardType.Diamond + 1];
        foreach (var seat in GameManager.Seats)
        {
            counts.Clear();
            var start = GameManager.HAND_CARD_COUNT * (GameManager.Seats.Length - (int)seat);
            for (var i = start; i < start + GameManager.HAND_CARD_COUNT; i++)
            {
                var data = deck[i];
                if ((uint)data.Type < (uint)counts.Length)
                {
                    counts[data.Type]++;
                }
            }

            var minType = CardType.Heart;
            var minCount = counts[(int)CardType.Heart];
            foreach (var cardType in GameManager.Suits)
            {
                var count = counts[(int)cardType];
                if (count > 0 && count < minCount)
                {
                    minType = cardType;
                    minCount = count;
                }
            }

            shortestSuits[seat] = new CardTypeMinInfo(seat, minType, minCount, 0);
        }
    }

    /// <summary>The seat's hand in the dealt deck: seat One gets the last thirteen, seat Four the first.</summary>
    internal static List<CardData> GetDeckSlice(List<CardData> deck, PlayerId seat) =>
        deck.GetRange(GameManager.HAND_CARD_COUNT * (GameManager.Seats.Length - (int)seat), GameManager.HAND_CARD_COUNT);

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

    /// <summary>
    /// The 52 cards in deal order before the reversal: seat One's slice first. The shaped cards lead the
    /// list, so seat One gets at least the asked count; any surplus the random rest added goes to seat Two.
    /// </summary>
    internal static List<CardData> ShapeDeck(DifficultyData difficulty, List<CardData> source)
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
    public static List<CardData>? GetCardDataListForPlayerBeforeReverse(PlayerId playerId, List<CardData> sourceList) =>
        playerId is PlayerId.One or PlayerId.Two or PlayerId.Three or PlayerId.Four
            ? sourceList.GetRange(GameManager.HAND_CARD_COUNT * ((int)playerId - 1), GameManager.HAND_CARD_COUNT)
            : null;

    public static void ShowLogOnCreateDeck(List<CardData> cardDataList)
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
    internal static void LimitMatchingCards(List<CardData> deck, Predicate<CardData> matches, int count)
    {
        var own = GetCardDataListForPlayerBeforeReverse(PlayerId.One, deck)!.FindAll(matches);
        foreach (var surplus in own.Take(own.Count - count))
        {
            foreach (var seat in GameManager.Seats[1..])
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
