using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;

/// <summary>
/// A seat's hand. After every arrival or departure it puts its cards in hand order (by suit, then by
/// strength); the user's hand is then laid out as the table's layout places it (the portrait's fan of
/// <see cref="HandLayoutTable"/>, the landscape's row), and a computer seat's hand as a face-down
/// <see cref="CompactFan"/> at its edge of the table. A new layout of the table puts the hand and its
/// cards in their new places at once.
/// </summary>
public sealed class PlayerCardHolder : CardHolder
{
    private const float LayoutSeconds = 0.25f;

    /// <summary>Closer than this (a ten-thousandth of a unit) a card is at its place; world values come back with rounding.</summary>
    private const float SettledDistanceSquared = 1e-8f;

    private const float SettledDegrees = 1e-3f;

    /// <summary>An offset along one axis that alone puts a value far beyond the settled distance.</summary>
    private const float SurelyAway = 1e-3f;

    /// <summary>A whole deck's worth of sort keys fits on the stack.</summary>
    private const int MaxSortedOnStack = 52;

    // The holder's additions when its cards were last put in hand order; removals keep that order.
    private int _orderedAtAdditions = -1;

    // The user's places for each hand size in the layout, the places of a hand of n cards at n - 1; made when first needed.
    private CardTransform[][]? _fanPlaces;

    public PlayerId PlayerId { get; set; }

    /// <summary>The table's layout the hand is laid out in; set by the table, and again by each new layout.</summary>
    public TableLayout Layout
    {
        get;
        set
        {
            field = value;
            _fanPlaces = null;
        }
    } = TableLayout.Portrait;

    /// <summary>How a computer seat shows its hand; none for the user's seat.</summary>
    public CompactFan? Fan { get; set; }

    /// <summary>Set by the game while the user may play: a playable card under the pointer then lifts a little.</summary>
    public bool AllowHoverLift { get; set; }

    private CardTransform[][] UserPlaces => _fanPlaces ??= FanPlaces(Layout);

    private static CardTransform[][] FanPlaces(TableLayout layout)
    {
        var places = new CardTransform[HandLayoutTable.MaxCards][];
        for (var count = 1; count <= HandLayoutTable.MaxCards; count++)
        {
            places[count - 1] = layout.UserHandPlaces(count);
        }

        return places;
    }

    /// <summary>Takes up a new layout of the table: the hand moves to its new place and its cards are put in theirs at once.</summary>
    public void Relayout(TableLayout layout)
    {
        Layout = layout;
        Transform.Position = layout.HandOf(PlayerId);
        var count = GetCount();
        if (count == 0)
        {
            return;
        }

        if (PlayerId == PlayerId.One && count <= UserPlaces.Length)
        {
            var places = UserPlaces[count - 1];
            for (var i = 0; i < count; i++)
            {
                PutAt(Cards[i], places[i], 1f);
            }
        }
        else if (Fan != null)
        {
            var places = Fan.Places(Transform.Position, count);
            for (var i = 0; i < count; i++)
            {
                PutAt(Cards[i], places[i], Fan.Scale);
            }
        }
    }

    /// <summary>Puts a card at its place now, ending any slide of it.</summary>
    private static void PutAt(Card card, CardTransform place, float scale)
    {
        var t = card.Transform;
        Tween.KillAll(t);
        t.Position = place.Position;
        t.Rotation = place.Rotation;
        t.LocalScale = Vector3.One * scale;
    }

    public override void OnAlignCards(CardAction cardAction) => LayOut(LayoutSeconds);

    /// <summary>Puts the cards in hand order at their places at once, as a hand set out again at a saved game.</summary>
    public void PlaceAtOnce() => LayOut(0);

    private void LayOut(float seconds)
    {
        if (GetCount() == 0)
        {
            return;
        }

        PutInHandOrder();
        if (PlayerId == PlayerId.One)
        {
            LayOutFan(seconds);
        }
        else if (Fan != null)
        {
            LayOutCompact(Fan, seconds);
        }
    }

    /// <summary>
    /// Sorts the cards by suit, then by strength (no two cards of a deck are equal). A hand with no card
    /// added since it was last put in order, as it stays after a card leaves, is left as it is. An insertion
    /// sort suits a hand of at most thirteen cards that is mostly in order; it compares keys read once
    /// from each card.
    /// </summary>
    private void PutInHandOrder()
    {
        if (Additions == _orderedAtAdditions)
        {
            return;
        }

        var cards = CollectionsMarshal.AsSpan(Cards);
        Span<long> keys = cards.Length <= MaxSortedOnStack ? stackalloc long[cards.Length] : new long[cards.Length];
        for (var i = 0; i < cards.Length; i++)
        {
            keys[i] = HandOrderKey(cards[i].Data);
        }

        for (var i = 1; i < cards.Length; i++)
        {
            var card = cards[i];
            var key = keys[i];
            var j = i;
            for (; j > 0 && keys[j - 1] > key; j--)
            {
                cards[j] = cards[j - 1];
                keys[j] = keys[j - 1];
            }

            if (j != i)
            {
                cards[j] = card;
                keys[j] = key;
            }
        }

        _orderedAtAdditions = Additions;
    }

    /// <summary>Orders by suit, then by strength: the strength's sign bit is flipped so that its order holds unsigned.</summary>
    private static long HandOrderKey(CardData data) => ((long)data.Type << 32) | (uint)(data.Value ^ int.MinValue);

    private void LayOutFan(float seconds)
    {
        var count = GetCount();
        if (count > UserPlaces.Length)
        {
            return;
        }

        var places = UserPlaces[count - 1];
        for (var i = 0; i < places.Length; i++)
        {
            Cards[i].SetSortingOrder(i);
            MoveTo(Cards[i], places[i], 1f, seconds);
        }
    }

    private void LayOutCompact(CompactFan fan, float seconds)
    {
        var places = fan.Places(Transform.Position, GetCount());
        for (var i = 0; i < places.Length; i++)
        {
            var card = Cards[i];
            card.SetState(CardState.Close);
            card.SetSortingOrder(i);
            MoveTo(card, places[i], fan.Scale, seconds);
        }
    }

    /// <summary>
    /// Slides a card to its place in the hand. A value the card already has, with no slide of it under
    /// way, is left alone: that slide would stand still, and most re-layouts keep the scale and many cards.
    /// A new slide of a value replaces the one running.
    /// </summary>
    private static void MoveTo(Card card, CardTransform place, float scale, float seconds)
    {
        var t = card.Transform;
        if (IsAway(t.Position, place.Position) || Tween.IsMoving(t))
        {
            Tween.Move(t, place.Position, seconds);
        }

        if (IsTurnedAway(t.Rotation, place.Rotation) || Tween.IsRotating(t))
        {
            Tween.Rotate(t, place.Rotation, seconds);
        }

        var size = Vector3.One * scale;
        if (IsAway(t.LocalScale, size) || Tween.IsScaling(t))
        {
            Tween.Scale(t, size, seconds);
        }
    }

    /// <summary>
    /// Whether a value is farther than the settled distance from its place. A value at the place, as a kept
    /// scale is, and one surely away along x or y, as a sliding card is, are told apart without the
    /// whole distance, whose dot product is slow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsAway(Vector3 value, Vector3 place) =>
        value != place
        && (MathF.Abs(value.X - place.X) > SurelyAway || MathF.Abs(value.Y - place.Y) > SurelyAway || Vector3.DistanceSquared(value, place) > SettledDistanceSquared);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsTurnedAway(float rotation, float place)
    {
        // Short of a full turn the remainder is the difference itself, so only a larger one is divided.
        var turn = MathF.Abs(rotation - place);
        if (turn >= 360f)
        {
            turn %= 360f;
        }

        return turn > SettledDegrees && 360f - turn > SettledDegrees;
    }
}
