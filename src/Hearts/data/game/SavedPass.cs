/// <summary>One passed card of a saved game: from whom to whom, in the order the giving seat chose.</summary>
public class SavedPass
{
    public PlayerId From;
    public PlayerId To;
    public CardType Suit;
    public CardId Rank;
}
