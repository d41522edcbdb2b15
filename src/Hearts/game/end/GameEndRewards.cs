/// <summary>
/// The rewards of a finished game, kept in the user's data: the credit to the lifetime score, the rank it
/// reaches with its report to the games service, and the step of the rate-us ladder.
/// </summary>
public static class GameEndRewards
{
    /// <summary>The user's credit: the fewer penalty points the user took, the larger, and never below 0.</summary>
    public static int Credit(int gameEndScore, int userTotalScore) => Math.Max(0, gameEndScore - userTotalScore);

    /// <summary>
    /// The rank in progress when the credit carries the lifetime score to its end: marked reached and reported.
    /// None when the credit stops short of it.
    /// </summary>
    public static AchievementData? UnlockRankReachedBy(int credit)
    {
        var data = DataManagers.Instance;
        var before = data.ScoreDataManager.GetTotalScore();
        var rank = data.AchievementDataManager.GetAchievementDataByValue(before);
        if (rank == null || before + credit < rank.MaxValue)
        {
            return null;
        }

        rank.IsCompleted = true;
        data.AchievementDataManager.ReportAchievementToSocial(rank.Guid_Andorid ?? string.Empty, 100);
        return rank;
    }

    /// <summary>Adds the credit to the lifetime score, saves it and reports it, a credit of 0 included.</summary>
    public static void CreditLifetimeScore(int credit)
    {
        var scores = DataManagers.Instance.ScoreDataManager;
        scores.IncreaseTotalScore(credit);
        scores.Save();
        scores.ReportScoreToSocial();
    }

    /// <summary>
    /// One step of the rate-us ladder with the lifetime score after the credit: the user moves to the ladder
    /// entry the score has reached, and a waiting entry becomes ready, to be asked on the start menu.
    /// </summary>
    public static void DoYouLikeGame()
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
