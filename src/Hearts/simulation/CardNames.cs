namespace Hearts.Simulation;

/// <summary>Short card names for records: the suit letter S, H, C or D, then 2-10, J, Q, K or A ("SQ", "H10", "C2").</summary>
public static class CardNames
{
    private const string SuitLetters = "SHCD";

    // Every round names the same 52 cards: each name is made once, by suit and rank.
    private static readonly string?[,] Made = new string?[SuitLetters.Length, 14];

    public static string Of(CardData card) =>
        card.Id is >= 1 and <= 13 ? Made[card.Type - 1, card.Id] ??= Name(card) : Name(card);

    private static string Name(CardData card) => SuitLetters[card.Type - 1] + Rank(card.Id);

    private static string Rank(int id) => id switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => id.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
