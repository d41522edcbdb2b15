/*
 * Checks what the score and achievement managers send to the games service, using a recording
 * double in GamesService.Current. The constructor saves a lifetime score of 300, loads the
 * managers and then installs the double. It answers each callback at once with Succeeds, so a test
 * can read the recorded calls and the captured log as soon as a report returns.
 */
using Engine;

namespace Hearts.Tests.Data;

public sealed class GamesServiceReportTests : DataTest
{
    private readonly RecordingService _service = new();

    public GamesServiceReportTests()
    {
        WriteUserFile("user_score", "<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Value>300</Value></KUserScoreData></DataList></UserDataCollection>");
        LoadAll();
        GamesService.Current = _service;
    }

    [Fact]
    public void After_sign_in_every_rank_is_reported_full_when_reached_and_empty_otherwise()
    {
        using var log = Log.Capture();

        Data.AchievementDataManager.ReportAchievementToSocialInit();

        Assert.Equal(20, _service.Progress.Count);
        Assert.Equal(Data.AchievementDataManager.DataCollection.DataList.Select(r => r.Guid_Andorid!), _service.Progress.Select(p => p.Id));
        // A score of 300 reaches exactly the third threshold, so three ranks are sent as 100 and
        // the other 17 as 0.
        Assert.Equal([100, 100, 100, .. Enumerable.Repeat(0.0, 17)], _service.Progress.Select(p => p.Percent));
        Assert.Equal(20, log.Messages(LogLevel.Warning).Count(m => m == "ReportAchievementToSocialInit: SUCCESS"));
    }

    [Fact]
    public void The_lifetime_score_goes_to_the_leaderboard_and_a_failure_is_only_logged()
    {
        using var log = Log.Capture();

        Data.ScoreDataManager.ReportScoreToSocial();
        _service.Succeeds = false;
        Data.ScoreDataManager.ReportScoreToSocial();

        // The failed report was also sent with 300, so the outcome of a report does not change the
        // score.
        Assert.Equal([(300L, GPGSIds.leaderboard_score), (300L, GPGSIds.leaderboard_score)], _service.Scores);
        Assert.Equal(["ReportScoreToSocial: SUCCESS"], log.Messages(LogLevel.Warning));
        Assert.Equal(["ReportScoreToSocial: FAIL!"], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_ladder_names_the_games_service_achievements_in_order()
    {
        DeploymentSettings.Reload();

        // Compared as sequences, so the rank at each position must carry the id at that same
        // position, not merely some id from the set.
        Assert.Equal(GPGSIds.Achievements, Data.AchievementDataManager.DataCollection.DataList.Select(r => r.Guid_Andorid!));
    }

    private sealed class RecordingService : IGamesService
    {
        public bool Succeeds { get; set; } = true;

        public List<(long Score, string Id)> Scores { get; } = [];

        public List<(string Id, double Percent)> Progress { get; } = [];

        public void ReportScore(long score, string leaderboardId, Action<bool> done)
        {
            Scores.Add((score, leaderboardId));
            // Called before the method returns, so the managers' logging is finished when the test
            // makes its assertions.
            done(Succeeds);
        }

        public void ReportProgress(string achievementId, double percent, Action<bool> done)
        {
            Progress.Add((achievementId, percent));
            done(Succeeds);
        }

        public void LoadScores(string leaderboardId, Action<IReadOnlyList<GamesServiceScore>> done) => done([]);
    }
}
