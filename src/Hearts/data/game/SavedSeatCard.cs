/// <summary>A card of a saved game with its seat: the seat that played it into the trick, or its taker.</summary>
public class SavedSeatCard
{
    public PlayerId Seat;
    public CardType Suit;
    public CardId Rank;

    /// <summary>The card's turn on the table, in degrees; 0 for a taken card.</summary>
    public float Tilt;
}
