/*
 * Gives the rest of the table one place to reach its card holders, by property, by location or by
 * seat. Waking registers the component as the shared instance, and the scene's setup must assign
 * all six holders before any method that walks them runs. Lookups pick a holder by enum value,
 * while the table-wide operations pass the same call on to each holder in turn.
 */
using Engine;
using kestrel.core;

/// <summary>The registry of the table's six holders: the deck, the centre and the four hands.</summary>
public sealed class CardHolders : Component
{
    public static CardHolders? Instance => Singletons.Get<CardHolders>();

    public DeckHolder Deck { get; set; } = null!;

    public CenterCardHolder Center { get; set; } = null!;

    public PlayerCardHolder Player_1 { get; set; } = null!;

    public PlayerCardHolder Player_2 { get; set; } = null!;

    public PlayerCardHolder Player_3 { get; set; } = null!;

    public PlayerCardHolder Player_4 { get; set; } = null!;

    protected override void Awake() => Singletons.Set(this);

    public CardHolder? GetHolder(Holder holder) => holder switch
    {
        Holder.Deck => Deck,
        Holder.Center => Center,
        Holder.Player_1 => Player_1,
        Holder.Player_2 => Player_2,
        Holder.Player_3 => Player_3,
        Holder.Player_4 => Player_4,
        _ => null,
    };

    /// <summary>
    /// Returns null for a value that is none of the four seats, so callers must check or pass a
    /// real seat.
    /// </summary>
    public PlayerCardHolder? GetHolder(PlayerId playerId) => playerId switch
    {
        PlayerId.One => Player_1,
        PlayerId.Two => Player_2,
        PlayerId.Three => Player_3,
        PlayerId.Four => Player_4,
        _ => null,
    };

    /// <summary>
    /// Cards in the deck or centre don't count: four hands of 13 give 52, and 48 once each has
    /// given up one card.
    /// </summary>
    public int GetAllPlayersCardCount() =>
        Player_1.GetCount() + Player_2.GetCount() + Player_3.GetCount() + Player_4.GetCount();

    public void SetSortingLayer(string layerName)
    {
        foreach (var holder in All)
        {
            holder.SetSortingLayer(layerName);
        }
    }

    public void Clear()
    {
        foreach (var holder in All)
        {
            holder.Clear();
        }
    }

    public void Clear(Holder holder) => GetHolder(holder)?.Clear();

    /// <summary>Puts the deck, the trick (with its cards) and the hands (with theirs) where a new layout of the table puts them.</summary>
    public void Relayout(TableLayout layout)
    {
        Deck.Transform.Position = layout.Center;
        Center.Transform.Position = layout.Center;
        foreach (var seat in GameManager.Seats)
        {
            GetHolder(seat)!.Relayout(layout);
        }
    }

    /// <summary>
    /// Built anew from the properties on each read, so a reassigned holder is picked up.
    /// </summary>
    private IEnumerable<CardHolder> All => [Deck, Center, Player_1, Player_2, Player_3, Player_4];
}
