using Engine;

namespace Hearts.Tests.Table;

/// <summary>
/// A fresh runtime, headless host and card table per test, with hook exceptions failing the test.
/// Cards are made through the table's card factory and given a plain picture of the card's size.
/// </summary>
public abstract class TableTest : IDisposable
{
    private static readonly Sprite Picture = Sprite.FromTexture(new Texture("test/card", new ImageData(20, 28, new byte[20 * 28 * 4])), 10f);

    protected TableTest()
    {
        Runtime.Create(77).ThrowOnComponentException = true;
        Host = new HeadlessHost();
        Table = TableBuilder.Build();
        Host.Step();
    }

    protected HeadlessHost Host { get; }

    protected CardTable Table { get; }

    protected CardHolders Holders => Table.CardHolders;

    protected Card MakeCard(CardType type, CardId id, CardHolder? into = null)
    {
        var holder = into ?? Holders.Deck;
        var data = new CardData
        {
            Type = (int)type,
            Id = (int)id,
            Value = id == CardId.A ? 14 : (int)id,
            Holder = (int)holder.Holder,
        };
        var card = Table.CardManager.CreateCard(data, holder.Transform, null);
        card.SetPictures(Picture, Picture);
        holder.AddCard(card);
        return card;
    }

    /// <summary>Puts cards into a hand as a finished move does: parented, face up, added, then laid out.</summary>
    protected List<Card> Deal(PlayerCardHolder hand, params (CardType Type, CardId Id)[] cards)
    {
        var made = cards.Select(c => MakeCard(c.Type, c.Id, hand)).ToList();
        foreach (var card in made)
        {
            card.SetState(CardState.Open);
        }

        hand.OnAlignCards(CardAction.Add);
        return made;
    }

    protected static (CardType, CardId)[] Spades(int count) =>
        Enumerable.Range(2, count).Select(v => (CardType.Spade, (CardId)v)).ToArray();

    public virtual void Dispose()
    {
        SortingLayers.Define();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
