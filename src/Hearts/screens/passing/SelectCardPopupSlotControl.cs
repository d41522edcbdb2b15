using Engine;
using kestrel.ui.controls;

/// <summary>One card slot of a passing popup: the card's face when it holds a card, nothing when empty.</summary>
public class SelectCardPopupSlotControl : KControl
{
    private CardInfo? _cardInfo;

    /// <summary>Shows the card's face in the user's card theme.</summary>
    public Image Img { get; init; } = null!;

    /// <summary>Covers the slot; the passing popup takes a card back out when it is tapped.</summary>
    public Button Btn { get; init; } = null!;

    public CardInfo? CardInfo => _cardInfo;

    public void AddCardInfo(CardInfo cardInfo)
    {
        _cardInfo = cardInfo;
        var name = Card.GetCardName(cardInfo.Type, (int)cardInfo.Id);
        Img.Sprite = name == null ? null : ThemeManager.Instance.GetCardSprite(name);
        Img.Alpha = 1;
    }

    public void RemoveCardInfo()
    {
        Img.Alpha = 0;
        _cardInfo = null;
        Img.Sprite = null;
    }

    public bool IsEmpty() => _cardInfo == null;

    /// <summary>True when the slot holds the same card: same suit and rank, whatever the index.</summary>
    public bool Holds(CardInfo cardInfo) => _cardInfo != null && _cardInfo.IsSameCard(cardInfo);
}
