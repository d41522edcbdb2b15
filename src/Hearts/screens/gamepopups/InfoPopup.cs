/*
 * Shows a message from an InfoPopupData record, which OnSetData keeps for the later OK click. Both
 * buttons finish in PopupAnswer.Give, but only OK can pass a callback.
 */
using Engine;
using kestrel.ui.popup;

/// <summary>A message with one button; close only closes.</summary>
public class InfoPopup : KPopup
{
    private InfoPopupData? _popupData;

    public Text TxtMessage { get; init; } = null!;

    public Button BtnOk { get; init; } = null!;

    public Button BtnClose { get; init; } = null!;

    public Text TxtBtnOk { get; init; } = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnOk.OnClick += OnBtnOkClick;
        BtnClose.OnClick += OnBtnCloseClick;
    }

    protected override void OnDestroy()
    {
        BtnOk.OnClick -= OnBtnOkClick;
        BtnClose.OnClick -= OnBtnCloseClick;
    }

    protected override void OnSetData(object? data)
    {
        // Cleared first, so after a failed Expect the OK button only closes instead of answering
        // with an old record.
        _popupData = null;
        var popupData = PopupAnswer.Expect<InfoPopupData>(data, nameof(InfoPopup));
        _popupData = popupData;
        TxtMessage.Value = popupData.Message ?? string.Empty;
        // The message arrives translated, but this label is looked up again each time data is set.
        TxtBtnOk.Value = TranslationManager.Instance.GetText(TranslationKeywords.BTN_OK);
    }

    private void OnBtnOkClick()
    {
        var data = _popupData;
        PopupAnswer.Give(this, data?.OnInfoOk == null ? null : () => data.OnInfoOk(data));
    }

    private void OnBtnCloseClick() => PopupAnswer.Give(this, null);
}
