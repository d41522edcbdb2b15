/// <summary>The three cards passed to the user, shown before they fly into the hand.</summary>
public class ReceivedCardsPopup : SelectCardPopup
{
    /// <summary>At most three cards fit; each goes into the next empty slot, without callbacks.</summary>
    protected override void OnSetData(object? data)
    {
        var popupData = KeepData(data);
        if (popupData.CardInfoList.Count > SLOT_COUNT)
        {
            throw new ArgumentException($"{nameof(ReceivedCardsPopup)} shows at most {SLOT_COUNT} cards, not {popupData.CardInfoList.Count}.", nameof(data));
        }

        foreach (var cardInfo in popupData.CardInfoList)
        {
            GetFirstEmptySlot()?.AddCardInfo(cardInfo);
        }
    }

    protected override void OnBtnOkClick()
    {
        if (PopupData is { } data)
        {
            data.OnComplete?.Invoke(data);
        }
    }
}
