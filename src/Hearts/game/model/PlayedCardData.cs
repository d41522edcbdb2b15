/// <summary>A card on the table with the seat it belongs to: its player in the trick, its taker in the pool.</summary>
public class PlayedCardData
{
    private readonly int _playerId;
    private readonly CardData _cardData;

    public PlayedCardData(int playerId, CardData cardData)
    {
        _playerId = playerId;
        _cardData = cardData;
    }

    public int PlayerId => _playerId;

    public CardData CardData => _cardData;
}
