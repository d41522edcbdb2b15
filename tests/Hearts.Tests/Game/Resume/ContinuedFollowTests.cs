/*
 * Checks that the score sheet and the last trick survive a stop, by comparing two text snapshots
 * made by the same Follow method. The test takes the first snapshot inside the stop condition, in
 * the very frame where StoppedGame ends the game. ContinuedFollow then starts a simulator on the
 * saved text alone, with another seed, and takes the second from its frame callback. Both are
 * plain strings, so they outlive the runtimes they describe.
 */
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.GameFlow.Resume;

/// <summary>A continued game still follows the game it continues: its score sheet's rounds and the round's last trick come back with it.</summary>
public sealed class ContinuedFollowTests : SimulationTest
{
    [Fact]
    public void A_game_continued_in_its_third_round_keeps_its_score_sheet_and_last_trick()
    {
        (string Sheet, string Last)? atStop = null;
        var saved = StoppedGame.StopWhen(game =>
        {
            // A pool of 20 cards is five tricks of four; waiting until no card moves puts the stop
            // between animations.
            if (game.Round is { CurrentGameCount: 3, GameState: GameState.Playing, Pool.Count: 20 } && game.CardAnimationManager.onMovingCardCount == 0)
            {
                atStop = Follow(game);
                return true;
            }

            return false;
        });

        Assert.NotNull(saved);
        Assert.NotNull(atStop);
        Assert.Contains("1:", atStop.Value.Sheet, StringComparison.Ordinal);
        Assert.Contains("2:", atStop.Value.Sheet, StringComparison.Ordinal);
        Assert.NotEqual(string.Empty, atStop.Value.Last);
        Assert.Equal(atStop, ContinuedFollow(saved));
    }

    /// <summary>The sheet's rows and the last trick as they stand in the first frame of the game continued from <paramref name="saved"/>.</summary>
    private static (string Sheet, string Last)? ContinuedFollow(string saved)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-continued-follow-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, SavedGameDataManager.FILE + ".xml"), saved);
            using var simulator = new GameSimulator(StoppedGame.Options with { DataDir = folder, Seed = 977 });
            (string, string)? seen = null;
            simulator.FrameRun += () =>
            {
                // Frames can go on after the snapshot, so the null check keeps the first one; a
                // later one could show newer tricks.
                if (seen == null && FollowControls.Instance?.Game is { Round.CurrentGameCount: 3 } game)
                {
                    seen = Follow(game);
                }
            };
            using var games = simulator.Run().GetEnumerator();
            // Ends at the first snapshot or when no game is left; in the second case null is
            // returned and the caller's comparison fails.
            while (seen == null && games.MoveNext())
            {
            }

            return seen;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static (string Sheet, string Last) Follow(GameManager game) =>
        (string.Join(" | ", game.ScoreSheet.Rounds.Select(r => $"{r.Number}: {string.Join(",", r.Points)} / {string.Join(",", r.Totals)} moon {r.MoonShooter}")),
         string.Join(" ", game.Round.LastTrick.Select(p => $"{p.PlayerId}:{TestTable.Name(p.CardData)}")));
}
