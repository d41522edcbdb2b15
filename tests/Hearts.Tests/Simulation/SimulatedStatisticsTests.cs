using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>Whole simulated games counted in the statistics of their data folder, checked against what their logs show.</summary>
public sealed class SimulatedStatisticsTests : SimulationTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-statistics-").FullName;

    [Fact]
    public void Games_played_in_one_folder_over_several_runs_add_up_to_what_their_logs_show()
    {
        // Seed 39 has a moon shot against the player and one by the player, and the player wins; seed 11 ends
        // in a shared lowest total; seed 32 has the player's moon in a lost game; seed 15 is a game to 50.
        var games = new List<GameRecord>();
        foreach (var (seed, passing, length) in new[] { (39, CardPassingTypeId.Left, 100), (11, CardPassingTypeId.Left, 100), (32, CardPassingTypeId.Left, 100), (15, CardPassingTypeId.Right, 50) })
        {
            games.AddRange(Simulate(new SimulationOptions { Games = 1, Seed = seed, DataDir = _folder, Passing = passing, GameEndScore = length }));
        }

        Assert.Contains(games, g => g.Winners.Count > 1 && g.Winners.Contains("One"));
        Assert.Contains(games, g => !g.Winners.Contains("One"));
        var kept = new StatisticsDataManager { Files = new(_folder) };
        kept.Load();
        Assert.Equal(Figures(games), Figures(kept.All));
        foreach (var length in new[] { 50, 100, 150 })
        {
            Assert.Equal(Figures(games.Where(g => g.Settings.GameEndScore == length)), Figures(kept.OfGameLength(length)));
        }

        var all = kept.All;
        Assert.True(all.MoonsShot >= 2 && all.MoonsAgainst >= 1, $"the seeds no longer hold moons both ways: {all.MoonsShot} and {all.MoonsAgainst}");
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, true);
    }

    private static int[] Figures(UserStatisticsData s) =>
        [s.GamesPlayed, s.GamesWon, s.CurrentStreak, s.BestStreak, s.GamesPlayed == 0 ? 0 : s.BestTotal, (int)s.TotalsSum, s.RoundsPlayed, s.MoonsShot, s.MoonsAgainst, s.SpadeQueensTaken, s.HeartsTaken];

    /// <summary>The same figures worked out from the logs alone: the winners, the totals and who took each card.</summary>
    private static int[] Figures(IEnumerable<GameRecord> games)
    {
        var s = new UserStatisticsData();
        foreach (var game in games)
        {
            var taken = game.Rounds.Select(r => r.Tricks.SelectMany(t => t.Cards.Select(c => (c.Card, t.Taker))).ToList()).ToList();
            var shooters = game.Rounds.Where(SimulationSummary.IsShotMoon).Select(r => r.Tricks.First(t => t.Points > 0).Taker).ToList();
            s.Add(new GameResult(
                game.Settings.GameEndScore,
                game.Winners.Contains("One"),
                game.Rounds[^1].Totals["One"],
                game.Rounds.Count,
                shooters.Count(seat => seat == "One"),
                shooters.Count(seat => seat != "One"),
                taken.Sum(round => round.Count(c => c.Card == "SQ" && c.Taker == "One")),
                taken.Sum(round => round.Count(c => c.Card[0] == 'H' && c.Taker == "One"))));
        }

        return Figures(s);
    }
}
