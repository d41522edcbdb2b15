/*
 * Opens the settings from a running table and checks the home and play-again buttons, which both
 * ask before they act. The constructor goes from the start menu to the table, remembers its game
 * manager and opens the settings. Each test then answers the question and looks at the scene or at
 * whether that manager survived.
 */
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Settings;

/// <summary>The settings popup opened from the table: home and play-again, each after a question.</summary>
public sealed class SettingsInGameTests : IDisposable
{
    private readonly LaunchedGame _game = new();
    /// <summary>
    /// The manager of the first table, kept to tell a fresh game from the old one.
    /// </summary>
    private readonly HeartsGameManager _firstGame;

    public SettingsInGameTests()
    {
        _game.RunUntilScene(SceneNames.Start);
        _game.Click("BtnStartGame");
        _game.RunUntilScene(SceneNames.Game);
        _firstGame = LaunchedGame.Find<HeartsGameManager>();
        _game.ClickAndSettle("BtnSettings");
    }

    /// <summary>
    /// Looked up again at each use, so it is valid only while the question is the top popup; with
    /// another popup on top the assertion fails.
    /// </summary>
    private static ConfirmPopup Question => Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup);

    [Fact]
    public void Home_asks_first_and_yes_returns_to_the_start_menu()
    {
        var popup = LaunchedGame.Find<SettingsPopup>();
        Assert.False(popup.BtnHome!.Disable);

        _game.ClickAndSettle(popup.BtnHome.Owner);
        Assert.Equal("Oyundan çıkıp ana menüye dönmek istediğine emin misin?", Question.TxtMessage.Value);
        _game.Click(Question.BtnOk.Owner);

        _game.RunUntilScene(SceneNames.Start);
    }

    [Fact]
    public void Play_again_asks_first_and_yes_starts_a_fresh_game()
    {
        var popup = LaunchedGame.Find<SettingsPopup>();
        Assert.False(popup.BtnRestart!.Disable);

        _game.ClickAndSettle(popup.BtnRestart.Owner);
        Assert.Equal("Yeni bir oyuna başlamak istediğine emin misin?", Question.TxtMessage.Value);
        _game.Click(Question.BtnOk.Owner);

        // The scene is already Game when yes is clicked, so waiting for the scene alone could end
        // at once on the old table. Its manager must be destroyed first.
        _game.Host.RunUntil(() => _firstGame.IsDestroyed, LaunchedGame.FrameCap);
        _game.RunUntilScene(SceneNames.Game);
        Assert.NotSame(_firstGame, LaunchedGame.Find<HeartsGameManager>());
    }

    [Fact]
    public void No_keeps_the_game_and_the_settings_open()
    {
        _game.ClickAndSettle(LaunchedGame.Find<SettingsPopup>().BtnHome!.Owner);
        _game.ClickAndSettle(Question.BtnCancel.Owner);

        Assert.Equal(nameof(SceneNames.Game), _game.Scene);
        // No closes just the question, which leaves the settings on top again.
        Assert.IsType<SettingsPopup>(PopupManager.Instance.TopPopup);
        Assert.False(_firstGame.IsDestroyed);
    }

    public void Dispose() => _game.Dispose();
}
