/*
 * Fills the header and texts from the record handed to each show, then turns a button press into a
 * call of that record's matching callback, passing the record itself.
 */
using Engine;
using kestrel.assets;

/// <summary>A yes-or-no question with a header icon. Close only closes; OK and cancel answer through the record.</summary>
public class ConfirmPopup : AnsweredPopup
{
    private ConfirmPopupData? _popupData;

    public Image ImgHeader { get; init; } = null!;

    public Text TxtMessage { get; init; } = null!;

    public Text TxtOk { get; init; } = null!;

    public Text TxtCancel { get; init; } = null!;

    protected override void OnSetData(object? data)
    {
        // Cleared before the check: if Expect throws, OK and cancel find no record and pass null
        // instead of answering the previous question.
        _popupData = null;
        var popupData = PopupAnswer.Expect<ConfirmPopupData>(data, nameof(ConfirmPopup));
        _popupData = popupData;
        ImgHeader.Sprite = popupData.ImgHeaderPath == null ? null : KAsset.GetSpriteFromPath(popupData.ImgHeaderPath);
        TxtMessage.Value = popupData.Message ?? string.Empty;
        TxtOk.Value = popupData.BtnOkText ?? string.Empty;
        TxtCancel.Value = popupData.BtnCancelText ?? string.Empty;
    }

    protected override void OnOk()
    {
        // The lambda captures this local, not the field, so a later OnSetData cannot swap the
        // record being answered.
        var data = _popupData;
        PopupAnswer.Give(this, data?.OnConfirmOk == null ? null : () => data.OnConfirmOk(data));
    }

    protected override void OnCancel()
    {
        var data = _popupData;
        PopupAnswer.Give(this, data?.OnConfirmCancel == null ? null : () => data.OnConfirmCancel(data));
    }

    protected override void OnClose() => PopupAnswer.Give(this, null);
}
