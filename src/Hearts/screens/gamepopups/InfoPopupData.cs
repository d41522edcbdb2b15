/// <summary>The record of a message with one button; the message is already translated.</summary>
public class InfoPopupData
{
    public delegate void InfoPopupResultEvent(InfoPopupData data);

    public string? Message;

    public InfoPopupResultEvent? OnInfoOk;

    public InfoPopupData()
    {
    }

    public InfoPopupData(string? message)
    {
        Message = message;
    }

    public InfoPopupData(string? message, InfoPopupResultEvent? onInfoOk)
    {
        Message = message;
        OnInfoOk = onInfoOk;
    }
}
