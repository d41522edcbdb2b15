using Engine;
using Hearts.Simulation;

namespace Hearts.Tests.GameFlow.Resume;

/// <summary>
/// A seeded game played by the simulator and stopped in the frame a condition first holds, as a killed
/// process stops: nothing more runs, and the data folder keeps what had been written. Then the saved
/// game file alone, in a fresh folder, is played to its end by a fresh runtime of another seed.
/// </summary>
internal static class StoppedGame
{
    public static readonly SimulationOptions Options = new() { Games = 1, Seed = 31, Passing = CardPassingTypeId.Left, GameEndScore = 50 };

    /// <summary>The whole game without a stop; <paramref name="played"/> sees its data folder at the end, <paramref name="atResult"/> its table at the result.</summary>
    public static GameRecord Uninterrupted(Action<string>? played = null, Action<HeartsGameManager>? atResult = null, SimulationOptions? options = null)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-whole-").FullName;
        try
        {
            using var simulator = new GameSimulator((options ?? Options) with { DataDir = folder });
            var game = Assert.Single(simulator.Run());
            atResult?.Invoke(Runtime.Current.FindComponents<HeartsGameManager>().First());
            simulator.Dispose();
            Assert.False(File.Exists(SavedFile(folder)), "a finished game left its saved game behind");
            played?.Invoke(folder);
            return game;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The saved game's text when the game is stopped in the first frame where <paramref name="stop"/> holds.</summary>
    public static string? StopWhen(Func<HeartsGameManager, bool> stop, SimulationOptions? options = null)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-stopped-").FullName;
        try
        {
            using (var simulator = new GameSimulator((options ?? Options) with { DataDir = folder }))
            {
                // Every rest point is written as it comes, so that the file at the stop is the last one the game reached.
                DataManagers.Instance.SavedGameDataManager.TakeEveryRestPoint();
                simulator.FrameRun += () =>
                {
                    if (Runtime.Current.FindComponents<HeartsGameManager>().FirstOrDefault() is { } game && stop(game))
                    {
                        throw new StoppedHere();
                    }
                };
                Assert.Throws<StoppedHere>(() => simulator.Run().ToList());
            }

            return File.Exists(SavedFile(folder)) ? File.ReadAllText(SavedFile(folder)) : null;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The game a fresh runtime of another seed plays on from the saved file alone, to its end;
    /// <paramref name="played"/> sees its data folder at the end, <paramref name="atResult"/> its table at the result.
    /// </summary>
    public static GameRecord Continue(string saved, Action<string>? played = null, Action<HeartsGameManager>? atResult = null)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-continued-").FullName;
        try
        {
            File.WriteAllText(SavedFile(folder), saved);
            using var simulator = new GameSimulator(Options with { DataDir = folder, Seed = 977 });
            var game = Assert.Single(simulator.Run());
            atResult?.Invoke(Runtime.Current.FindComponents<HeartsGameManager>().First());
            simulator.Dispose();
            Assert.False(File.Exists(SavedFile(folder)), "the continued game left its saved game behind");
            played?.Invoke(folder);
            return game;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>Every card played in the game, in order, with its seat.</summary>
    public static List<PlayRecord> Plays(GameRecord game) => [.. game.Rounds.SelectMany(r => r.Tricks).SelectMany(t => t.Cards)];

    private static string SavedFile(string folder) => Path.Combine(folder, SavedGameDataManager.FILE + ".xml");

    private sealed class StoppedHere : Exception;
}
