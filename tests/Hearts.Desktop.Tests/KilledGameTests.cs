namespace Hearts.Desktop.Tests;

/// <summary>A game killed at a random moment of its autoplay, launched again on the same data folder with another seed, ends as it would have.</summary>
public sealed class KilledGameTests : IDisposable
{
    private static readonly TimeSpan WholeGame = TimeSpan.FromMinutes(4);
    private static readonly string[] Autoplay = ["--autoplay", "--exit-after-game", "--time-scale", "60"];

    private readonly List<string> _folders = [];

    [SkippableFact]
    public void A_game_killed_during_autoplay_continues_on_the_next_launch_to_the_same_result()
    {
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);
        string whole;
        using (var uninterrupted = GameProcess.OnFolder(NewFolder(), 5, Autoplay))
        {
            Assert.Equal(0, uninterrupted.WaitForExit(WholeGame));
            whole = Result(uninterrupted);
        }

        var folder = NewFolder();
        var saved = Path.Combine(folder, SavedGameDataManager.FILE + ".xml");
        int after;
        using (var killed = GameProcess.OnFolder(folder, 5, Autoplay))
        {
            // At a random moment of the play, often with a card in flight or a popup sliding.
            var until = DateTime.UtcNow + WholeGame;
            while (!File.Exists(saved))
            {
                Assert.True(DateTime.UtcNow < until, "the game never saved its table");
                Thread.Sleep(20);
            }

            after = Random.Shared.Next(100, 2000);
            Thread.Sleep(after);
            killed.Kill();
        }

        Assert.True(File.Exists(saved), $"the game killed {after} ms after its first save left no saved game");
        using var again = GameProcess.OnFolder(folder, 6, Autoplay);
        Assert.Equal(0, again.WaitForExit(WholeGame));
        Assert.Equal(whole, Result(again));
        Assert.False(File.Exists(saved), "the finished game is still offered");
    }

    public void Dispose() => _folders.ForEach(f => Directory.Delete(f, true));

    /// <summary>A data folder whose settings pass cards to the left and end the game at 50, so that passing is played and the game is short.</summary>
    private string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("hearts-killed-").FullName;
        _folders.Add(folder);
        var settings = GameProcess.SettingsWithPassing(2).Replace("<GameEndScore>100</GameEndScore>", "<GameEndScore>50</GameEndScore>", StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(folder, "user_setting.xml"), settings);
        return folder;
    }

    private static string Result(GameProcess game) => game.Output.Single(line => line.StartsWith("Game over after", StringComparison.Ordinal));
}
