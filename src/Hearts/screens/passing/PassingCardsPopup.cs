using Engine;

/// <summary>
/// The user's choice of three cards to pass: the hand's presses fill the slots, a tap on a slot takes its
/// card back, an arrow shows the direction, and OK is enabled exactly while three cards are in.
/// </summary>
public class PassingCardsPopup : SelectCardPopup
{
    public Image ImgArrowLeft { get; init; } = null!;

    public Image ImgArrowRight { get; init; } = null!;

    protected override void OnSetData(object? data)
    {
        KeepData(data);
        ResetCount();
        switch (PopupData?.Direction)
        {
            case CardPassingTypeId.Left:
                ImgArrowLeft.Owner.SetActive(true);
                ImgArrowRight.Owner.SetActive(false);
                break;
            case CardPassingTypeId.Right:
                ImgArrowLeft.Owner.SetActive(false);
                ImgArrowRight.Owner.SetActive(true);
                break;
        }

        BtnOk.Interactable = false;
    }

    /// <summary>The cards in slot order, whatever order they were chosen in.</summary>
    protected override void OnBtnOkClick()
    {
        if (PopupData is not { } data)
        {
            return;
        }

        data.CardInfoList = [.. Slots.Select(slot => slot.CardInfo).OfType<CardInfo>()];
        data.OnComplete?.Invoke(data);
    }

    protected override void OnAddEvents()
    {
        Slot_1.Btn.OnClick += OnSlotClick_1;
        Slot_2.Btn.OnClick += OnSlotClick_2;
        Slot_3.Btn.OnClick += OnSlotClick_3;
    }

    protected override void OnRemoveEvents()
    {
        Slot_1.Btn.OnClick -= OnSlotClick_1;
        Slot_2.Btn.OnClick -= OnSlotClick_2;
        Slot_3.Btn.OnClick -= OnSlotClick_3;
    }

    private void OnSlotClick_1() => RemoveCardInfo(Slot_1);

    private void OnSlotClick_2() => RemoveCardInfo(Slot_2);

    private void OnSlotClick_3() => RemoveCardInfo(Slot_3);
}
