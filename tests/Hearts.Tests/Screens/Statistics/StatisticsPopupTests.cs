/*
 * Opens the statistics popup over a seeded file of ten games and checks its figures, its reset and
 * its layout. Open launches the game with that file and a language, clicks the menu button and
 * returns the popup; it also fills the field behind Game, so each test calls it before anything
 * else. Shape reduces the layout to a comparable pair, which lets one test compare portrait before
 * and after a landscape resize. Dispose closes the launched game after each test.
 */
using Engine;
using Hearts.Tests.Screens.Boot;
using Hearts.Tests.Screens.StartMenu;

namespace Hearts.Tests.Screens.Statistics;

/// <summary>The statistics popup opened from the start menu: the figures in the player's language, the reset behind its question, both window shapes.</summary>
public sealed class StatisticsPopupTests : IDisposable
{
    /// <summary>Ten games, all of them to 100 points: 6 won, totals adding up to 593, 3 moons shot.</summary>
    private const string TenGames = """
        <?xml version="1.0" encoding="utf-8"?>
        <UserDataCollection>
          <UserStatisticsData>
            <GamesPlayed>10</GamesPlayed><GamesWon>6</GamesWon><CurrentStreak>1</CurrentStreak><BestStreak>2</BestStreak>
            <BestTotal>-4</BestTotal><TotalsSum>593</TotalsSum><RoundsPlayed>1098</RoundsPlayed><MoonsShot>3</MoonsShot>
            <MoonsAgainst>2</MoonsAgainst><SpadeQueensTaken>22</SpadeQueensTaken><HeartsTaken>1307</HeartsTaken>
          </UserStatisticsData>
          <GameLengthList>
            <UserGameLengthStatisticsData>
              <GamesPlayed>10</GamesPlayed><GamesWon>6</GamesWon><CurrentStreak>1</CurrentStreak><BestStreak>2</BestStreak>
              <BestTotal>-4</BestTotal><TotalsSum>593</TotalsSum><RoundsPlayed>1098</RoundsPlayed><MoonsShot>3</MoonsShot>
              <MoonsAgainst>2</MoonsAgainst><SpadeQueensTaken>22</SpadeQueensTaken><HeartsTaken>1307</HeartsTaken>
              <GameEndScore>100</GameEndScore>
            </UserGameLengthStatisticsData>
          </GameLengthList>
        </UserDataCollection>
        """;

    /// <summary>
    /// Null until Open runs; Dispose allows for that, while Game does not.
    /// </summary>
    private LaunchedGame? _game;

    private LaunchedGame Game => _game!;

    /// <summary>
    /// Both rows use the same file, so only the formatting differs: 6 of 10 games won is 60% or
    /// %60, and 593 / 10 is 59.3 or 59,3.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.EN, "STATISTICS", "ALL", "60%", "59.3", "1,098", "1,307", "RESET")]
    [InlineData(LanguageId.TR, "İSTATİSTİKLER", "TÜMÜ", "%60", "59,3", "1.098", "1.307", "SIFIRLA")]
    public void The_menus_statistics_button_shows_every_figure_over_all_games_and_by_length_in_the_players_language(
        LanguageId language, string title, string all, string rate, string average, string rounds, string hearts, string reset)
    {
        var popup = Open(language);

        Assert.Equal((title, reset), (popup.TxtTitle.Value, popup.TxtCancel.Value));
        Assert.Equal([all, "50", "100", "150"], popup.Heads[0].Values.Select(t => t.Value));
        // Each inner list is one row in the order all, 50, 100, 150. The file holds only games to
        // 100, so that column repeats the totals, while 50 and 150 show 0 for counts and a dash
        // for rate, best total and average, which have no value without games.
        Assert.Equal(
            [["10", "0", "10", "0"], ["6", "0", "6", "0"], [rate, "\u2013", rate, "\u2013"], ["1", "0", "1", "0"], ["2", "0", "2", "0"],
             ["-4", "\u2013", "-4", "\u2013"], [average, "\u2013", average, "\u2013"], [rounds, "0", rounds, "0"],
             ["3", "0", "3", "0"], ["2", "0", "2", "0"], ["22", "0", "22", "0"], [hearts, "0", hearts, "0"]],
            popup.Rows.Select(r => r.Values.Select(t => t.Value).ToArray()));
        Assert.All(popup.Rows, r => Assert.False(string.IsNullOrWhiteSpace(r.Name.Value)));
        // Names are checked only for being present and distinct, so a row that repeats another's
        // label fails without every translation being listed here.
        Assert.Equal(popup.Rows.Count, popup.Rows.Select(r => r.Name.Value).Distinct().Count());

        Game.ClickAndSettle(popup.BtnOk.Owner);
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void Reset_asks_first_no_keeps_every_figure_and_yes_clears_them_on_screen_and_on_disk()
    {
        var popup = Open(LanguageId.EN);

        // The popup's cancel button serves as its reset button, as its caption shows; the
        // question's own cancel button, clicked next, means no.
        Game.ClickAndSettle(popup.BtnCancel.Owner);
        var question = Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup);
        Assert.Equal("Are you sure you want to reset all your statistics?", question.TxtMessage.Value);
        Game.ClickAndSettle(question.BtnCancel.Owner);

        Assert.Same(popup, PopupManager.Instance.TopPopup);
        Assert.Equal("10", popup.Rows[0].Values[0].Value);
        // The file is read as well as the screen, since a refused reset must not have written
        // anything.
        Assert.Contains("<GamesPlayed>10</GamesPlayed>", Game.UserFile(XmlDataFiles.USER_STATISTICS));

        Game.ClickAndSettle(popup.BtnCancel.Owner);
        Game.ClickAndSettle(Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup).BtnOk.Owner);

        Assert.Same(popup, PopupManager.Instance.TopPopup);
        Assert.Equal(["0", "0", "0", "0"], popup.Rows[0].Values.Select(t => t.Value));
        // Row 2 is the win rate, which turns from 60% into a dash because no games are left to
        // divide by.
        Assert.Equal(["\u2013", "\u2013", "\u2013", "\u2013"], popup.Rows[2].Values.Select(t => t.Value));
        var file = Game.UserFile(XmlDataFiles.USER_STATISTICS);
        Assert.Contains("<GamesPlayed>0</GamesPlayed>", file);
        // The old figure stands twice in the seeded file, in the totals and in the entry for 100
        // points, so its absence shows that both were cleared.
        Assert.DoesNotContain("<GamesPlayed>10</GamesPlayed>", file);
    }

    [Fact]
    public void A_landscape_window_shows_the_table_in_two_halves_within_the_window_and_portrait_gets_one_column_back()
    {
        var popup = Open(LanguageId.EN);
        // Taken before any resize, so that the last assertion can compare the restored layout with
        // the first one.
        var portrait = Shape(popup);

        Game.Host.Resize(1920, 1080);
        Game.Host.Step(2);
        var landscape = Shape(popup);

        Assert.True(popup.Heads[1].Root.Owner.ActiveInHierarchy);
        // In one column every row has X 0; in two halves only the left ones do, and their number
        // must be GAME_ROWS.
        Assert.Equal(StatisticsFigures.GAME_ROWS, landscape.LeftRows);
        // The height must leave at least 100 canvas units free, whereas the width may fill the
        // canvas.
        Assert.True(landscape.Size.X <= Canvas.CanvasSize.X && landscape.Size.Y + 100 <= Canvas.CanvasSize.Y, $"{landscape.Size} does not fit {Canvas.CanvasSize}");
        Assert.True(landscape.Size.X > landscape.Size.Y && portrait.Size.Y > portrait.Size.X);

        Game.Host.Resize(1080, 1920);
        Game.Host.Step(2);

        Assert.False(popup.Heads[1].Root.Owner.ActiveInHierarchy);
        // Tuple equality compares size and row count together, so the return to portrait must be
        // exact.
        Assert.Equal(portrait, Shape(popup));
    }

    public void Dispose() => _game?.Dispose();

    /// <summary>The popup's size and how many rows sit in the left half.</summary>
    private static (System.Numerics.Vector2 Size, int LeftRows) Shape(StatisticsPopup popup) =>
        (popup.RectTransform.Size, popup.Rows.Count(r => r.Root.AnchoredPosition.X == 0));

    private StatisticsPopup Open(LanguageId language)
    {
        _game = new LaunchedGame(UserFiles.Settings((int)language), ("user_statistics", TenGames));
        Game.RunUntilScene(SceneNames.Start);
        Game.ClickAndSettle("BtnStatistics");
        return Assert.IsType<StatisticsPopup>(PopupManager.Instance.TopPopup);
    }
}
