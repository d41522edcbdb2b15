/// <summary>The confirmation questions of the menus: the question icon, a translated message and translated answers.</summary>
public static class Questions
{
    /// <summary>Asks with "yes" as the OK answer and the given cancel answer.</summary>
    public static void Show(
        string messageKey,
        string cancelKey,
        ConfirmPopupData.ConfirmPopupResultEvent onOk,
        ConfirmPopupData.ConfirmPopupResultEvent? onCancel = null)
    {
        var texts = TranslationManager.Instance;
        PopupManager.Instance.Show(PopupName.ConfirmPopup, new ConfirmPopupData(
            SpritePaths.ICON_QUESTION_BROWN,
            texts.GetText(messageKey),
            null,
            texts.GetText(TranslationKeywords.BTN_YES),
            texts.GetText(cancelKey),
            onOk,
            onCancel));
    }
}
