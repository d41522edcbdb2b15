/*
 * Launches the game with a saved lifetime score and follows the automatic sign-in by clock, by log
 * and by the state of the service. The log capture starts before the frames that lead to the
 * sign-in, so the messages of the reports that follow it are all counted.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Services;

public sealed class SignInAtLaunchTests : IDisposable
{
    /// <summary>A lifetime score of 300 reaches the first three ranks (50, 150 and 300).</summary>
    private readonly LaunchedGame _game = new(("user_score", "<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Value>300</Value></KUserScoreData></DataList></UserDataCollection>"));

    [Fact]
    public void The_automatic_sign_in_after_launch_reports_the_score_once_and_every_rank_once()
    {
        using var log = Log.Capture();
        var service = LaunchedGame.Find<Hearts.Services.Games.LocalGamesService>();
        var latency = DeploymentSettings.Current.GamesService.LocalService.LatencySeconds;

        // The sign-in is asked for 0.15 s after the start menu, which comes at 1.5 s.
        _game.Host.RunFor(1.64f + latency);
        // 1.64 s is 0.01 s short of the earliest possible answer, 1.5 + 0.15 + latency.
        Assert.False(service.IsAuthenticated);
        _game.Host.RunUntil(() => service.IsAuthenticated, 60);
        Assert.InRange(Runtime.Current.Time.Now, 1.65 + latency, 1.7 + latency);

        // Two more latencies and a margin let the requests that follow the sign-in be answered
        // before the log is read.
        _game.Host.RunFor(2 * latency + 0.1f);
        Assert.Contains("SOCIAL: LOGIN Success", log.Messages(LogLevel.Info));
        Assert.Contains("LoadScoreFromSocial: Lenght:0", log.Messages(LogLevel.Info));
        // The success messages are logged as warnings. The whole filtered list is compared, so a
        // second report or a failed one would break the check.
        Assert.Equal(["ReportScoreToSocial: SUCCESS"], log.Messages(LogLevel.Warning).Where(m => m.StartsWith("ReportScore", StringComparison.Ordinal)));
        Assert.Equal(20, log.Messages(LogLevel.Warning).Count(m => m == "ReportAchievementToSocialInit: SUCCESS"));
        Assert.Empty(log.Messages(LogLevel.Error));

        Assert.Equal([300L], service.ScoresOf(GPGSIds.leaderboard_score).Select(s => s.Value));
        // 300 meets the three lowest thresholds, so three ranks stand at 100 and the other 17 at
        // 0, in the order of the ids.
        Assert.Equal(
            [100, 100, 100, .. Enumerable.Repeat(0.0, 17)],
            GPGSIds.Achievements.Select(id => service.GetAchievement(id)!.Progress));
    }

    public void Dispose() => _game.Dispose();
}
