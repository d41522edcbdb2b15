using System.Globalization;

/// <summary>
/// One card of the deck, loaded once from the init data and shared by every deal of the run.
/// Fields are plain integers because the data files store enums as integers.
/// </summary>
public class CardData
{
    public int Type;
    public int Id;
    public int Value;
    public int Score;
    public int State;
    public int Holder;

    /// <summary>One row of the card-list log.</summary>
    public string ToLog()
    {
        return string.Join(" ",
            ((CardType)Type).ToString().PadRight(7),
            Id.ToString(CultureInfo.InvariantCulture).PadRight(10),
            Value.ToString(CultureInfo.InvariantCulture).PadRight(12),
            Score.ToString(CultureInfo.InvariantCulture).PadRight(15),
            ((CardState)State).ToString().PadRight(18),
            ((Holder)Holder).ToString().PadRight(21)) + "\n";
    }

    /// <summary>The suit's name and the rank number, for example "Spade 12".</summary>
    public string ToShortLog()
    {
        return ((CardType)Type).ToString() + " " + Id.ToString(CultureInfo.InvariantCulture);
    }
}
