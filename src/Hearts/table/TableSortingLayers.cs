using Engine;

/// <summary>The table's sorting layers, back to front: the board under everything, then the cards.</summary>
public static class TableSortingLayers
{
    public const string Board = "Board";

    /// <summary>The cards in play.</summary>
    public const string Cards = "Cards";

    /// <summary>Cards before play starts (a new deck, passing), drawn above the cards in play.</summary>
    public const string CardsTop = "Cards_Top";

    public static void Define() => SortingLayers.Define(SortingLayers.Default, Board, Cards, CardsTop);
}
