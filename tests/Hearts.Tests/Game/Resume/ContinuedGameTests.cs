/*
 * Compares a seeded game played straight through with the same game stopped at a chosen moment and
 * continued from its saved text. A test gives the moment as a condition on the table;
 * AssertEndsAsWhole runs the stop and the continuation through StoppedGame and holds the outcome
 * against the reference in Whole. The statistics test compares the two statistics files instead,
 * and the last test expects no saved file once the result popup is up.
 */
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.GameFlow.Resume;

/// <summary>
/// A game stopped at any moment and continued from its saved file in a fresh runtime, seeded otherwise, ends
/// as the game would have ended without the stop: the same cards played from the stop on, the same totals,
/// winners and lifetime credit.
/// </summary>
public sealed class ContinuedGameTests : SimulationTest
{
    /// <summary>
    /// Played once, on first use, and shared by the cases: its options are fixed and it does not
    /// depend on the stop.
    /// </summary>
    private static readonly Lazy<(GameRecord Game, List<string> Sheet)> Whole = new(() =>
    {
        List<string> sheet = [];
        var game = StoppedGame.Uninterrupted(atResult: table => sheet = SheetRows(table));
        return (game, sheet);
    });

    public static TheoryData<int, int> EveryTrickOfTheFirstTwoRounds()
    {
        var data = new TheoryData<int, int>();
        foreach (var round in new[] { 1, 2 })
        {
            // Tricks 0 to 12 stand for 0 to 48 cards in the pool, four a trick; 52 would be a
            // round already played out.
            for (var trick = 0; trick < 13; trick++)
            {
                data.Add(round, trick);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryTrickOfTheFirstTwoRounds))]
    public void A_game_stopped_at_any_trick_of_its_first_two_rounds_ends_as_it_would_have(int round, int trick)
    {
        AssertEndsAsWhole(game => game.Round.CurrentGameCount == round && game.Round.GameState == GameState.Playing && game.Round.Pool.Count == trick * 4);
    }

    public static TheoryData<string> Moments => ["passing popup", "received cards popup", "card in flight", "trick sweeping", "round result popup"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_game_stopped_inside_an_animation_or_a_popup_ends_as_it_would_have(string moment)
    {
        // The last arm is the default, so a misspelt moment would stop at the round result popup
        // instead of failing.
        AssertEndsAsWhole(moment switch
        {
            "passing popup" => game => game.Round.CurrentGameCount == 1 && Top() == PopupName.PassingCardsPopup,
            "received cards popup" => game => game.Round.CurrentGameCount == 1 && Top() == PopupName.ReceivedCardsPopup,
            "card in flight" => game => game.Round.CurrentGameCount == 2 && game.Round.Pool.Count == 20 && game.CardAnimationManager.onMovingCardCount > 0,
            "trick sweeping" => game => game.Round.CurrentGameCount == 2 && game.CardHolders.Center.GetCount() == 4,
            _ => game => game.Round.CurrentGameCount == 1 && Top() == PopupName.GameRoundEndPopup,
        });
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 0)]
    public void A_continued_game_counts_once_in_the_statistics_with_the_rounds_before_the_stop(int round, int trick)
    {
        string? whole = null;
        // The text is read inside the callback because the folder is deleted before Uninterrupted
        // returns.
        StoppedGame.Uninterrupted(folder => whole = Statistics(folder));
        var saved = StoppedGame.StopWhen(game => game.Round.CurrentGameCount == round && game.Round.GameState == GameState.Playing && game.Round.Pool.Count == trick * 4)!;
        string? continued = null;

        StoppedGame.Continue(saved, folder => continued = Statistics(folder));

        Assert.Contains("<GamesPlayed>1</GamesPlayed>", whole);
        Assert.Contains("<HeartsTaken>", whole);
        Assert.Equal(whole, continued);
    }

    [Fact]
    public void A_game_stopped_at_its_result_leaves_nothing_to_continue()
    {
        // StopWhen fails if its condition never holds, so null here means the result was reached
        // with no saved file on disk.
        Assert.Null(StoppedGame.StopWhen(_ => SeatOneAutoplay.SettledPopup() is GameWonPopup or GameLostPopup));
    }

    private static void AssertEndsAsWhole(Func<HeartsGameManager, bool> stop)
    {
        var (whole, wholeSheet) = Whole.Value;
        // With at least three rounds, a stop in round two still leaves a later round to play.
        Assert.True(whole.Rounds.Count >= 3, "the game is too short to stop in its first two rounds");
        var saved = StoppedGame.StopWhen(stop) ?? throw new Xunit.Sdk.XunitException("nothing was saved before the stop");

        List<string> sheet = [];

        var continued = StoppedGame.Continue(saved, atResult: table => sheet = SheetRows(table));

        var plays = StoppedGame.Plays(continued);
        // An empty list would equal TakeLast(0), so a continuation that played nothing has to be
        // caught first.
        Assert.NotEmpty(plays);
        // If the continuation has 30 plays, they must be the reference's last 30, in the same
        // order and from the same seats.
        Assert.Equal(StoppedGame.Plays(whole).TakeLast(plays.Count), plays);
        Assert.Equal(whole.Rounds[^1].Totals, continued.Rounds[^1].Totals);
        Assert.Equal(whole.Winners, continued.Winners);
        Assert.Equal(whole.LifetimeScoreAfter, continued.LifetimeScoreAfter);
        Assert.Equal(wholeSheet, sheet);
    }

    private static string Statistics(string folder) => File.ReadAllText(Path.Combine(folder, XmlDataFiles.USER_STATISTICS + ".xml"));

    private static List<string> SheetRows(HeartsGameManager table) =>
        table.ScoreSheet.Rounds.ConvertAll(r => $"{r.Number}: {string.Join(" ", r.Points)} / {string.Join(" ", r.Totals)} moon {r.MoonShooter}");

    /// <summary>
    /// Null when there is no manager, no popup or no matching name; null equals no PopupName, so
    /// the stop condition simply waits for a later frame.
    /// </summary>
    private static PopupName? Top() =>
        PopupManager.Exists && PopupManager.Instance.TopPopup?.RegisterData?.Name is { } name && Enum.TryParse<PopupName>(name, out var popup) ? popup : null;
}
