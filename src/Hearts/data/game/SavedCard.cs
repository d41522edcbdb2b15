/// <summary>A card of a saved game by suit and rank.</summary>
public class SavedCard
{
    public CardType Suit;
    public CardId Rank;
}
