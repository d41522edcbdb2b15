/*
 * Launches the whole game for each test and presses Escape at different moments: during the
 * splash, on the start menu with and without a popup open, and at the table. PressBack sends the
 * key and then waits until no tween is running, so the popup count is read after slides and fades
 * have ended. xUnit builds a new instance for each test case, so each one begins at a fresh launch
 * that Dispose ends.
 */
using Engine;

namespace Hearts.Tests.Screens.Boot;

/// <summary>The back key (Escape): the top popup closed through its close button, else the exit question on the start menu or the return-home question in a game.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    private static int OpenPopups => PopupManager.Instance.GetOpenCount();

    /// <summary>
    /// IsType accepts exactly ConfirmPopup, so reading this also asserts that the question is on
    /// top. It looks the popup up on each read and must be used while the question is open.
    /// </summary>
    private static ConfirmPopup Question => Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup);

    [Fact]
    public void Back_during_the_splash_does_nothing()
    {
        _game.Host.RunFor(0.5f);
        _game.Host.PressKey(Key.Escape);
        _game.RunUntilPopupsSettle();

        Assert.Equal(0, OpenPopups);
        Assert.False(Application.QuitRequested);
        // Counting again once the start menu is up catches a key press that was kept during the
        // splash and answered late.
        _game.RunUntilScene(SceneNames.Start);
        Assert.Equal(0, OpenPopups);
    }

    [Fact]
    public void Back_on_the_start_menu_asks_once_whether_to_quit_and_yes_quits()
    {
        _game.RunUntilScene(SceneNames.Start);
        PressBack();
        Assert.Equal(1, OpenPopups);
        Assert.Equal("Oyundan çıkmak istediğine emin misin?", Question.TxtMessage.Value);
        Assert.Equal(["EVET", "HAYIR"], new[] { Question.TxtOk.Value, Question.TxtCancel.Value });

        // With the question open, Escape closes it as the top popup, so the count goes from 1 to 0
        // and a third press is needed to ask again.
        PressBack();
        Assert.Equal(0, OpenPopups);
        Assert.False(Application.QuitRequested);

        PressBack();
        _game.ClickAndSettle(Question.BtnOk.Owner);
        Assert.True(Application.QuitRequested);
    }

    [Theory]
    [InlineData("BtnCancel")]
    [InlineData("BtnClose")]
    public void Answering_the_exit_question_with_no_or_close_only_closes_it(string button)
    {
        _game.RunUntilScene(SceneNames.Start);
        PressBack();

        _game.ClickAndSettle(Question.Owner.Find(button) ?? LaunchedGame.Find(button));
        Assert.Equal(0, OpenPopups);
        Assert.False(Application.QuitRequested);
        Assert.Equal(nameof(SceneNames.Start), _game.Scene);
    }

    [Theory]
    [InlineData("BtnSettings")]
    [InlineData("BtnStore")]
    public void Back_on_the_start_menu_with_a_popup_open_closes_it_and_asks_nothing(string opener)
    {
        _game.RunUntilScene(SceneNames.Start);
        _game.ClickAndSettle(opener);
        Assert.Equal(1, OpenPopups);

        PressBack();
        Assert.Equal(0, OpenPopups);
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void Back_in_a_game_asks_whether_to_return_home_and_yes_goes_home()
    {
        _game.RunUntilScene(SceneNames.Start);
        _game.Click("BtnStartGame");
        _game.RunUntilScene(SceneNames.Game);

        PressBack();
        Assert.Equal(1, OpenPopups);
        Assert.Equal("Oyundan çıkıp ana menüye dönmek istediğine emin misin?", Question.TxtMessage.Value);

        // A plain click is enough here, because RunUntilScene waits both for the scene change and
        // for the pending load to end.
        _game.Click(Question.BtnOk.Owner);
        _game.RunUntilScene(SceneNames.Start);
        Assert.False(Application.QuitRequested);
    }

    public void Dispose() => _game.Dispose();

    private void PressBack()
    {
        _game.Host.PressKey(Key.Escape);
        _game.RunUntilPopupsSettle();
    }
}
