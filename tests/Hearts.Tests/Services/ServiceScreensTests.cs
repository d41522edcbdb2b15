/*
 * Opens the leaderboard and achievement screens of LocalGamesService and reads their object trees
 * by path. The constructor leaves a signed-in service, the tests report scores or progress through
 * Await, and a Show method then builds the page reached through Screen. Expected texts are made
 * with the same culture and language helpers as the screens use, so the checks hold in either
 * language.
 */
using Engine;
using Hearts.Services;
using Hearts.Services.Games;

namespace Hearts.Tests.Services;

public sealed class ServiceScreensTests : GamesServiceTest
{
    private readonly LocalGamesService _service;

    public ServiceScreensTests()
    {
        LoadData(0);
        _service = NewService();
        // The sign-in has to be done before any Show call: for a signed-out player no screen
        // opens, as the last test checks.
        Await<bool>(done => _service.Authenticate(silent: true, done));
    }

    [Fact]
    public void The_leaderboard_lists_the_submitted_scores_newest_first_under_the_best()
    {
        // The scores must rise, because one that does not beat the best would not join the list.
        // This also makes newest first the same as highest first.
        foreach (var score in new long[] { 120, 480, 2054 })
        {
            Await<bool>(done => _service.ReportScore(score, GPGSIds.leaderboard_score, done));
        }

        _service.ShowLeaderboardUI(GPGSIds.leaderboard_score);
        var page = _service.Screen!.Owner;

        Assert.Equal(2054.ToString("n0", ServiceScreenFrame.Culture), Label(page.Find("Page/Content/Best/BestScore")!));
        var rows = page.Find("Page/Content/List/ScrollView/Content")!.Transform.Children.Select(c => c.Owner).ToList();
        Assert.Equal(
            new long[] { 2054, 480, 120 }.Select(v => v.ToString("n0", ServiceScreenFrame.Culture)),
            rows.Select(r => Label(r.Find("Value")!)));
        Assert.All(rows, r => Assert.Equal(ServiceScreenFrame.Date(Today), Label(r.Find("Date")!)));
    }

    [Fact]
    public void The_achievements_list_every_rank_with_its_insignia_and_shows_which_are_reached()
    {
        Await<bool>(done => _service.ReportProgress(GPGSIds.achievement_private, 100, done));
        Await<bool>(done => _service.ReportProgress(GPGSIds.achievement_corporal, 40, done));

        _service.ShowAchievementsUI();
        var page = _service.Screen!.Owner;
        var rows = page.Find("Page/Content/List/ScrollView/Content")!.Transform.Children.Select(c => c.Owner).ToList();

        Assert.Equal(GPGSIds.Achievements, rows.Select(r => r.Name));
        Assert.Equal("sprites\\icons\\ranks\\icon_rank_1", _service.Catalog()[0].IconPath);
        Assert.Equal(TranslationManager.Instance.GetText("achievement_name_1"), Label(rows[0].Find("Title")!));
        // The Reached node exists just in rows of reached ranks: the first has 100, the second 40,
        // and the third was never reported.
        Assert.Equal([true, false, false], rows.Take(3).Select(r => r.Find("Status/Reached") != null));
        Assert.Equal(0.4f.ToString("P0", ServiceScreenFrame.Culture), Label(rows[1].Find("Status/Progress")!));
        // Progress of 40 does not count as unlocked, so the count is 1 of the 20 ranks.
        Assert.Equal(
            ServiceLanguage.Pick("1 / 20 açıldı", "1 of 20 unlocked"),
            Label(page.Find("Page/Content/Summary/Count")!));
    }

    [Fact]
    public void Signing_out_from_a_service_screen_closes_it_and_signs_the_player_out()
    {
        _service.ShowAchievementsUI();
        Host.Step();

        Assert.True(Host.ClickOn(_service.Screen!.Owner.Find("Page/Footer/SignOut")!));
        Host.Step();

        Assert.Null(_service.Screen);
        Assert.False(_service.IsAuthenticated);
        _service.ShowLeaderboardUI(GPGSIds.leaderboard_score);
        Assert.Null(_service.Screen);
    }

    private static string Label(SceneObject obj) => obj.GetComponent<Text>()!.Value;
}
