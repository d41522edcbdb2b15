/// <summary>A seat's shortest dealt suit in a saved round, how many it was dealt and how many it has played.</summary>
public class SavedShortSuit
{
    public PlayerId Seat;
    public CardType Suit;
    public int Count;
    public int Played;
}
