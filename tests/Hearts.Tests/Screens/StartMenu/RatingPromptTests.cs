/*
 * Starts the game with a chosen rating state in the user's settings file and checks whether the
 * question appears and what each answer records. Launch writes the file, runs to the start menu
 * and lets popups settle, so a test can look at once. AssertAsked then verifies the question and
 * hands it back for clicking. Results are read from the live settings and, for Yes and Cancel,
 * from the saved file too.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.StartMenu;

/// <summary>The "do you like the game" question, asked when the start menu opens while the user's prompt is due.</summary>
public sealed class RatingPromptTests
{
    private static int RateState => LaunchedGame.Settings.GameSettingData!.UserGameRateData!.State;

    [Theory]
    [InlineData(GameRateState.Waiting)]
    [InlineData(GameRateState.Rated)]
    [InlineData(GameRateState.Ignored)]
    public void No_question_is_asked_unless_it_is_due(GameRateState state)
    {
        using var game = Launch(state);
        // Launch has already let the popups settle, so a count of zero does not merely mean that
        // it was checked too early.
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void Yes_marks_the_game_rated_and_opens_its_store_page()
    {
        using var game = Launch(GameRateState.Ready);
        var question = AssertAsked();

        game.ClickAndSettle(question.BtnOk.Owner);

        Assert.Equal((int)GameRateState.Rated, RateState);
        Assert.True(LaunchedGame.Settings.GameSettingData!.Rated);
        // The file keeps the state as a number: 100 for Rated here and 999 for Ignored in the
        // cancel test.
        Assert.Contains("<State>100</State>", game.UserFile("user_setting"));
        Assert.Contains("<Rated>true</Rated>", game.UserFile("user_setting"));
        Assert.Equal([Config.APP_URL_PLAY_STORE], game.OpenedUrls);
    }

    [Fact]
    public void Cancel_marks_the_question_ignored_and_opens_nothing()
    {
        using var game = Launch(GameRateState.Ready);
        game.ClickAndSettle(AssertAsked().BtnCancel.Owner);

        Assert.Equal((int)GameRateState.Ignored, RateState);
        Assert.Contains("<State>999</State>", game.UserFile("user_setting"));
        Assert.Empty(game.OpenedUrls);
    }

    [Fact]
    public void Closing_the_question_answers_nothing_and_it_is_asked_again_on_the_next_visit()
    {
        using var game = Launch(GameRateState.Ready);
        game.ClickAndSettle(AssertAsked().BtnClose.Owner);
        // The state stays Ready, and that is what makes the question due again on the next visit.
        Assert.Equal((int)GameRateState.Ready, RateState);
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());

        // The question belongs to the opening of the start menu, so the test leaves for the table
        // and comes back.
        game.Click("BtnStartGame");
        game.RunUntilScene(SceneNames.Game);
        SceneManager.Instance.LoadStart();
        game.RunUntilScene(SceneNames.Start);
        game.RunUntilPopupsSettle();
        AssertAsked();
    }

    private static LaunchedGame Launch(GameRateState state)
    {
        var game = new LaunchedGame(UserFiles.Settings(languageId: 1, rate: state));
        game.RunUntilScene(SceneNames.Start);
        game.RunUntilPopupsSettle();
        return game;
    }

    private static ConfirmPopup AssertAsked()
    {
        Assert.Equal(1, PopupManager.Instance.GetOpenCount());
        var question = Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup);
        // The wording is Turkish because Launch stores language id 1.
        Assert.Equal("Ostrik'ı Beğendin mi?", question.TxtMessage.Value);
        Assert.Equal(["EVET", "İPTAL"], new[] { question.TxtOk.Value, question.TxtCancel.Value });
        return question;
    }
}
