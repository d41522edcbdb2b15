using Engine;

/// <summary>
/// The three cards a computer seat passes, chosen from its hand as dealt: the Spade K and A, the Spade Q
/// when Clubs and Diamonds can cover for it, then the highest Hearts, Diamonds and Clubs.
/// </summary>
public static class ComputerPassing
{
    /// <summary>The cards to pass in selection order; always three, since a hand the rules leave short is completed.</summary>
    internal static List<CardData> SelectComputerPassingCards(List<CardData> hand)
    {
        var working = SortByTypeThenValue(hand);
        var selected = new List<CardData>(HeartsGameManager.PASSING_CARD_COUNT);
        SelectIfHeld(working, selected, CardType.Spade, CardId.K);
        SelectIfHeld(working, selected, CardType.Spade, CardId.A);
        if (Count(working, CardType.Club) >= 3 && Count(working, CardType.Diamond) >= 3)
        {
            SelectIfHeld(working, selected, CardType.Spade, CardId.Q);
        }

        SelectHighestFirst(working, selected, d => d.Type == (int)CardType.Heart);
        SelectHighestFirst(working, selected, d => d.Type == (int)CardType.Diamond && d.Id != (int)CardId.A);
        SelectHighestFirst(working, selected, d => d.Type == (int)CardType.Club && d.Id != (int)CardId.Two);

        // A hand of low Spades and the kept cards: the highest Spades below the queen, then the kept cards.
        SelectHighestFirst(working, selected, d => d.Type == (int)CardType.Spade && d.Value < (int)CardValue.Q);
        SelectIfHeld(working, selected, CardType.Diamond, CardId.A);
        SelectIfHeld(working, selected, CardType.Spade, CardId.Q);
        SelectIfHeld(working, selected, CardType.Club, CardId.Two);
        return selected;
    }

    /// <summary>The cards of the source that are not selected yet; a selected one is reported and left out.</summary>
    public static List<CardData> FilterSelectedPassingCards(List<CardData> sourceCardDataList, List<CardData> selectedPassingCardDataList)
    {
        var result = new List<CardData>(sourceCardDataList.Count);
        foreach (var data in sourceCardDataList)
        {
            if (selectedPassingCardDataList.Exists(s => s.Type == data.Type && s.Id == data.Id))
            {
                Log.Warning("!!!SAME CARD!!!");
                continue;
            }

            result.Add(data);
        }

        return result;
    }

    private static List<CardData> SortByTypeThenValue(List<CardData> hand) =>
        [.. hand.OrderBy(d => d.Type).ThenBy(d => d.Value)];

    private static void SelectIfHeld(List<CardData> working, List<CardData> selected, CardType cardType, CardId cardId)
    {
        if (selected.Count < HeartsGameManager.PASSING_CARD_COUNT
            && working.Find(d => CardQueries.Is(d, cardType, cardId)) is { } card
            && !selected.Contains(card))
        {
            selected.Add(card);
        }
    }

    private static void SelectHighestFirst(List<CardData> working, List<CardData> selected, Predicate<CardData> matches)
    {
        if (selected.Count >= HeartsGameManager.PASSING_CARD_COUNT)
        {
            return;
        }

        var candidates = FilterSelectedPassingCards(working.FindAll(matches), selected);
        for (var i = candidates.Count - 1; i >= 0 && selected.Count < HeartsGameManager.PASSING_CARD_COUNT; i--)
        {
            selected.Add(candidates[i]);
        }
    }

    private static int Count(List<CardData> cards, CardType cardType) => cards.Count(d => d.Type == (int)cardType);
}
