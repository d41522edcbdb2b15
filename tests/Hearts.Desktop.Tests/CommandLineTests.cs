/*
 * Launches the built game through dotnet as a child process and judges it from outside: exit code,
 * output and the files it leaves. Run waits for the process to end and returns its output, while
 * Start leaves it running for tests that kill or signal it, with WaitForLog telling them how far
 * it has got. Files go to a temporary folder that each test case has to itself, since xUnit makes
 * a new instance for each case and disposes it afterwards.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Hearts.Desktop.Tests;

/// <summary>The executable's command line, run as a child process without a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-cli-").FullName;

    /// <summary>
    /// 1e-45 is above zero, so refusing it takes a lower limit and not just a check for positive
    /// numbers; 0.01 and 101 lie outside the accepted range too. Other rows are valid by themselves
    /// but lack a partner or contradict one, such as --headless alone or --fullscreen with
    /// --windowed.
    /// </summary>
    [Theory]
    [InlineData("--seed", "abc")]
    [InlineData("--time-scale", "0")]
    [InlineData("--time-scale", "1e-45")]
    [InlineData("--time-scale", "0.01")]
    [InlineData("--time-scale", "101")]
    [InlineData("--data-dir", "/")]
    [InlineData("--data-dir", "/usr")]
    [InlineData("--data-dir", "/proc/self")]
    [InlineData("simulate", "--games", "1", "--data-dir", "/etc/")]
    [InlineData("--windowed", "10x10")]
    [InlineData("--fullscreen", "--windowed", "608x1080")]
    [InlineData("--no-such-option")]
    [InlineData("--headless")]
    [InlineData("--headless", "--exit-after-game")]
    [InlineData("simulate")]
    [InlineData("simulate", "--games", "0")]
    [InlineData("simulate", "--games", "2", "--passing", "Up")]
    [InlineData("simulate", "--games", "1", "--game-end", "75")]
    [InlineData("simulate", "--games", "1", "--expert", "Five")]
    [InlineData("simulate", "--games", "1", "--expert", "One,,Two")]
    public void A_bad_option_gets_a_clear_message_and_exit_code_2(params string[] args)
    {
        var (code, _, error) = Run(args);

        Assert.Equal(2, code);
        Assert.Contains("--help", error);
        // Passes the error text as the assertion's message, so a failure shows what was printed.
        Assert.True(error.Split('\n').Length >= 2 && error.Trim().Length > 20, error);
    }

    [Fact]
    public void Version_prints_the_games_version_alone_and_exits_0()
    {
        var (code, output, error) = Run("--version");

        // Compares the whole output, so a banner, a second line or anything on the error stream
        // fails the test.
        Assert.Equal((0, Engine.Application.Version + "\n", ""), (code, output, error));
    }

    [Fact]
    public void Simulate_writes_one_game_per_line_and_prints_the_summary()
    {
        var log = Path.Combine(_folder, "games.jsonl");

        // "one,Three" mixes upper and lower case on purpose: seat names are accepted in either.
        var (code, output, error) = Run("simulate", "--games", "3", "--seed", "9", "--log", log, "--passing", "Right", "--game-end", "50", "--diamond-jack", "--expert", "one,Three");

        Assert.True(code == 0, error);
        var games = File.ReadAllLines(log).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The given seed is the first game's, and each following game takes the next number.
        Assert.Equal([9, 10, 11], games.Select(g => g.GetProperty("seed").GetInt32()));
        // Compares the raw JSON, so the names, their order and the lack of spaces are fixed as
        // well as the values.
        Assert.All(games, g => Assert.Equal("""{"passing":"Right","gameEndScore":50,"hasDiamondJack":true}""", g.GetProperty("settings").GetRawText()));
        // Counts the rounds in the log, so that the printed summary is checked against the games
        // themselves.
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
        // XDG_DATA_HOME points at the test's folder below, so the game finds its user settings
        // here and not in the real home directory.
        var home = Directory.CreateDirectory(Path.Combine(_folder, "xdg", "Hearts")).FullName;
        File.WriteAllText(Path.Combine(home, "user_setting.xml"), GameProcess.SettingsWithPassing(2));
        var log = Path.Combine(_folder, "games.jsonl");

        // Gives no --passing option, so the "Left" in the log can come from the settings file,
        // where it is stored as 2.
        var (code, _, error) = Run(["simulate", "--games", "1", "--log", log, "--game-end", "50"], [("XDG_DATA_HOME", Path.Combine(_folder, "xdg"))]);

        Assert.True(code == 0, error);
        var game = JsonDocument.Parse(File.ReadAllLines(log).Single()).RootElement;
        Assert.Equal("Left", game.GetProperty("settings").GetProperty("passing").GetString());
        // The simulation reads the user's folder but must add nothing to it: no scores, statistics
        // or lock.
        Assert.Equal(["user_setting.xml"], Directory.GetFiles(home).Select(Path.GetFileName));
    }

    [Fact]
    public void Settings_the_game_cannot_use_fall_back_to_their_defaults_instead_of_sticking_the_game()
    {
        var home = Directory.CreateDirectory(Path.Combine(_folder, "xdg", "Hearts")).FullName;
        // Spoils two settings at once: a passing value of 9 and an end score of int.MaxValue,
        // which a game would practically never reach. The replacement relies on
        // SettingsWithPassing writing the element in exactly this form.
        File.WriteAllText(Path.Combine(home, "user_setting.xml"), GameProcess.SettingsWithPassing(9).Replace("<GameEndScore>100</GameEndScore>", "<GameEndScore>2147483647</GameEndScore>", StringComparison.Ordinal));
        var log = Path.Combine(_folder, "games.jsonl");

        var (code, _, error) = Run(["simulate", "--games", "1", "--log", log], [("XDG_DATA_HOME", Path.Combine(_folder, "xdg"))]);

        Assert.True(code == 0, error);
        var settings = JsonDocument.Parse(File.ReadAllLines(log).Single()).RootElement.GetProperty("settings");
        // Both fall back separately to their defaults, and the run itself still succeeds.
        Assert.Equal(("Off", 100), (settings.GetProperty("passing").GetString(), settings.GetProperty("gameEndScore").GetInt32()));
    }

    [Fact]
    public void A_data_folder_held_by_another_process_turns_a_second_game_and_simulation_away()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        // The test process holds the lock itself, which spares it from timing a real game.
        using (HoldLock(data))
        {
            var (simulateCode, _, simulateError) = Run("simulate", "--games", "1", "--data-dir", data);
            var (playCode, playOutput, _) = Run("--headless", "--autoplay", "--data-dir", data);

            // The two answer differently: a simulation that cannot run is an error with code 2,
            // while a second game just says so and exits with 0.
            Assert.Equal(2, simulateCode);
            Assert.Contains($"Another Hearts process is using the data folder {data}", simulateError);
            Assert.Equal(0, playCode);
            Assert.Contains("already running", playOutput);
            // The game turned away must not have written into the folder it does not own.
            Assert.False(File.Exists(Path.Combine(data, "user_score.xml")));
        }

        // Leaving the block closes the stream but not the lock file. The run succeeds because an
        // open handle makes the lock, not the file's presence.
        var (code, _, error) = Run("simulate", "--games", "1", "--data-dir", data);
        Assert.True(code == 0, error);
    }

    [Fact]
    public void A_killed_game_leaves_no_stale_lock_and_a_terminated_one_saves_first()
    {
        var data = Path.Combine(_folder, "data");
        using (var killed = Start("--headless", "--autoplay", "--data-dir", data))
        {
            // Waits until the game is well under way, so that the kill hits a process already
            // using the folder.
            WaitForLog(data, "Scene Game built", killed);
            // On Unix this sends SIGKILL, which a process cannot handle, so the game gets no
            // chance to clean up.
            killed.Kill();
            killed.WaitForExit();
        }

        // The next game's own log then tells when it has got as far.
        File.Delete(Path.Combine(data, "hearts.log"));

        using var terminated = Start("--headless", "--autoplay", "--data-dir", data);
        WaitForLog(data, "Scene Game built", terminated);
        // Makes sure the file is not there yet; its presence after the signal then proves that the
        // save ran on quitting.
        Assert.False(File.Exists(Path.Combine(data, "user_avatar.xml")));
        // Process.Kill would end the game without a save, so the kill command sends SIGTERM, which
        // the game can handle.
        Process.Start("kill", ["-TERM", terminated.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();

        Assert.True(terminated.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not quit on SIGTERM.");
        Assert.Equal(0, terminated.ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "user_avatar.xml")), "The quit-time save did not run.");
        Assert.Contains("A quit signal came", File.ReadAllText(Path.Combine(data, "hearts.log")));
    }

    [Fact]
    public void Simulate_writes_in_its_data_folder_only_the_files_its_help_names()
    {
        var data = Path.Combine(_folder, "data");

        var (code, _, error) = Run("simulate", "--games", "1", "--data-dir", data);
        var (_, help, _) = Run("simulate", "--help");

        Assert.True(code == 0, error);
        var written = Directory.GetFiles(data).Select(Path.GetFileName).ToList();
        // Assert.All passes on an empty list, so this makes sure there are names to check.
        Assert.NotEmpty(written);
        Assert.All(written, name => Assert.Contains(name!, help));
    }

    [Fact]
    public void Two_simulate_runs_in_one_folder_leave_statistics_of_every_game_and_the_wins_the_logs_show()
    {
        var data = Path.Combine(_folder, "data");
        var logs = new[] { Path.Combine(_folder, "first.jsonl"), Path.Combine(_folder, "second.jsonl") };

        // Seeds count up from the first, so the runs play 51 to 57 and 52 to 56. The repeated
        // seeds must still count as separate games: 7 + 5 = 12.
        var first = Run("simulate", "--games", "7", "--seed", "51", "--data-dir", data, "--log", logs[0]);
        var second = Run("simulate", "--games", "5", "--seed", "52", "--data-dir", data, "--log", logs[1]);

        Assert.True(first.Code == 0 && second.Code == 0, first.Error + second.Error);
        // Counts the games that list seat One among their winners; a shared win counts once. The
        // statistics have to show the same number.
        var won = logs.SelectMany(File.ReadAllLines)
            .Count(l => JsonDocument.Parse(l).RootElement.GetProperty("winners").EnumerateArray().Any(w => w.GetString() == "One"));
        var statistics = File.ReadAllText(Path.Combine(data, "user_statistics.xml"));
        // The match includes line breaks and indentation, so it also fixes the layout of the file
        // and that GamesPlayed comes first.
        Assert.Contains("<UserStatisticsData>\n    <GamesPlayed>12</GamesPlayed>\n", statistics);
        Assert.Contains($"<GamesPlayed>12</GamesPlayed>\n    <GamesWon>{won}</GamesWon>\n", statistics);
    }

    [Fact]
    public void Art_that_cannot_be_written_gets_a_clear_message_and_exit_code_1()
    {
        // A plain file stands where a folder is needed, so creating "art" below it fails whatever
        // the user's rights.
        var file = Path.Combine(_folder, "a-file");
        File.WriteAllText(file, string.Empty);

        var (code, _, error) = Run("export-art", Path.Combine(file, "art"));

        Assert.Equal(1, code);
        Assert.StartsWith($"The art cannot be written to {Path.Combine(file, "art")}", error);
        // The user should get the message alone, without an exception's name or stack trace.
        Assert.DoesNotContain("Exception", error);
    }

    [Fact]
    public void A_damaged_install_names_the_broken_file_and_the_game_and_simulate_exit_with_1()
    {
        var install = Path.Combine(_folder, "install");
        // Copies the whole build output, so that the damage is done to a private install and other
        // tests keep a working one.
        foreach (var source in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, which the game needs to find its resources.
            var copy = Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        var cards = Path.Combine(install, "resources", "data", "xml", "init", "init_card.xml");
        // Keeps the first 500 characters, which leaves the XML cut off before its closing tag. The
        // range throws if the file is ever shorter than that.
        File.WriteAllText(cards, File.ReadAllText(cards)[..500]);

        // The third argument makes Run start the damaged copy instead of the test's own build.
        var (code, _, error) = Run(["--headless", "--autoplay", "--data-dir", Path.Combine(_folder, "data")], [], install);
        var (simulateCode, _, simulateError) = Run(["simulate", "--games", "1"], [], install);

        Assert.Equal((1, 1), (code, simulateCode));
        Assert.Contains("The installed data file data/xml/init/init_card.xml is damaged", error);
        Assert.Contains("The installed data file data/xml/init/init_card.xml is damaged", simulateError);
        Assert.DoesNotContain("Unhandled", simulateError);
    }

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>Takes the data folder's lock as a running game would.</summary>
    private static FileStream HoldLock(string data) =>
        new(Path.Combine(data, "hearts.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Starts the game and returns at once; the caller owns the process and has to end and dispose
    /// it.
    /// </summary>
    private static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hearts.Desktop.dll"));
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        var process = Process.Start(info)!;
        // Keeps both pipes drained. Nobody handles the lines, but without a reader a full pipe
        // would block the game in the middle of a write.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Waits until the game's log holds the text: the game has got that far.</summary>
    private static void WaitForLog(string data, string text, Process game)
    {
        var log = Path.Combine(data, "hearts.log");
        var until = DateTime.UtcNow.AddMinutes(1);
        // The log may not exist in the first moments, so a missing file counts as not there yet.
        // The loop looks again every 50 ms.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains(text, StringComparison.Ordinal)))
        {
            // Fails at once when the game has died, rather than waiting out the whole minute for a
            // line that cannot come.
            Assert.False(game.HasExited, $"The game ended before logging '{text}'.");
            Assert.True(DateTime.UtcNow < until, $"The game did not log '{text}' within a minute.");
            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// Covers the usual case: the inherited environment and the test's own build.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args) => Run(args, []);

    /// <summary>
    /// Runs the executable to its end. The environment entries are added to the inherited ones or
    /// replace them, and a null install means the build beside the tests.
    /// </summary>
    private static (int Code, string Output, string Error) Run(string[] args, (string Name, string Value)[] environment, string? install = null)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(install ?? AppContext.BaseDirectory, "Hearts.Desktop.dll"));
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }

        using var process = Process.Start(info)!;
        // Both streams are read while the process runs. Waiting first could hang: a child that
        // fills a pipe stops until someone reads it.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(3)), "The executable did not finish.");
        // The process has ended by now, so the two results just wait for the last of the output to
        // arrive.
        return (process.ExitCode, output.Result, error.Result);
    }
}
