using System.Diagnostics;
using System.Text.Json;

namespace Hearts.Desktop.Tests;

/// <summary>The executable's command line, run as a child process without a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-cli-").FullName;

    [Theory]
    [InlineData("--seed", "abc")]
    [InlineData("--time-scale", "0")]
    [InlineData("--windowed", "10x10")]
    [InlineData("--fullscreen", "--windowed", "608x1080")]
    [InlineData("--no-such-option")]
    [InlineData("--headless")]
    [InlineData("--headless", "--exit-after-game")]
    [InlineData("simulate")]
    [InlineData("simulate", "--games", "0")]
    [InlineData("simulate", "--games", "2", "--passing", "Up")]
    [InlineData("simulate", "--games", "1", "--game-end", "75")]
    public void A_bad_option_gets_a_clear_message_and_exit_code_2(params string[] args)
    {
        var (code, _, error) = Run(args);

        Assert.Equal(2, code);
        Assert.Contains("--help", error);
        Assert.True(error.Split('\n').Length >= 2 && error.Trim().Length > 20, error);
    }

    [Fact]
    public void Simulate_writes_one_game_per_line_and_prints_the_summary()
    {
        var log = Path.Combine(_folder, "games.jsonl");

        var (code, output, error) = Run("simulate", "--games", "3", "--seed", "9", "--log", log, "--passing", "Right", "--game-end", "50", "--diamond-jack");

        Assert.True(code == 0, error);
        var games = File.ReadAllLines(log).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal([9, 10, 11], games.Select(g => g.GetProperty("seed").GetInt32()));
        Assert.All(games, g => Assert.Equal("""{"passing":"Right","gameEndScore":50,"hasDiamondJack":true}""", g.GetProperty("settings").GetRawText()));
        var rounds = games.Sum(g => g.GetProperty("rounds").GetArrayLength());
        Assert.Contains("games            3", output);
        Assert.Contains($"rounds           {rounds}", output);
        Assert.Matches(@"wins per seat\s+One \d+\s+Two \d+\s+Three \d+\s+Four \d+", output);
        Assert.Matches(@"shot moons\s+\d+", output);
        Assert.Matches(@"games per second\s+[\d.]+", output);
    }

    [Fact]
    public void Simulate_plays_with_the_users_settings_in_a_folder_of_its_own()
    {
        var home = Directory.CreateDirectory(Path.Combine(_folder, "xdg", "Hearts")).FullName;
        File.WriteAllText(Path.Combine(home, "user_setting.xml"), GameProcess.SettingsWithPassing(2));
        var log = Path.Combine(_folder, "games.jsonl");

        var (code, _, error) = Run(["simulate", "--games", "1", "--log", log, "--game-end", "50"], ("XDG_DATA_HOME", Path.Combine(_folder, "xdg")));

        Assert.True(code == 0, error);
        var game = JsonDocument.Parse(File.ReadAllLines(log).Single()).RootElement;
        Assert.Equal("Left", game.GetProperty("settings").GetProperty("passing").GetString());
        Assert.Equal(["user_setting.xml"], Directory.GetFiles(home).Select(Path.GetFileName));
    }

    public void Dispose() => Directory.Delete(_folder, true);

    private static (int Code, string Output, string Error) Run(params string[] args) => Run(args, []);

    private static (int Code, string Output, string Error) Run(string[] args, params (string Name, string Value)[] environment)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hearts.Desktop.dll"));
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(3)), "The executable did not finish.");
        return (process.ExitCode, output.Result, error.Result);
    }
}
