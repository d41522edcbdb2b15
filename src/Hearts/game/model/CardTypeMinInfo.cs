/// <summary>
/// The suit a seat was dealt fewest of in a round, how many, and how many of it the seat has played.
/// </summary>
public class CardTypeMinInfo
{
    private readonly PlayerId _playerId;
    private readonly CardType _cardType;
    private readonly int _count;
    private int _counter;

    public CardTypeMinInfo(PlayerId playerId, CardType cardType, int count, int counter)
    {
        _playerId = playerId;
        _cardType = cardType;
        _count = count;
        _counter = counter;
    }

    public PlayerId PlayerId => _playerId;

    public CardType CardType => _cardType;

    public int Count => _count;

    public int Counter
    {
        get => _counter;
        set => _counter = value;
    }
}
