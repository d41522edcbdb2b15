/// <summary>The record of a yes-or-no question: its icon, its texts (already translated) and the two answers.</summary>
public class ConfirmPopupData
{
    public delegate void ConfirmPopupResultEvent(ConfirmPopupData data);

    /// <summary>Resource path of the header icon.</summary>
    public string? ImgHeaderPath;

    public string? Message;

    /// <summary>An extra value the caller may carry to its callback.</summary>
    public object? Data;

    public string? BtnOkText;

    public string? BtnCancelText;

    public ConfirmPopupResultEvent? OnConfirmOk;

    public ConfirmPopupResultEvent? OnConfirmCancel;

    public ConfirmPopupData()
    {
    }

    public ConfirmPopupData(ConfirmPopupResultEvent? onConfirmOk, ConfirmPopupResultEvent? onConfirmCancel)
    {
        OnConfirmOk = onConfirmOk;
        OnConfirmCancel = onConfirmCancel;
    }

    public ConfirmPopupData(
        string? imgHeaderPath,
        string? message,
        object? data,
        string? btnOkText,
        string? btnCancelText,
        ConfirmPopupResultEvent? onConfirmOk,
        ConfirmPopupResultEvent? onConfirmCancel)
    {
        ImgHeaderPath = imgHeaderPath;
        Message = message;
        Data = data;
        BtnOkText = btnOkText;
        BtnCancelText = btnCancelText;
        OnConfirmOk = onConfirmOk;
        OnConfirmCancel = onConfirmCancel;
    }
}
