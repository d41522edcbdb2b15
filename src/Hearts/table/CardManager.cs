using System.Numerics;
using Engine;

/// <summary>The factory of the table's cards: copies the card template and dresses it in the current theme.</summary>
public sealed class CardManager : Component
{
    private static CardManager? _instance;

    public static CardManager? Instance => _instance;

    /// <summary>Builds the object every new card is a copy of.</summary>
    public Func<Card> CardTemplate { get; set; } = global::CardTemplate.Build;

    /// <summary>Width and height of the template's back picture.</summary>
    public Vector2 CardSize { get; private set; }

    protected override void Awake()
    {
        _instance = this;
        CardSize = Card.Size;
    }

    /// <summary>
    /// A face-down card for the data under <paramref name="parent"/>. The pictures come from the theme
    /// manager's current selection, so <paramref name="themeData"/> is not read.
    /// </summary>
    public Card CreateCard(CardData cardData, Transform parent, ThemeData? themeData)
    {
        var card = CardTemplate();
        card.Transform.SetParent(parent, false);
        var name = Card.GetCardName((CardType)cardData.Type, cardData.Id) ?? "Card";
        card.Owner.Name = name;
        card.SetData(cardData);
        var theme = ThemeManager.Instance;
        card.SetPictures(theme?.GetCardSprite(name), theme?.GetBoardSprite(ThemeBoardSprite.CardBg));
        card.SetState(CardState.Close);
        return card;
    }
}
