namespace Hearts.Simulation;

/// <summary>Short card names for records: the suit letter S, H, C or D, then 2-10, J, Q, K or A ("SQ", "H10", "C2").</summary>
public static class CardNames
{
    private const string SuitLetters = "SHCD";

    public static string Of(CardData card) => SuitLetters[card.Type - 1] + Rank(card.Id);

    private static string Rank(int id) => id switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => id.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
