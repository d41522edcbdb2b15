using System.Numerics;
using Engine;

public delegate void OnCardClickEvent(Card card);

/// <summary>
/// One card on the table: a face, a back and a dimming overlay as child sprites over a soft shadow, and a
/// touch area whose press is reported through <see cref="OnCardClick"/>. Its identity is the shared <see cref="CardData"/>.
/// </summary>
public sealed class Card : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>World size of a card at scale 1; every picture is fitted to it.</summary>
    public static readonly Vector2 Size = new(2.0f, 2.8f);

    // Card names made so far, by suit and rank: every round names the same 52 cards.
    private const int NamedRanks = 16;
    private static readonly string?[,] Names = new string?[5, NamedRanks];

    private CardState _state;
    private CardHoverLift? _lift;

    // The index the face, back and overlay were last ordered at together; -1 once any was ordered otherwise.
    private int _sortingIndex = -1;

    public Card(SpriteRenderer front, SpriteRenderer back, SpriteRenderer nonPlayable, SpriteRenderer shadow)
    {
        Front = front;
        Back = back;
        NonPlayable = nonPlayable;
        Shadow = shadow;
    }

    public event OnCardClickEvent? OnCardClick;

    public SpriteRenderer Front { get; }

    public SpriteRenderer Back { get; }

    public SpriteRenderer NonPlayable { get; }

    /// <summary>Drawn just under whichever side shows, so it darkens the cards below but never its own.</summary>
    public SpriteRenderer Shadow { get; }

    /// <summary>Set by the card factory before the card is handed out.</summary>
    public CardData Data { get; private set; } = null!;

    public CardState State => _state;

    /// <summary>True while the dimming overlay is shown.</summary>
    public bool IsNonPlayable => NonPlayable.Owner.ActiveSelf;

    public void OnPointerDown(PointerEventData e) => OnCardClick?.Invoke(this);

    public void OnPointerEnter(PointerEventData e) => Lift?.OnPointerEnter(e);

    public void OnPointerExit(PointerEventData e) => Lift?.OnPointerExit(e);

    public void SetData(CardData data) => Data = data;

    /// <summary>Shows the face or the back; the state the card already shows is left as it is.</summary>
    public void SetState(CardState state)
    {
        if (state == _state)
        {
            return;
        }

        _state = state;
        switch (state)
        {
            case CardState.Open:
                Front.Owner.SetActive(true);
                Back.Owner.SetActive(false);
                break;
            case CardState.Close:
                Front.Owner.SetActive(false);
                Back.Owner.SetActive(true);
                break;
        }

        FollowWithShadow();
    }

    public void SetNonPlayable(bool value) => NonPlayable.Owner.SetActive(value);

    public void SetSortingLayer(string layerName)
    {
        Front.SortingLayer = layerName;
        Back.SortingLayer = layerName;
        NonPlayable.SortingLayer = layerName;
        Shadow.SortingLayer = layerName;
    }

    /// <summary>Orders the card among its neighbours: face and back at 2i, the overlay just above at 2i + 1.</summary>
    public void SetSortingOrder(int index)
    {
        if (index == _sortingIndex)
        {
            return;
        }

        _sortingIndex = index;
        Front.SortingOrder = 2 * index;
        Back.SortingOrder = 2 * index;
        NonPlayable.SortingOrder = (2 * index) + 1;
        FollowWithShadow();
    }

    /// <summary>
    /// Orders the face alone, as a card in flight is lifted above every other; set the face's order only
    /// through here or <see cref="SetSortingOrder"/>, so that the shadow follows.
    /// </summary>
    public void SetFaceSortingOrder(int order)
    {
        _sortingIndex = -1;
        Front.SortingOrder = order;
        FollowWithShadow();
    }

    public void SetVisible(bool visible) => Owner.SetActive(visible);

    /// <summary>
    /// Puts the card back as the template builds it, for another round: no click listeners, no
    /// placement, parts in their places and sorting, the overlay off, nothing lifted. The parts keep
    /// the sizes their pictures gave them, as <see cref="SetPictures"/> sets those anew.
    /// </summary>
    public void ResetForReuse()
    {
        OnCardClick = null;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = 0;
        Transform.LocalScale = Vector3.One;
        foreach (var part in (ReadOnlySpan<SpriteRenderer>)[Shadow, Back, Front, NonPlayable])
        {
            // Most parts are still in place; a transform written, even with its own value, marks its world stale.
            var t = part.Transform;
            var place = part == Shadow ? CardShadow.Offset : Vector3.Zero;
            if (t.LocalPosition != place)
            {
                t.LocalPosition = place;
            }

            part.SortingLayer = SortingLayers.Default;
            part.SortingOrder = 0;
        }

        _sortingIndex = -1;
        SetNonPlayable(false);
        Lift?.Settle();
    }

    /// <summary>Gives the parts, in the order the template adds them, the draw order of a newly built card's.</summary>
    public void RestackAsNew() => Runtime.Current.RestackAsNew([Shadow, Back, Front, NonPlayable]);

    // The template adds the lift after the card, so it is looked up at first use.
    private CardHoverLift? Lift => _lift ??= Owner.GetComponent<CardHoverLift>();

    /// <summary>The shadow lies just under whichever side shows.</summary>
    private void FollowWithShadow() => Shadow.SortingOrder = _state == CardState.Close ? Back.SortingOrder : Front.SortingOrder;

    /// <summary>The face and back pictures, each scaled to the card's size whatever its resolution.</summary>
    public void SetPictures(Sprite? face, Sprite? back)
    {
        Show(Front, face);
        Show(NonPlayable, face);
        Show(Back, back);
    }

    /// <summary>A tilt about the axis out of the screen, drawn from the engine's random source.</summary>
    public static Vector3 GetRandomRotation(float minZ, float maxZ) =>
        new(0, 0, Runtime.Current.Random.Range(minZ, maxZ));

    public static string? GetCardName(CardType type, int id) =>
        SuitName(type) is not { } suit ? null
        : id is >= 0 and < NamedRanks ? Names[(int)type, id] ??= $"{suit}_{id}"
        : $"{suit}_{id}";

    public static string? GetSpritePath(CardType type, int id) =>
        SuitName(type) is { } suit ? $"sprites/cards/{suit}/{suit}_{id}" : null;

    private static string? SuitName(CardType type) => type switch
    {
        CardType.Spade => "spade",
        CardType.Heart => "heart",
        CardType.Club => "club",
        CardType.Diamond => "diamond",
        _ => null,
    };

    // A part without a picture to fit keeps the template's scale; a reused card mostly shows the same pictures, so its scale is written only when it changes.
    private static void Show(SpriteRenderer part, Sprite? sprite)
    {
        part.Sprite = sprite;
        var size = sprite?.Size ?? Vector2.Zero;
        var scale = size.X > 0 && size.Y > 0 ? new Vector3(Size.X / size.X, Size.Y / size.Y, 1) : Vector3.One;
        if (part.Transform.LocalScale != scale)
        {
            part.Transform.LocalScale = scale;
        }
    }
}
