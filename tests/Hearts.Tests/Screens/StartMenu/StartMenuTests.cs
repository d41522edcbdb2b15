/*
 * Clicks the start menu's buttons in a launched game and checks the scene, store page or score
 * that follows. The test framework creates a new instance for each test, so the constructor brings
 * a separate game to the start menu and Dispose shuts it down again.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.StartMenu;

/// <summary>The start menu's buttons: a new game, and the store pages of the other games.</summary>
public sealed class StartMenuTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    public StartMenuTests() => _game.RunUntilScene(SceneNames.Start);

    [Fact]
    public void The_start_button_opens_a_new_game_on_the_next_frame()
    {
        _game.Click("BtnStartGame");
        _game.RunUntilScene(SceneNames.Game);
        Assert.Equal(nameof(SceneNames.Game), SceneManager.Instance.CurrentSceneName);
        Assert.NotNull(LaunchedGame.Find<HeartsGameManager>());
    }

    [Theory]
    [InlineData("BtnVarnel")]
    [InlineData("BtnOstrik")]
    public void An_other_game_button_opens_that_games_store_page(string button)
    {
        _game.Click(button);

        var expected = button == "BtnVarnel" ? Config.APP_VARNEL_URL_PLAY_STORE : Config.APP_OSTRIK_URL_PLAY_STORE;
        // Rules out a blank address, which could otherwise match an equally blank opened one.
        Assert.StartsWith("https://", expected);
        Assert.Equal([expected], _game.OpenedUrls);
        Assert.Equal(1, _game.Played(SoundName.ButtonClick));
    }

    [Fact]
    public void After_a_reset_the_menu_shows_the_default_score_and_rank()
    {
        // 500 points lie above the first rank, reached at 50, so a rank icon would be due if the
        // reset left the score alone.
        LaunchedGame.Data.ScoreDataManager.IncreaseTotalScore(500);
        LaunchedGame.Data.ScoreDataManager.Save();

        global::Game.Instance.Reset();
        _game.Host.Step(2);

        // The board is looked up after the reset and two frames, so the assertions read the menu
        // as it stands then.
        var board = LaunchedGame.Find<ScoreBoardView>();
        Assert.Equal(0.ToFormat(), board.ScoreItemWon!.TxtValue!.Value);
        Assert.False(board.ImgIconRank!.Owner.ActiveInHierarchy);
    }

    public void Dispose() => _game.Dispose();
}
