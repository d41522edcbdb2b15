using System.Numerics;
using Engine;
using kestrel.core;

/// <summary>
/// The factory of the table's cards: copies the card template and dresses it in the current theme.
/// The cards of a finished round come back to it and are dressed again for the next one instead of
/// being built anew; they wait switched off under its object. This serves simulate's bar of 200 games a
/// second: building every round's 52 cards anew costs about a fifth of a simulated game.
/// </summary>
public sealed class CardManager : Component
{
    private readonly Stack<Card> _spare = new();

    public static CardManager? Instance => Singletons.Get<CardManager>();

    /// <summary>Builds the object every new card is a copy of.</summary>
    public Func<Card> CardTemplate { get; set; } = global::CardTemplate.Build;

    /// <summary>Width and height of the template's back picture.</summary>
    public Vector2 CardSize { get; private set; }

    protected override void Awake()
    {
        Singletons.Set(this);
        CardSize = Card.Size;
    }

    /// <summary>
    /// A face-down card for the data under <paramref name="parent"/>, switched off when it is not
    /// <paramref name="visible"/>. The pictures come from the theme manager's current selection, so
    /// <paramref name="themeData"/> is not read.
    /// </summary>
    public Card CreateCard(CardData cardData, Transform parent, ThemeData? themeData, bool visible = true)
    {
        Card card;
        if (_spare.Count > 0)
        {
            // A spare stays switched off when it is to be hidden: switching it on and off again changes nothing.
            card = TakeSpare(visible);
        }
        else
        {
            card = CardTemplate();
            card.SetVisible(visible);
        }

        card.Transform.SetParent(parent, false);
        var name = Card.GetCardName((CardType)cardData.Type, cardData.Id) ?? "Card";
        card.Owner.Name = name;
        card.SetData(cardData);
        var theme = ThemeManager.Instance;
        card.SetPictures(theme?.GetCardSprite((CardType)cardData.Type, cardData.Id), theme?.GetBoardSprite(ThemeBoardSprite.CardBg));
        card.SetState(CardState.Close);
        return card;
    }

    /// <summary>Takes a card off the table for a later <see cref="CreateCard"/>: its slides end, it is switched off.</summary>
    public void Release(Card card)
    {
        Tween.KillAllInTree(card.Owner);
        card.Owner.SetActive(false);
        card.Transform.SetParent(Transform, false);
        card.ResetForReuse();
        _spare.Push(card);
    }

    private Card TakeSpare(bool visible)
    {
        var card = _spare.Pop();
        card.Owner.SetActive(visible);
        card.RestackAsNew();
        return card;
    }
}
