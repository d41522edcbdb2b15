/*
 * Records finished games through the statistics manager and checks the sums in memory, in the user
 * file and after a second LoadAll. Record updates the figures over all games and those of the
 * game's own length, then writes the file. Loading also guards the file: impossible figures are
 * corrected and saved again, while unreadable content is moved aside and counting starts from
 * zero.
 */
using Engine;

namespace Hearts.Tests.Data;

/// <summary>The player's statistics in their own user file: added up game by game, kept across launches, repaired, kept aside when damaged.</summary>
public sealed class StatisticsDataTests : DataTest
{
    /// <summary>Won, a shared lowest total (won), a moon and a Diamond J total below 0 at 50, a loss: the streak is broken once.</summary>
    private static readonly GameResult[] Games =
    [
        new(100, Won: true, FinalTotal: 40, Rounds: 8, MoonsShot: 0, MoonsAgainst: 1, SpadeQueensTaken: 2, HeartsTaken: 20),
        new(100, Won: true, FinalTotal: 55, Rounds: 9, MoonsShot: 1, MoonsAgainst: 0, SpadeQueensTaken: 3, HeartsTaken: 30),
        new(50, Won: true, FinalTotal: -4, Rounds: 4, MoonsShot: 1, MoonsAgainst: 0, SpadeQueensTaken: 1, HeartsTaken: 14),
        new(100, Won: false, FinalTotal: 110, Rounds: 7, MoonsShot: 0, MoonsAgainst: 1, SpadeQueensTaken: 1, HeartsTaken: 25),
        new(50, Won: true, FinalTotal: 20, Rounds: 5, MoonsShot: 0, MoonsAgainst: 0, SpadeQueensTaken: 2, HeartsTaken: 15),
    ];

    private static StatisticsDataManager Statistics => Data.StatisticsDataManager;

    /// <summary>
    /// The expected figures follow from Games. The results are won, won, won, lost, won, so the
    /// best streak is 3 and the current one 1. The totals 40 + 55 - 4 + 110 + 20 make 221, an
    /// average of 44.2 over 5 games. Length 50 has only -4 and 20, an average of 8. Length 150 was
    /// not played, so its average is null rather than 0.
    /// </summary>
    public static TheoryData<int, int[], double, double?> Expected => new()
    {
        // Scope (0: all games), then played, won, current and best streak, best total, rounds, moons shot and against, Spade Qs, Hearts.
        { 0, [5, 4, 1, 3, -4, 33, 2, 2, 9, 104], 0.8, 221 / 5.0 },
        { 100, [3, 2, 0, 2, 40, 24, 1, 2, 6, 75], 2 / 3.0, 205 / 3.0 },
        { 50, [2, 2, 2, 2, -4, 9, 1, 0, 3, 29], 1, 8 },
        { 150, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 0, null },
    };

    [Theory]
    [MemberData(nameof(Expected))]
    public void Finished_games_add_up_over_all_games_and_by_length_and_are_read_back_at_the_next_launch(int scope, int[] figures, double winRate, double? average)
    {
        LoadAll();
        foreach (var game in Games)
        {
            Statistics.Record(game);
        }

        // Loads again from disk, so the assertions below test what was written and not what was
        // still in memory.
        LoadAll();

        var s = scope == 0 ? Statistics.All : Statistics.OfGameLength(scope);
        Assert.Equal(figures, new[] { s.GamesPlayed, s.GamesWon, s.CurrentStreak, s.BestStreak, s.BestTotal, s.RoundsPlayed, s.MoonsShot, s.MoonsAgainst, s.SpadeQueensTaken, s.HeartsTaken });
        // Compared to 9 decimals, because a rate such as 2/3 has no exact double value.
        Assert.Equal(winRate, s.WinRate, 9);
        Assert.Equal(average, s.AverageTotal);
    }

    [Fact]
    public void The_file_is_written_after_every_game_in_the_shape_of_the_other_user_files()
    {
        LoadAll();
        Statistics.Record(Games[0]);

        var text = File.ReadAllText(UserFile(XmlDataFiles.USER_STATISTICS));
        // Pins the declaration, the line feeds and the root element, so a change of serialiser
        // settings shows up here.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection xmlns:xsi=", text);
        Assert.Contains("  <UserStatisticsData>\n    <GamesPlayed>1</GamesPlayed>\n    <GamesWon>1</GamesWon>\n", text);
        Assert.Contains("<GameEndScore>100</GameEndScore>", text);

        // Games[3] has length 100 as well, and the file must show the new count without a separate
        // save call.
        Statistics.Record(Games[3]);

        Assert.Contains("<GamesPlayed>2</GamesPlayed>", File.ReadAllText(UserFile(XmlDataFiles.USER_STATISTICS)));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Fact]
    public void Figures_no_games_could_reach_are_brought_within_reach_with_a_warning_and_written_again()
    {
        // Each figure breaks a limit: 9 wins in 4 games, a current streak of 7 above the best of
        // 2, and Hearts below 0. The sum of totals is the largest 64-bit signed integer, so adding
        // one more game would overflow it.
        WriteUserFile(XmlDataFiles.USER_STATISTICS, "<UserDataCollection><UserStatisticsData><GamesPlayed>4</GamesPlayed><GamesWon>9</GamesWon>"
            + "<CurrentStreak>7</CurrentStreak><BestStreak>2</BestStreak><RoundsPlayed>30</RoundsPlayed><HeartsTaken>-5</HeartsTaken>"
            + "<TotalsSum>9223372036854775807</TotalsSum></UserStatisticsData><GameLengthList /></UserDataCollection>");
        using var log = Log.Capture();

        LoadAll();

        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("user_statistics.xml"));
        // Checked before the next Record, so the corrected wins must have been written by the load
        // itself.
        Assert.Contains("<GamesWon>4</GamesWon>", File.ReadAllText(UserFile(XmlDataFiles.USER_STATISTICS)));

        Statistics.Record(Games[1]);

        var s = Statistics.All;
        // Traces the repair plus one won game: 4 + 1 played, 4 + 1 won, the streak cut to 2 and
        // then 3, rounds 30 + 9 = 39, and Hearts raised to 0 and then 30.
        Assert.Equal(new[] { 5, 5, 3, 3, 39, 30 }, new[] { s.GamesPlayed, s.GamesWon, s.CurrentStreak, s.BestStreak, s.RoundsPlayed, s.HeartsTaken });
        Assert.True(s.AverageTotal > 0, "the sum of totals wrapped around");
    }

    /// <summary>
    /// Three kinds of damage: text that breaks off, a well-formed file without statistics, and a
    /// count that is not a number.
    /// </summary>
    [Theory]
    [InlineData("<UserDataCollection><UserStatisticsData><GamesPlayed>3")]
    [InlineData("<UserDataCollection />")]
    [InlineData("<UserDataCollection><UserStatisticsData><GamesPlayed>many</GamesPlayed></UserStatisticsData></UserDataCollection>")]
    public void A_damaged_file_is_kept_aside_and_the_statistics_start_afresh(string text)
    {
        WriteUserFile(XmlDataFiles.USER_STATISTICS, text);

        LoadAll();
        Statistics.Record(Games[0]);

        Assert.Equal(text, File.ReadAllText(Assert.Single(AsideFiles(XmlDataFiles.USER_STATISTICS))));
        // Only the game recorded after the load counts; the 3 games in the truncated text are not
        // salvaged.
        Assert.Equal(1, Statistics.All.GamesPlayed);
        Assert.Contains("<GamesPlayed>1</GamesPlayed>", File.ReadAllText(UserFile(XmlDataFiles.USER_STATISTICS)));
    }
}
