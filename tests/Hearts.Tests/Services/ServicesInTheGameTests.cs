/*
 * Plays the launched game from the start menu, with a saved state that marks the player as signed
 * out. The constructor brings the game to a settled start menu, and each test then clicks buttons
 * by name and runs frames until popups, sign-in or scenes have caught up. Services and popups are
 * looked up among the live objects, so the checks see the instances the game itself made.
 */
using Engine;
using Hearts.Services;
using Hearts.Services.Ads;
using Hearts.Services.Games;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Services;

/// <summary>The services as a player meets them in the launched game, through real clicks and keys.</summary>
public sealed class ServicesInTheGameTests : IDisposable
{
    /// <summary>The player signed out last time, so the automatic sign-in is refused.</summary>
    private readonly LaunchedGame _game = new((LocalGamesService.STATE_FILE, "<LocalGamesService><SignedOut>true</SignedOut></LocalGamesService>"));

    /// <summary>
    /// The extra second after the start scene leaves time for the automatic sign-in to be tried and
    /// refused before a test clicks anything.
    /// </summary>
    public ServicesInTheGameTests()
    {
        _game.RunUntilScene(SceneNames.Start);
        _game.Host.RunFor(1);
    }

    private static LocalGamesService Service => LaunchedGame.Find<LocalGamesService>();

    [Fact]
    public void A_signed_out_player_signs_in_from_the_question_then_opens_the_leaderboard_and_escape_closes_it()
    {
        Assert.False(Service.IsAuthenticated);

        _game.ClickAndSettle("BtnLeaderBoard");
        var question = LaunchedGame.Find<ConfirmPopup>();
        Assert.Equal(TranslationManager.Instance.GetText(TranslationKeywords.CONFIRM_POPUP_INFO_SIGN_IN), question.TxtMessage.Value);
        _game.ClickAndSettle(question.BtnOk.Owner);
        _game.Host.RunUntil(() => Service.IsAuthenticated, 120);
        // Signing in does not carry on to the leaderboard that was first asked for, so the button
        // has to be pressed a second time.
        Assert.Null(Service.Screen);

        _game.ClickAndSettle("BtnLeaderBoard");
        Assert.Equal("GamesServiceLeaderboard", Service.Screen?.Name);

        _game.Host.PressKey(Key.Escape);
        _game.RunUntilPopupsSettle();
        Assert.Null(Service.Screen);
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void Cancelling_the_sign_in_question_leaves_the_player_signed_out()
    {
        _game.ClickAndSettle("BtnAchievements");
        _game.ClickAndSettle(LaunchedGame.Find<ConfirmPopup>().BtnCancel.Owner);
        // Without this second the check below would prove little, since a sign-in started by
        // mistake would still be waiting for its answer.
        _game.Host.RunFor(1);

        Assert.False(Service.IsAuthenticated);
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void The_banner_shows_during_a_game_and_is_gone_back_on_the_start_menu()
    {
        var network = LaunchedGame.Find<LocalAdNetwork>();
        _game.Click("BtnStartGame");
        _game.RunUntilScene(SceneNames.Game);
        // The banner does not have to be there as the scene loads, so the test waits for it within
        // a limit.
        _game.Host.RunUntil(() => network.Banner!.IsShowing, 300);

        SceneManager.Instance.LoadStart();
        _game.RunUntilScene(SceneNames.Start);
        Assert.False(network.Banner!.IsShowing);
        Assert.False(PlatformOverlay.AnyOpen);
    }

    public void Dispose() => _game.Dispose();
}
