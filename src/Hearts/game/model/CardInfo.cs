/// <summary>
/// The identity of one card as handed to popups and passing records.
/// Two infos denote the same card when Type and Id are equal.
/// </summary>
public class CardInfo
{
    private readonly int _index;
    private readonly CardType _type;
    private readonly CardId _id;
    private readonly int _value;

    public CardInfo(int index, CardType type, CardId id, int value)
    {
        _index = index;
        _type = type;
        _id = id;
        _value = value;
    }

    /// <summary>Position in the list the info was made from; 0 for a clicked card.</summary>
    public int Index => _index;

    public CardType Type => _type;

    public CardId Id => _id;

    public int Value => _value;

    /// <summary>True when both infos name the same card, whatever their index.</summary>
    public bool IsSameCard(CardInfo other)
    {
        return _type == other._type && _id == other._id;
    }

    public string ToLog()
    {
        return _type + " " + _id;
    }
}
