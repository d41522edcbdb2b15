/*
 * Drives the rating question through a headless launch of the game, from a seeded settings file to
 * clicks on the popup. Launch opens the start menu in a chosen rate state and waits for popups to
 * settle; AssertAsked then checks that the question is up and hands it back for clicking. The
 * tests compare the live settings, the saved user_setting file and the opened links. Settings and
 * popups are reached through statics, so a launch has to come before either is read.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.StartMenu;

/// <summary>The "do you like the game" question, asked when the start menu opens while the user's prompt is due.</summary>
public sealed class RatingPromptTests
{
    private static int RateState => LaunchedGame.Settings.GameSettingData!.UserGameRateData!.State;

    /// <summary>
    /// Three states other than Ready with an unrated game, then Ready with a rated one: either
    /// condition alone keeps the popup away.
    /// </summary>
    [Theory]
    [InlineData(GameRateState.Waiting, false)]
    [InlineData(GameRateState.Rated, false)]
    [InlineData(GameRateState.Ignored, false)]
    [InlineData(GameRateState.Ready, true)]
    public void No_question_is_asked_unless_it_is_due_and_the_game_is_not_rated(GameRateState state, bool rated)
    {
        // Launch returns only after popups settle, so a count of zero means none came, not that
        // one is still opening.
        using var game = Launch(state, rated);
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void Once_rated_from_the_shop_the_question_is_never_asked_again()
    {
        using var game = Launch(GameRateState.Ready);
        // Closing leaves the state at Ready, so the rating checked at the end can only come from
        // the shop.
        game.ClickAndSettle(AssertAsked().BtnClose.Owner);
        game.ClickAndSettle("BtnStore");
        var shop = LaunchedGame.Find<ShopPopup>();
        game.Host.Scroll(shop.ShopCarousel.Owner.GetComponent<ScrollRect>()!.RectTransform.ScreenCenter, -20);
        game.Host.Step();
        // The item is picked by its theme id, so its place in the carousel does not matter.
        var premium = shop.ShopCarousel.Owner.GetComponentsInChildren<ShopPopupCarouselItem>().First(i => i.ThemeData!.Id == 6);
        game.ClickAndSettle(premium.BtnBg.Owner);
        game.ClickAndSettle(Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup).BtnOk.Owner);
        game.ClickAndSettle(shop.BtnClose!.Owner);
        Assert.Equal([Config.APP_URL_PLAY_STORE], game.OpenedUrls);

        // The question is raised on opening the start menu, so each pass goes to the table and
        // back; the second pass catches a suppression that lasts only one visit.
        for (var visit = 0; visit < 2; visit++)
        {
            game.ClickStartOrContinue();
            game.RunUntilScene(SceneNames.Game);
            SceneManager.Instance.LoadStart();
            game.RunUntilScene(SceneNames.Start);
            game.RunUntilPopupsSettle();
            Assert.Equal(0, PopupManager.Instance.GetOpenCount());
        }

        Assert.Contains("<State>100</State>", game.UserFile("user_setting"));
    }

    [Fact]
    public void Yes_marks_the_game_rated_and_opens_its_store_page()
    {
        using var game = Launch(GameRateState.Ready);
        var question = AssertAsked();

        game.ClickAndSettle(question.BtnOk.Owner);

        // Memory and file are checked separately, because an answer kept only in memory would be
        // lost at the next launch.
        Assert.Equal((int)GameRateState.Rated, RateState);
        Assert.True(LaunchedGame.Settings.GameSettingData!.Rated);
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
        // Unlike Cancel, closing must leave Ready in place, which is what lets the question return
        // below.
        Assert.Equal((int)GameRateState.Ready, RateState);
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());

        game.Click("BtnStartGame");
        game.RunUntilScene(SceneNames.Game);
        SceneManager.Instance.LoadStart();
        game.RunUntilScene(SceneNames.Start);
        game.RunUntilPopupsSettle();
        AssertAsked();
    }

    private static LaunchedGame Launch(GameRateState state, bool rated = false)
    {
        // Language 1 matches the Turkish texts that AssertAsked expects.
        var game = new LaunchedGame(UserFiles.Settings(languageId: 1, rate: state, rated: rated));
        game.RunUntilScene(SceneNames.Start);
        game.RunUntilPopupsSettle();
        return game;
    }

    private static ConfirmPopup AssertAsked()
    {
        // The count comes first, so a second popup hidden under the question also fails the check.
        Assert.Equal(1, PopupManager.Instance.GetOpenCount());
        var question = Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup);
        Assert.Equal("Hearts'ı Beğendin mi?", question.TxtMessage.Value);
        Assert.Equal(["EVET", "İPTAL"], new[] { question.TxtOk.Value, question.TxtCancel.Value });
        return question;
    }
}
