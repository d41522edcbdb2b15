/// <summary>The suit of a card; NONE before the first card of a trick.</summary>
public enum CardType
{
    NONE = -1,
    Spade = 1,
    Heart = 2,
    Club = 3,
    Diamond = 4,
}
