/// <summary>
/// The record of the passing and received-cards popups. The passing popup fills <see cref="CardInfoList"/>
/// with the three chosen cards on OK; the caller of the received-cards popup sets it to the cards received.
/// </summary>
public class SelectCardPopupData
{
    public delegate void SelectCardPopupResultEvent(SelectCardPopupData data);

    public delegate void SelectCardPopupActionEvent(CardInfo cardInfo);

    public List<CardInfo> CardInfoList = [];

    public SelectCardPopupResultEvent? OnComplete;

    /// <summary>The round's passing direction, which the passing popup's arrow shows.</summary>
    public CardPassingTypeId Direction = CardPassingTypeId.Left;

    /// <summary>Called with the card each time a card is put into a slot.</summary>
    public SelectCardPopupActionEvent? OnAddCardInfo;

    /// <summary>Called with the card each time a card is taken out of a slot.</summary>
    public SelectCardPopupActionEvent? OnRemoveCardInfo;

    public SelectCardPopupData(SelectCardPopupResultEvent? onComplete)
    {
        OnComplete = onComplete;
    }

    public SelectCardPopupData(
        SelectCardPopupResultEvent? onComplete,
        SelectCardPopupActionEvent? onAddCardInfo,
        SelectCardPopupActionEvent? onRemoveCardInfo)
    {
        OnComplete = onComplete;
        OnAddCardInfo = onAddCardInfo;
        OnRemoveCardInfo = onRemoveCardInfo;
    }
}
