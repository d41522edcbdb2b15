/// <summary>
/// The back key (Escape): with a popup open it closes the top one through its close or cancel button,
/// as a desktop dialog closes; otherwise the exit question on the start menu, the return-home question in a game.
/// </summary>
public partial class Game
{
    private static void OnBackKey()
    {
        // Before the first scene load (the splash) there is no popup manager of a menu or a table;
        // an advertisement or a games-service screen takes the key itself.
        if (Services.HoldsBackKey || !PopupManager.Exists)
        {
            return;
        }

        if (PopupManager.Instance.GetOpenCount() != 0)
        {
            DismissTopPopup();
            return;
        }

        switch (SceneManager.Instance.CurrentSceneName)
        {
            case nameof(SceneNames.Start):
                ShowExitGamePopup();
                break;
            case nameof(SceneNames.Game):
                ShowReturnToHomePopup();
                break;
        }
    }

    /// <summary>
    /// Presses the top popup's close button, or a question's cancel (its no); a popup with neither stays,
    /// and so does a round's or a game's result, whose cancel button leaves the table.
    /// </summary>
    private static void DismissTopPopup()
    {
        if (PopupManager.Instance.TopPopup is not { IsClosing: false } top)
        {
            return;
        }

        var buttons = top.Owner.GetComponentsInChildren<Engine.Button>(false).Where(b => b.Owner.ActiveInHierarchy && b.IsInteractable()).ToList();
        var dismiss = buttons.FirstOrDefault(b => b.Owner.Name == "BtnClose")
            ?? (top is ConfirmPopup confirm && buttons.Contains(confirm.BtnCancel) ? confirm.BtnCancel : null);
        dismiss?.Click();
    }

    private static void ShowExitGamePopup() =>
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_EXIT_GAME, TranslationKeywords.BTN_NO, OnExitGameOK);

    private static void ShowReturnToHomePopup() =>
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_RETURN_HOME, TranslationKeywords.BTN_NO, OnReturnToHomeOK);

    private static void OnExitGameOK(ConfirmPopupData data) => Instance.QuitGame();

    private static void OnReturnToHomeOK(ConfirmPopupData data) => SceneManager.Instance.LoadStart();
}
