/// <summary>The back key: the exit question on the start menu, the return-home question in a game, nothing else.</summary>
public partial class Game
{
    private static void OnBackKey()
    {
        // Before the first scene load (the splash) there is no popup manager of a menu or a table;
        // an advertisement or a games-service screen takes the key itself.
        if (Services.HoldsBackKey || !PopupManager.Exists || PopupManager.Instance.GetOpenCount() != 0)
        {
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

    private static void ShowExitGamePopup() =>
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_EXIT_GAME, TranslationKeywords.BTN_NO, OnExitGameOK);

    private static void ShowReturnToHomePopup() =>
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_RETURN_HOME, TranslationKeywords.BTN_NO, OnReturnToHomeOK);

    private static void OnExitGameOK(ConfirmPopupData data) => Instance.QuitGame();

    private static void OnReturnToHomeOK(ConfirmPopupData data) => SceneManager.Instance.LoadStart();
}
