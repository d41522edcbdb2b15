/*
 * Drives LocalGamesService through its callback requests and checks both its answers and what it
 * keeps on disk. Requests go through Await, which runs host frames until the callback has
 * answered, so they follow one another in order. A restart is played by calling NewService again
 * over the same data folder, which makes the new instance take up the state the earlier one saved.
 * ScoresOf, GetAchievement and State look straight at that state without waiting for the latency.
 */
using Engine;
using Hearts.Services.Games;

namespace Hearts.Tests.Services;

public sealed class LocalGamesServiceTests : GamesServiceTest
{
    public LocalGamesServiceTests() => LoadData(0);

    [Fact]
    public void Scores_progress_and_a_sign_out_survive_a_restart()
    {
        var first = NewService();
        Assert.True(Await<bool>(done => first.Authenticate(silent: true, done)));
        Assert.True(Await<bool>(done => first.ReportScore(300, GPGSIds.leaderboard_score, done)));
        // Answers true although 120 is below the 300 already held. The answer means that the
        // request was accepted, not that the score was listed: the restarted service below lists
        // 300 alone.
        Assert.True(Await<bool>(done => first.ReportScore(120, GPGSIds.leaderboard_score, done)));
        Assert.True(Await<bool>(done => first.ReportProgress(GPGSIds.achievement_private, 100, done)));
        Assert.True(Await<bool>(done => first.ReportProgress(GPGSIds.achievement_corporal, 40, done)));
        first.SignOut();

        var second = NewService();
        Assert.False(second.IsAuthenticated);
        Assert.Equal([(300L, Today)], second.ScoresOf(GPGSIds.leaderboard_score).Select(s => (s.Value, s.Date)));
        Assert.Equal(Today, second.GetAchievement(GPGSIds.achievement_private)!.UnlockedDate);
        Assert.Equal((40.0, false), (second.GetAchievement(GPGSIds.achievement_corporal)!.Progress, second.GetAchievement(GPGSIds.achievement_corporal)!.IsUnlocked));

        // The player signed out: the automatic sign-in is refused, one they ask for is not.
        Assert.False(Await<bool>(done => second.Authenticate(silent: true, done)));
        Assert.True(Await<bool>(done => second.Authenticate(silent: false, done)));
        // A third start over the same folder signs in silently, so the sign-in the player asked
        // for has also cleared the saved sign-out, not just the flag in memory.
        Assert.True(Await<bool>(done => NewService().Authenticate(silent: true, done)));
    }

    [Fact]
    public void A_damaged_state_file_is_kept_aside_and_the_service_starts_afresh()
    {
        // The text breaks off inside an open Value element, so it cannot be parsed as XML.
        File.WriteAllText(StateFile, "<LocalGamesService><Scores><LocalScore><Value>12");
        using var log = Log.Capture();

        var service = NewService();
        Assert.Empty(service.ScoresOf(GPGSIds.leaderboard_score));
        // The wildcard covers the part of the name that varies. Exactly one such file must exist,
        // so the damaged content is neither lost nor copied twice.
        Assert.Single(Directory.GetFiles(Folder, LocalGamesService.STATE_FILE + ".unreadable-*.xml"));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("cannot be read", StringComparison.Ordinal));

        Assert.True(Await<bool>(done => service.Authenticate(silent: true, done)));
        Assert.True(Await<bool>(done => service.ReportScore(75, GPGSIds.leaderboard_score, done)));
        // Read through another new service, which shows that the state saved after the damage can
        // be loaded again.
        Assert.Equal([75L], NewService().ScoresOf(GPGSIds.leaderboard_score).Select(s => s.Value));
    }

    [Fact]
    public void An_unreachable_service_refuses_the_sign_in_and_every_request()
    {
        var service = NewService(reachable: false);

        Assert.False(Await<bool>(done => service.Authenticate(silent: false, done)));
        Assert.False(Await<bool>(done => service.ReportScore(10, GPGSIds.leaderboard_score, done)));
        Assert.False(Await<bool>(done => service.ReportProgress(GPGSIds.achievement_private, 100, done)));
        Assert.Empty(Await<IReadOnlyList<GamesServiceScore>>(done => service.LoadScores(GPGSIds.leaderboard_score, done)));
        // A refused request must leave no trace, so not even an empty state file may appear.
        Assert.False(File.Exists(StateFile));
    }

    /// <summary>
    /// Each row breaks one condition alone: first known ids without a sign-in, then a signed-in
    /// player with unknown ids. A refusal therefore has a single cause.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Requests_need_a_signed_in_player_and_ids_the_service_knows(bool signIn, bool knownIds)
    {
        var service = NewService();
        if (signIn)
        {
            Await<bool>(done => service.Authenticate(silent: true, done));
        }

        var leaderboard = knownIds ? GPGSIds.leaderboard_score : "CgkIp8Hy7vQHEAIQZZ";
        var achievement = knownIds ? GPGSIds.achievement_private : "CgkIp8Hy7vQHEAIQZZ";
        Assert.False(Await<bool>(done => service.ReportScore(10, leaderboard, done)));
        Assert.False(Await<bool>(done => service.ReportProgress(achievement, 100, done)));
        Assert.Empty(service.State.Scores);
        Assert.Empty(service.State.Achievements);
    }

    [Fact]
    public void Only_a_better_score_joins_the_leaderboard_and_progress_never_goes_back()
    {
        var service = NewService();
        Await<bool>(done => service.Authenticate(silent: true, done));
        // 50 joins the empty list, the second 50 only ties and 40 is lower, so both stay out, and
        // 90 joins. That leaves 90 and 50, best first.
        foreach (var score in new long[] { 50, 50, 40, 90 })
        {
            Await<bool>(done => service.ReportScore(score, GPGSIds.leaderboard_score, done));
        }

        Await<bool>(done => service.ReportProgress(GPGSIds.achievement_major, 60, done));
        Await<bool>(done => service.ReportProgress(GPGSIds.achievement_major, 0, done));

        Assert.Equal([90L, 50L], service.ScoresOf(GPGSIds.leaderboard_score).Select(s => s.Value));
        // LoadScores answers with the player's best score alone, while ScoresOf still holds both
        // entries.
        Assert.Equal([new GamesServiceScore(GPGSIds.leaderboard_score, 90)], Await<IReadOnlyList<GamesServiceScore>>(done => service.LoadScores(GPGSIds.leaderboard_score, done)));
        Assert.Equal(60, service.GetAchievement(GPGSIds.achievement_major)!.Progress);
    }
}
