/*
 * Runs seeded simulated games and compares what the live game shows with what the simulator logs.
 * Both tests attach handlers to the simulator's events before calling Run, collect data while the
 * games play and compare it with the log. The first compares tricks at the end of each round and
 * once more looks at the trick still on offer; the second keeps a pair of log and sheet per round
 * and checks them after the run.
 */
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.GameFlow;

/// <summary>
/// The last trick and the score sheet against seeded games' logs: every trick the table offers as the
/// last one is the log's trick with its players and taker, and the sheet's rows are the log's points,
/// totals and shot moons, round by round.
/// </summary>
public sealed class FollowRecordTests : SimulationTest
{
    [Fact]
    public void The_last_trick_is_each_logged_trick_with_its_players_and_taker_as_soon_as_it_is_taken()
    {
        using var simulator = new GameSimulator(new SimulationOptions { Games = 2, Seed = 61, GameEndScore = 50 });
        var offered = new List<string>();
        List<PlayedCardData>? seen = null;
        var rounds = 0;
        simulator.FrameRun += () =>
        {
            var game = FollowControls.Instance?.Game;
            // A taken trick stays on offer for many frames, so it is recorded once, by the
            // identity of its list. This relies on a new trick coming in a new list.
            if (game?.Round.LastTrick is { Count: 4 } trick && !ReferenceEquals(trick, seen))
            {
                seen = trick;
                offered.Add(Describe(trick.Select(p => ($"{(PlayerId)p.PlayerId}", TestTable.Name(p.CardData))), $"{(PlayerId)game.Round.CollectedPlayer}"));
            }
        };
        simulator.RoundFinished += (round, manager) =>
        {
            rounds++;
            var logged = round.Tricks.ConvertAll(t => Describe(t.Cards.Select(c => (c.Seat, c.Card)), t.Taker!));
            // Equality covers order and count, so a trick that was skipped, repeated or offered
            // before its taker was known fails here.
            Assert.Equal(logged, offered);
            Assert.Equal(logged[^1], Describe(manager.Round.LastTrick.Select(p => ($"{(PlayerId)p.PlayerId}", TestTable.Name(p.CardData))), $"{(PlayerId)manager.Round.CollectedPlayer}"));
            // The handler compares one round at a time, so the next round has to start with an
            // empty list.
            offered.Clear();
        };

        var games = simulator.Run().ToList();

        Assert.True(rounds >= 4, $"{rounds} rounds");
        Assert.Equal(2, games.Count);
    }

    [Fact]
    public void The_score_sheet_holds_every_logged_round_with_its_points_totals_and_shot_moon()
    {
        using var simulator = new GameSimulator(new SimulationOptions { Games = 12, Seed = 71, GameEndScore = 150 });
        var sheets = new List<(RoundRecord Logged, ScoreSheetRound Sheet, int Rows)>();
        // The row count is stored as a number at this moment, because the sheet's list grows with
        // later rounds.
        simulator.RoundFinished += (round, game) => sheets.Add((round, game.ScoreSheet.Rounds[^1], game.ScoreSheet.Rounds.Count));

        var games = simulator.Run().ToList();

        Assert.Equal(games.Sum(g => g.Rounds.Count), sheets.Count);
        string[] seats = ["One", "Two", "Three", "Four"];
        foreach (var (logged, sheet, rows) in sheets)
        {
            Assert.Equal(logged.Round, sheet.Number);
            Assert.Equal(logged.Round, rows);
            Assert.Equal(seats.Select(s => logged.Points[s]), sheet.Points);
            Assert.Equal(seats.Select(s => logged.Totals[s]), sheet.Totals);
            // Whoever shoots the moon takes all the points, so the taker of the first trick with
            // points is the shooter. Taker "Three" has index 2 and gives seat 3; 0 stands for no
            // shooter.
            var shooter = SimulationSummary.IsShotMoon(logged) ? Array.IndexOf(seats, logged.Tricks.First(t => t.Points > 0).Taker) + 1 : 0;
            Assert.Equal(shooter, sheet.MoonShooter);
        }

        // These two checks make sure the seed really yields a shot moon and a game of at least 15
        // rounds; without them the loop could pass without meeting either case.
        Assert.Contains(sheets, s => s.Sheet.MoonShooter != 0);
        Assert.Contains(sheets, s => s.Rows >= 15);
    }

    /// <summary>
    /// Puts both sides into one text form, for example "One:C2 Two:C9 Three:CK Four:C5 -&gt;
    /// Three", so a failed comparison is readable.
    /// </summary>
    private static string Describe(IEnumerable<(string Seat, string Card)> cards, string taker) =>
        $"{string.Join(" ", cards.Select(c => $"{c.Seat}:{c.Card}"))} -> {taker}";
}
