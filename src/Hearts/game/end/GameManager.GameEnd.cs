/// <summary>
/// The end of a game: the won or lost popup, the credit to the user's lifetime score with the rank it may
/// reach (the rank popup opens above the result), the reports to the games service, and the rate-us step.
/// </summary>
public partial class GameManager
{
    /// <summary>The user's credit: the fewer penalty points the user took, the larger, and never below 0.</summary>
    public static int GetGameEndCredit(int gameEndScore, int userTotalScore) => Math.Max(0, gameEndScore - userTotalScore);

    protected override void OnGameEnd()
    {
        var user = GetPlayerData((int)PlayerId.One)!;
        var record = CreateGameEndPopupData(OnOkForGameEndPopup, OnCancelForGameEndPopup, OnGameEndPopupShowComplete);
        var popup = IsWon(user.Id) ? PopupName.GameWonPopup : PopupName.GameLostPopup;
        if (HasPopup(popup))
        {
            PopupManager.Instance.Show(popup, record);
        }

        // Every final total earns its credit: a game without a point (or below 0 with the Diamond J) earns the most.
        CreditLifetimeScore(GetGameEndCredit(Round.Rules.GameEndScore, user.ScoreVm.TotalScore));

        DoYouLikeGame();
    }

    /// <summary>A rank is unlocked when the credited lifetime score reaches the end of the rank in progress.</summary>
    private void CreditLifetimeScore(int credit)
    {
        var data = DataManagers.Instance;
        var scores = data.ScoreDataManager;
        var before = scores.GetTotalScore();
        var rank = data.AchievementDataManager.GetAchievementDataByValue(before);
        if (rank != null && before + credit >= rank.MaxValue)
        {
            rank.IsCompleted = true;
            data.AchievementDataManager.ReportAchievementToSocial(rank.Guid_Andorid ?? string.Empty, 100);
            if (HasPopup(PopupName.RankUnlockPopup))
            {
                PopupManager.Instance.Show(PopupName.RankUnlockPopup, CreateRankUnlockPopupData(rank, OnOkGameUnlockPopupResult));
            }
        }

        scores.IncreaseTotalScore(credit);
        scores.Save();
        scores.ReportScoreToSocial();
    }

    /// <summary>
    /// One step of the rate-us ladder with the lifetime score after the credit: the user moves to the ladder
    /// entry the score has reached, and a waiting entry becomes ready, to be asked on the start menu.
    /// </summary>
    public void DoYouLikeGame()
    {
        var settings = DataManagers.Instance.SettingsDataManager;
        var game = settings.GetUserGameSettingData();
        if (game.Rated)
        {
            return;
        }

        var total = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        var entry = settings.GetGameRateData(total);
        if (entry == null)
        {
            return;
        }

        var rate = game.UserGameRateData!;
        if (rate.Id != entry.Id)
        {
            settings.SetUserGameRateData(entry);
        }

        if (rate.State == GameRateState.Waiting.ToInt() && total >= (rate.GameRateData?.Count ?? int.MaxValue))
        {
            rate.State = GameRateState.Ready.ToInt();
            settings.Save();
        }
    }
}
