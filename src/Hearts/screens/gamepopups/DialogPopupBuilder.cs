/*
 * Assembles each dialog in the same order: PopupFrame builds the frame without the parts the
 * dialog lacks, PlaceMessage lays out its text, and AddPopup attaches the popup. The frame's
 * controls are handed over in the initializer, before AddPopup receives the popup, because the
 * popup's OnAwake subscribes to the buttons.
 */
using Engine;

/// <summary>Builds the confirmation and information popups on the standard popup frame.</summary>
public static class DialogPopupBuilder
{
    private const float CONFIRM_HEIGHT = 760;
    private const float INFO_HEIGHT = 700;

    public static ConfirmPopup BuildConfirm(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.ConfirmPopup), height: CONFIRM_HEIGHT, title: false);
        PlaceMessage(frame);
        return frame.AddPopup(new ConfirmPopup
        {
            ImgHeader = frame.ImgHeader,
            TxtMessage = frame.TxtMessage,
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            BtnClose = frame.BtnClose,
            TxtOk = frame.TxtOk,
            TxtCancel = frame.TxtCancel,
        });
    }

    public static InfoPopup BuildInfo(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.InfoPopup), height: INFO_HEIGHT, header: false, title: false, cancel: false);
        PlaceMessage(frame);
        return frame.AddPopup(new InfoPopup
        {
            TxtMessage = frame.TxtMessage,
            BtnOk = frame.BtnOk,
            BtnClose = frame.BtnClose,
            TxtBtnOk = frame.TxtOk,
        });
    }

    /// <summary>Without a title the message takes the frame's whole body, wrapping long questions.</summary>
    private static void PlaceMessage(PopupFrame frame)
    {
        // The side insets are 48 * 1.5 = 72 units; the other two keep the text clear of the
        // frame's upper and lower parts.
        frame.Content.Stretch(UiTheme.SpaceLarge * 1.5f, UiTheme.SpaceLarge * 1.5f, 150, 230);
        // A long message shrinks from the heading size, 54, until it fits.
        frame.TxtMessage.Overflow = TextOverflow.Shrink;
        frame.TxtMessage.FontSize = UiTheme.FontHeading;
        frame.TxtMessage.Color = UiTheme.Ink;
    }
}
