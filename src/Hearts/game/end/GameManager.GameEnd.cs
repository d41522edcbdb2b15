/// <summary>
/// The end of a game: the won or lost popup, the credit to the user's lifetime score with the rank it may
/// reach (the rank popup opens above the result), the reports to the games service, the player's statistics,
/// and the rate-us step.
/// </summary>
public partial class GameManager
{
    /// <summary>The user's credit: the fewer penalty points the user took, the larger, and never below 0.</summary>
    public static int GetGameEndCredit(int gameEndScore, int userTotalScore) => GameEndRewards.Credit(gameEndScore, userTotalScore);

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
        // A rank it reaches is shown above the result.
        var credit = GetGameEndCredit(Round.Rules.GameEndScore, user.ScoreVm.TotalScore);
        if (GameEndRewards.UnlockRankReachedBy(credit) is { } rank && HasPopup(PopupName.RankUnlockPopup))
        {
            PopupManager.Instance.Show(PopupName.RankUnlockPopup, CreateRankUnlockPopupData(rank, OnOkGameUnlockPopupResult));
        }

        GameEndRewards.CreditLifetimeScore(credit);
        DataManagers.Instance.StatisticsDataManager.Record(
            Round.Tally.Result(Round.Rules.GameEndScore, IsWon(user.Id), user.ScoreVm.TotalScore, Round.CurrentGameCount));

        // The credit is on the disk: the game is over and no longer offered to continue.
        DataManagers.Instance.SavedGameDataManager.Discard();

        DoYouLikeGame();
    }

    /// <summary>One step of the rate-us ladder with the lifetime score after the credit.</summary>
    public void DoYouLikeGame() => GameEndRewards.DoYouLikeGame();
}
