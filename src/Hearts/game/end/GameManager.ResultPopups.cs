/// <summary>
/// The popups that close a round or a game, their records built by <see cref="ResultRecords"/>, and their
/// answers: the next round or home after a round, a new game scene or home after a game; the rank popup's
/// answer does nothing.
/// </summary>
public partial class GameManager
{
    public GameEndPopupData CreateGameRoundEndPopupData(GameEndPopupResultEvent onOk, GameEndPopupResultEvent onCancel, GameEndPopupResultEvent onShowComplete) =>
        ResultRecords.RoundEnd(PlayerDataList, Round, onOk, onCancel, onShowComplete);

    /// <summary>As the round-end record, with no round number.</summary>
    public GameEndPopupData CreateGameEndPopupData(GameEndPopupResultEvent onOk, GameEndPopupResultEvent onCancel, GameEndPopupResultEvent onShowComplete) =>
        ResultRecords.GameEnd(PlayerDataList, Round, onOk, onCancel, onShowComplete);

    public RankUnlockPopupData CreateRankUnlockPopupData(AchievementData achievementData, RankUnlockPopupData.RankUnlockPopupResultEvent onOk) =>
        new(achievementData, onOk, null);

    /// <summary>Next round, in the same scene.</summary>
    public void OnOkForGameRoundEndPopup(GameEndPopupData data) => InitForStartGame();

    public void OnCancelForGameRoundEndPopup(GameEndPopupData data) => SceneManager.Instance.LoadStart();

    /// <summary>Play again: a new game scene builds a new controller and a new game.</summary>
    public void OnOkForGameEndPopup(GameEndPopupData data) => SceneManager.Instance.LoadGame();

    public void OnCancelForGameEndPopup(GameEndPopupData data) => SceneManager.Instance.LoadStart();

    public void OnOkGameUnlockPopupResult(RankUnlockPopupData data)
    {
    }

    /// <summary>True when the scene has the popup; a table built without the screens (tests, a bare scene) plays on without it.</summary>
    public static bool HasPopup(PopupName name) => PopupManager.Live?.GetRegisterData(name.ToString()) != null;

    internal void ShowGameRoundEndPopup()
    {
        if (HasPopup(PopupName.GameRoundEndPopup))
        {
            PopupManager.Instance.Show(
                PopupName.GameRoundEndPopup,
                CreateGameRoundEndPopupData(OnOkForGameRoundEndPopup, OnCancelForGameRoundEndPopup, OnGameEndPopupShowComplete));
        }
    }
}
