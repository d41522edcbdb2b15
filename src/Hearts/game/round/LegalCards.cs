/// <summary>
/// The cards the current seat may play this turn, filled by the rules when its turn starts and asked by
/// suit and rank, so that any card object of the same face counts.
/// </summary>
public sealed class LegalCards
{
    private readonly List<Card> _cards = [];

    public List<Card> Cards => _cards;

    public void Clear() => _cards.Clear();

    /// <summary>Adds the card unless one of its face is already among them.</summary>
    public void Add(Card card)
    {
        if (!Allows(card))
        {
            _cards.Add(card);
        }
    }

    /// <summary>True when the card (by suit and rank) is among them.</summary>
    public bool Allows(Card card)
    {
        foreach (var legal in _cards)
        {
            if (legal.Data.Type == card.Data.Type && legal.Data.Id == card.Data.Id)
            {
                return true;
            }
        }

        return false;
    }
}
