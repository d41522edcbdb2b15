using Engine;
using kestrel.ui.popup;

/// <summary>
/// A popup with three card slots and an OK button: the base of the passing and received-cards popups.
/// OK hides the popup first; the slots are emptied only when its slide-out ends, so the answer still sees the cards.
/// </summary>
public class SelectCardPopup : KPopup
{
    public const int SLOT_COUNT = 3;

    private SelectCardPopupData? _popupData;
    private int _selectedCardInfoCount;

    public SelectCardPopupSlotControl Slot_1 { get; init; } = null!;

    public SelectCardPopupSlotControl Slot_2 { get; init; } = null!;

    public SelectCardPopupSlotControl Slot_3 { get; init; } = null!;

    public Button BtnOk { get; init; } = null!;

    /// <summary>The OK label, written at every show so that it follows the language.</summary>
    public Text? TxtBtnOk { get; init; }

    public SelectCardPopupData? PopupData => _popupData;

    /// <summary>Cards put in through <see cref="AddCardInfo(CardInfo)"/> and not taken out again.</summary>
    public int SelectedCardInfoCount => _selectedCardInfoCount;

    protected IEnumerable<SelectCardPopupSlotControl> Slots => [Slot_1, Slot_2, Slot_3];

    public bool HasCardInfo(CardInfo cardInfo) => Slots.Any(slot => slot.Holds(cardInfo));

    /// <summary>Puts the card into the first empty slot; a card already in, or a fourth card, changes nothing.</summary>
    public void AddCardInfo(CardInfo cardInfo)
    {
        if (HasCardInfo(cardInfo) || GetFirstEmptySlot() is not { } slot)
        {
            return;
        }

        slot.AddCardInfo(cardInfo);
        _selectedCardInfoCount += 1;
        BtnOk.Interactable = AllowBtnOkClick();
        _popupData?.OnAddCardInfo?.Invoke(cardInfo);
    }

    public void RemoveCardInfo(CardInfo cardInfo)
    {
        if (Slots.FirstOrDefault(slot => slot.Holds(cardInfo)) is { } slot)
        {
            RemoveCardInfo(slot);
        }
    }

    /// <summary>The callback sees the card before the slot is cleared.</summary>
    public void RemoveCardInfo(SelectCardPopupSlotControl slot)
    {
        if (slot.CardInfo is not { } cardInfo)
        {
            return;
        }

        _popupData?.OnRemoveCardInfo?.Invoke(cardInfo);
        slot.RemoveCardInfo();
        _selectedCardInfoCount -= 1;
        BtnOk.Interactable = AllowBtnOkClick();
    }

    protected SelectCardPopupSlotControl? GetFirstEmptySlot() => Slots.FirstOrDefault(slot => slot.IsEmpty());

    protected bool AllowBtnOkClick() => _selectedCardInfoCount == SLOT_COUNT;

    /// <summary>Keeps the record; none, or a record of another kind, is the caller's error.</summary>
    protected SelectCardPopupData KeepData(object? data)
    {
        _popupData = null;
        _popupData = PopupAnswer.Expect<SelectCardPopupData>(data, GetType().Name);
        if (TxtBtnOk != null)
        {
            TxtBtnOk.Value = TranslationManager.Instance.GetText(TranslationKeywords.BTN_OK);
        }

        return _popupData;
    }

    protected void ResetCount() => _selectedCardInfoCount = 0;

    /// <summary>Slot-level clearing: no callbacks, and the count stays for the next show to reset.</summary>
    protected override void OnHide()
    {
        foreach (var slot in Slots)
        {
            slot.RemoveCardInfo();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnOk.OnClick += OnBtnOkClickEvent;
        OnAddEvents();
    }

    protected override void OnDestroy()
    {
        BtnOk.OnClick -= OnBtnOkClickEvent;
        OnRemoveEvents();
    }

    protected virtual void OnBtnOkClick()
    {
    }

    protected virtual void OnAddEvents()
    {
    }

    protected virtual void OnRemoveEvents()
    {
    }

    private void OnBtnOkClickEvent()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        PopupManager.Instance.Hide(this);
        OnBtnOkClick();
    }
}
