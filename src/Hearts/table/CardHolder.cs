using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Engine;
using kestrel.core;

/// <summary>
/// A place on the table that holds cards in order: the deck, the centre or a hand.
/// Subclasses lay their cards out and choose where an arriving card flies to.
/// </summary>
public class CardHolder : KBehaviour
{
    private List<Card> _cards = [];

    /// <summary>Which location this holder is.</summary>
    public Holder Holder { get; set; }

    public List<Card> Cards => _cards;

    /// <summary>Counts the changes of the cards held (one added, one removed, all cleared), so a layout can tell whether it still stands.</summary>
    public int Changes { get; private set; }

    /// <summary>Counts the cards ever added: only an added card can put the cards out of an order they were in.</summary>
    public int Additions { get; private set; }

    protected override void OnAwake() => _cards = [];

    /// <summary>Lays the cards out again after one was added or removed; the base keeps them where they are.</summary>
    public virtual void OnAlignCards(CardAction cardAction)
    {
    }

    /// <summary>Where a card moving to this holder goes: in the base, the holder's own world position.</summary>
    public virtual Vector3 OnGetNewCardPosition(bool isRadom, PlayerId playerId) => Transform.Position;

    public int GetCount() => _cards.Count;

    public Card? GetFirstCard() => _cards.Count > 0 ? _cards[0] : null;

    public Card? GetLastCard() => _cards.Count > 0 ? _cards[^1] : null;

    public Card GetRandomCard() => _cards[Runtime.Current.Random.Range(0, _cards.Count)];

    /// <summary>A random card whose suit is not <paramref name="type"/>, or none when every card has that suit.</summary>
    public Card? GetRandomCardExcept(int type) => PickRandom(_cards.Where(c => c.Data.Type != type).ToList());

    /// <summary>A random card whose rank is not <paramref name="exceptId"/>; any card when all have that rank.</summary>
    public Card GetRandomCard(int exceptId) => PickRandom(_cards.Where(c => c.Data.Id != exceptId).ToList()) ?? GetRandomCard();

    public Card? GetCard(int type, int id) => _cards.FirstOrDefault(c => c.Data.Type == type && c.Data.Id == id);

    public Card? GetCard(CardInfo cardInfo) => GetCard((int)cardInfo.Type, (int)cardInfo.Id);

    public bool HasHiddenCard() => _cards.Any(c => c.State == CardState.Close);

    public bool HasCardType(int type) => _cards.Any(c => c.Data.Type == type);

    public void AddCard(Card card)
    {
        _cards.Add(card);
        Changes++;
        Additions++;
    }

    /// <summary>
    /// Removes the card of the same suit and rank; the object itself need not be the one held. No two held
    /// cards share suit and rank, so the object itself, which the game's moves pass, is looked for first
    /// without reading any card's data. The searches run from the top, where the deal takes its cards.
    /// </summary>
    public bool RemoveCard(Card card)
    {
        var cards = CollectionsMarshal.AsSpan(_cards);
        var i = cards.Length - 1;
        while (i >= 0 && !ReferenceEquals(cards[i], card))
        {
            i--;
        }

        if (i < 0)
        {
            i = LastIndexOfSame(cards, card.Data);
            if (i < 0)
            {
                return false;
            }
        }

        _cards.RemoveAt(i);
        Changes++;
        return true;
    }

    private static int LastIndexOfSame(ReadOnlySpan<Card> cards, CardData card)
    {
        for (var i = cards.Length - 1; i >= 0; i--)
        {
            var data = cards[i].Data;
            if (data.Type == card.Type && data.Id == card.Id)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Empties the holder: each card object that still exists goes back to the card factory, or is destroyed without one.</summary>
    public void Clear()
    {
        Changes++;
        while (_cards.Count > 0)
        {
            var card = _cards[0];
            _cards.RemoveAt(0);
            if (Component.IsNullOrDestroyed(card))
            {
                continue;
            }

            if (CardManager.Instance is { IsDestroyed: false } factory)
            {
                factory.Release(card);
            }
            else
            {
                SceneObject.Destroy(card.Owner);
            }
        }
    }

    public void AlignCards(CardAction cardAction) => OnAlignCards(cardAction);

    public void SetSortingLayer(string layerName)
    {
        foreach (var card in _cards)
        {
            card.SetSortingLayer(layerName);
        }
    }

    public Vector3 GetNewCardPosition(bool isRadom, PlayerId playerId) => OnGetNewCardPosition(isRadom, playerId);

    public string ShowLog()
    {
        var log = new StringBuilder($"CardHolder[{Owner.Name}] \n");
        foreach (var card in _cards)
        {
            log.Append(card.Data.Type).Append(' ').Append(card.Data.Id).Append('\n');
        }

        return log.ToString();
    }

    private static Card? PickRandom(List<Card> candidates) =>
        candidates.Count == 0 ? null : candidates[Runtime.Current.Random.Range(0, candidates.Count)];
}
