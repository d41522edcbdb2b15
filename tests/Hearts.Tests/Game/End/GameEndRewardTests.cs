/*
 * Runs the end of a game on a bare HeartsGameManager and checks what follows from the final
 * totals. The constructor registers the popups and loads settings and players. EndGame sets the
 * length and totals, marks the winners and calls GameEnd. The tests then look at the lifetime
 * score, the rank, the rate state, the statistics, the open popups, the captured log and the saved
 * files. ScreenFixture supplies the popups and the folder for the files.
 */
using Engine;
using Hearts.Tests.Screens;

namespace Hearts.Tests.GameFlow;

/// <summary>
/// The end of a game on a controller given the final totals: the won or lost popup, the credit to the
/// lifetime score, the rank it may reach (its popup on top), the games-service reports and the rate-us step.
/// </summary>
public sealed class GameEndRewardTests : IDisposable
{
    private readonly ScreenFixture _screens = new();
    private readonly HeartsGameManager _game;
    private readonly LogCapture _log = Log.Capture();

    /// <summary>
    /// The popups are registered before any test ends a game, since GameEnd opens them.
    /// </summary>
    public GameEndRewardTests()
    {
        GamePopups.Register(_screens.Ui.Popups);
        RankScreens.Register(_screens.Ui.Popups);

        // Created without a table and never stepped, so no round is dealt.
        _game = new SceneObject("GameManager").AddComponent<HeartsGameManager>();
        _game.InitUserGameSettings();
        _game.InitPlayerDataList(DataManagers.Instance.PlayerDataManager.DataCollection.DataList);
    }

    private static ScoreDataManager Scores => DataManagers.Instance.ScoreDataManager;

    private static UserGameRateData Rate => DataManagers.Instance.SettingsDataManager.GetUserGameSettingData().UserGameRateData!;

    /// <summary>
    /// The credit is the length less the user's total, and not below zero. 1990 gains 100 - 36 = 64
    /// and becomes 2054; a total of -10 earns 110; a total of 120 exceeds the length and leaves 520
    /// as it is. The other seats end at 130 or more, so the user wins in every row.
    /// </summary>
    [Theory]
    [InlineData(100, 36, 1990, 2054, 2)]
    [InlineData(100, 0, 1500, 1600, 1)]
    [InlineData(100, -10, 1500, 1610, 1)]
    [InlineData(100, 120, 520, 520, 0)]
    [InlineData(50, 10, 3960, 4000, 4)]
    public void The_lifetime_score_gains_the_game_length_less_the_users_points_and_the_rate_ladder_follows(
        int length, int userTotal, int before, int after, int rateStep)
    {
        Scores.IncreaseTotalScore(before);

        EndGame(length, userTotal, 130, 140, 150);

        Assert.Equal(after, Scores.GetTotalScore());
        Assert.Equal(rateStep, Rate.Id);
        Assert.Equal(rateStep == 0 ? GameRateState.Waiting : GameRateState.Ready, (GameRateState)Rate.State);
        Assert.IsType<GameWonPopup>(_screens.Popups.TopPopup);
    }

    /// <summary>
    /// Checks the saved file and the log as well as the score in memory, so a credit that is never
    /// written or reported fails here.
    /// </summary>
    [Fact]
    public void A_game_without_a_single_penalty_point_earns_the_whole_length_saved_and_reported()
    {
        Scores.IncreaseTotalScore(700);

        EndGame(100, 0, 30, 40, 56);

        Assert.Equal(800, Scores.GetTotalScore());
        Assert.Contains(_log.Entries, e => e.Message.StartsWith("ReportScoreToSocial", StringComparison.Ordinal));
        Assert.Contains("<Value>800</Value>", File.ReadAllText(Path.Combine(_screens.Folder, "user_score.xml")));
    }

    /// <summary>
    /// The length is taken over as 150 and the setting is then changed to 50. The credit must be
    /// 150 - 30 = 120, where the changed setting would give 20. The steps are written out because
    /// EndGame would overwrite the length.
    /// </summary>
    [Fact]
    public void The_credit_is_reckoned_on_the_length_the_game_started_with()
    {
        var settings = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
        settings.GameEndScore = 150;
        _game.InitUserGameSettings();
        settings.GameEndScore = 50;
        _game.PlayerDataList.ForEach(p => p.ScoreVm = new PlayerScoreVM(0, 0, p.Id == (int)PlayerId.One ? 30 : 150));
        _game.SetWonPlayers();

        _game.GameEnd();

        Assert.Equal(120, Scores.GetTotalScore());
    }

    /// <summary>
    /// The user's 120 points are over the length, so nothing is credited, yet the save and the
    /// report still happen. With 30 as the lowest total, the lost popup shows.
    /// </summary>
    [Fact]
    public void A_credit_of_nothing_is_still_saved_and_reported()
    {
        Scores.IncreaseTotalScore(520);

        EndGame(100, 120, 30, 40, 56);

        Assert.Equal(520, Scores.GetTotalScore());
        Assert.Contains("<Value>520</Value>", File.ReadAllText(Path.Combine(_screens.Folder, "user_score.xml")));
        Assert.Contains(_log.Entries, e => e.Message.StartsWith("ReportScoreToSocial", StringComparison.Ordinal));
        Assert.IsType<GameLostPopup>(_screens.Popups.TopPopup);
    }

    /// <summary>
    /// The score starts 50 short of the rank's end. A total of 40 earns 60 and passes it by 10; a
    /// total of 55 earns 45 and stops 5 short.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(55, false)]
    public void A_credit_that_reaches_the_end_of_the_rank_in_progress_unlocks_it_above_the_result(int userTotal, bool unlocked)
    {
        // The sixth rank runs from 800 to 1200.
        var rank = DataManagers.Instance.AchievementDataManager.GetAchievementDataByOrder(6)!;
        Scores.IncreaseTotalScore(rank.MaxValue - 50);

        EndGame(100, userTotal, 70, 80, 100);

        Assert.Equal(unlocked, rank.IsCompleted);
        Assert.Equal(unlocked, _log.Entries.Any(e => e.Message.StartsWith("ReportAchievementToSocial", StringComparison.Ordinal)));
        if (unlocked)
        {
            var popup = Assert.IsType<RankUnlockPopup>(_screens.Popups.TopPopup);
            Assert.Same(rank, ((RankUnlockPopupData)popup.Data!).AchievementData);
            // The result popup has to stay open beneath the rank popup, hence two.
            Assert.Equal(2, _screens.Popups.GetOpenCount());
        }
        else
        {
            Assert.IsType<GameWonPopup>(_screens.Popups.TopPopup);
        }
    }

    /// <summary>
    /// Seats One and Two share the lowest total of 30, so both are marked as winners.
    /// </summary>
    [Fact]
    public void The_result_record_lists_every_seat_in_seat_order_with_the_winners_marked_and_no_round_number()
    {
        EndGame(100, 30, 30, 64, 101);

        var record = Assert.IsType<GameEndPopupData>(_screens.Popups.GetUI<GameWonPopup>()!.Data);
        Assert.Equal([1, 2, 3, 4], record.PlayerVmList.Select(vm => vm.PlayerData.Id));
        Assert.Equal([true, true, false, false], record.PlayerVmList.Select(vm => vm.IsWon));
        Assert.Equal(0, record.CurrentGameCount);
    }

    /// <summary>
    /// A tie for the lowest total counts as a win for the user, while 46 against 45 is a loss.
    /// BestTotal is the user's own total even after a loss, as this is the first game counted.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 64, 101, 80 }, true)]
    [InlineData(new[] { 45, 45, 101, 80 }, true)]
    [InlineData(new[] { 46, 45, 101, 80 }, false)]
    public void The_statistics_count_a_game_won_exactly_when_the_won_popup_shows_a_shared_lowest_total_included(int[] totals, bool won)
    {
        EndGame(100, totals);

        var statistics = DataManagers.Instance.StatisticsDataManager;
        Assert.Equal((won, !won), (_screens.Popups.IsOpen<GameWonPopup>(), _screens.Popups.IsOpen<GameLostPopup>()));
        Assert.Equal((1, won ? 1 : 0, totals[0]), (statistics.All.GamesPlayed, statistics.All.GamesWon, statistics.All.BestTotal));
        Assert.Equal(won ? 1 : 0, statistics.OfGameLength(100).GamesWon);
        Assert.Contains($"<GamesWon>{(won ? 1 : 0)}</GamesWon>", File.ReadAllText(Path.Combine(_screens.Folder, "user_statistics.xml")));
    }

    /// <summary>
    /// Releases the log capture and the screens in the reverse order of their creation.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _screens.Dispose();
    }

    /// <summary>The game ends with these totals, seat One first, none of them from a shot moon.</summary>
    private void EndGame(int length, params int[] totals)
    {
        // The length goes straight into the round's rules, bypassing the settings. SetWonPlayers
        // works from the totals, so it runs after they are set and before GameEnd, which shows the
        // result.
        _game.Round.Rules = _game.Round.Rules with { GameEndScore = length };
        for (var i = 0; i < totals.Length; i++)
        {
            _game.PlayerDataList[i].ScoreVm = new PlayerScoreVM(0, 0, totals[i]);
        }

        _game.SetWonPlayers();
        _game.GameEnd();
    }
}
