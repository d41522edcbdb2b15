/*
 * Builds the command tree of the executable and turns its arguments into typed option records.
 * Build wires the static options to a root command for playing and to the simulate and export-art
 * subcommands, and each action packs the parsed values and hands them to a delegate from the
 * caller. The custom parsers never throw for bad text: they add an error to the parse result and
 * return a placeholder value. That is sound only because Program.Main checks the errors and exits
 * before it invokes an action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Hearts.Desktop;

/// <summary>What the player or a test asked for when launching the game.</summary>
internal sealed record PlayOptions(
    int? Seed,
    string? DataDir,
    float TimeScale,
    (int Width, int Height)? Windowed,
    bool Fullscreen,
    bool Autoplay,
    bool ExitAfterGame,
    string? ScreenshotDir,
    bool Headless);

/// <summary>
/// Null means the option was not given, so Program can leave the choice to the user's settings.
/// DiamondJack has no such third state: Program passes false on as null, so the command line can
/// switch the rule on but not off.
/// </summary>
internal sealed record SimulateOptions(int Games, int Seed, string? LogFile, string? DataDir, string? Passing, int? GameEnd, bool DiamondJack, IReadOnlyList<PlayerId>? Expert = null);

/// <summary>The executable's options and subcommands; parsing only, the actions live in <see cref="Program"/>.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both bounds are inclusive and also appear in the error text of ParseTimeScale.
    /// </summary>
    private const float MinTimeScale = 0.05f;
    private const float MaxTimeScale = 100f;

    /// <summary>
    /// Without a value the result stays null, and Program then takes the seed from the tick count.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seed of the random source; the same seed plays the same game.",
        HelpName = "N",
        CustomParser = r => r.Tokens.Count == 0 ? null : ParseInt(r, int.MinValue, int.MaxValue),
    };
    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "Folder for settings, saves and the log, instead of the user's data folder.",
        HelpName = "DIR",
        CustomParser = ParseDataDir,
    };
    private static readonly Option<float> TimeScale = new("--time-scale")
    {
        Description = "Speed of game time (1 is normal).",
        HelpName = "X",
        DefaultValueFactory = _ => 1f,
        CustomParser = ParseTimeScale,
    };

    /// <summary>
    /// Nullable so that a missing size can be told from a given one, which both the validator in
    /// Build and the window set-up rely on.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> Windowed = new("--windowed")
    {
        Description = "Opens a window of this size in pixels, for example 608x1080.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Starts in borderless fullscreen (F11 switches)." };
    private static readonly Option<bool> Autoplay = new("--autoplay") { Description = "The computer plays the bottom seat too, through real clicks." };
    private static readonly Option<bool> ExitAfterGame = new("--exit-after-game") { Description = "Quits when the first game is over." };
    private static readonly Option<string?> ScreenshotDir = new("--screenshot-dir") { Description = "Writes a PNG of each scene and popup as it appears.", HelpName = "DIR" };
    private static readonly Option<bool> Headless = new("--headless") { Description = "Runs without a window, at a fixed time step; needs --autoplay." };

    private static readonly Option<int> Games = new("--games")
    {
        Description = "Number of whole games to play.",
        HelpName = "N",
        Required = true,
        CustomParser = r => ParseInt(r, 1, 10_000_000),
    };

    /// <summary>
    /// A separate option from the root's --seed although the name is the same: this one belongs to
    /// simulate and falls back to 1 instead of null, so a run without it is repeatable.
    /// </summary>
    private static readonly Option<int> SimulateSeed = new("--seed")
    {
        Description = "Seed of the first game; game i (from 1) is played from seed S + i - 1.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
        CustomParser = r => ParseInt(r, int.MinValue, int.MaxValue),
    };
    private static readonly Option<string?> LogFile = new("--log") { Description = "Writes one JSON object per game to this file.", HelpName = "FILE" };
    /// <summary>
    /// The parser returns the spelling listed here whatever case was typed, so "left" becomes
    /// "Left". Program depends on that, because its Enum.Parse is case-sensitive.
    /// </summary>
    private static readonly Option<string?> Passing = new("--passing")
    {
        Description = "Passing direction: Off, Left or Right (default: the user's setting).",
        CustomParser = r => r.Tokens.Count == 0 ? null : ParseChoice(r, "Off", "Left", "Right"),
    };

    /// <summary>
    /// int.Parse cannot fail here: ParseChoice returns one of the listed strings even after
    /// reporting an error.
    /// </summary>
    private static readonly Option<int?> GameEnd = new("--game-end")
    {
        Description = "Points that end the game: 50, 100 or 150 (default: the user's setting).",
        CustomParser = r => r.Tokens.Count == 0 ? null : int.Parse(ParseChoice(r, "50", "100", "150"), CultureInfo.InvariantCulture),
    };

    private static readonly Option<bool> DiamondJack = new("--diamond-jack") { Description = "Plays with the jack of diamonds rule (default: the user's setting)." };

    private static readonly Option<IReadOnlyList<PlayerId>?> Expert = new("--expert")
    {
        Description = "Seats the expert plays, a comma list of One, Two, Three and Four; seat One's autoplay uses it when named.",
        HelpName = "SEATS",
        CustomParser = r => r.Tokens.Count == 0 ? null : ParseSeats(r),
    };

    private static readonly Option<string?> SimulateDataDir = new("--data-dir")
    {
        Description = "Plays in this data folder instead of a temporary one: reads the user files there and writes the lifetime score (user_score.xml), the settings (user_setting.xml), the statistics of every game played (user_statistics.xml), the local games service's leaderboard and achievements (local_games_service.xml) and the lock that keeps other Hearts processes out (hearts.lock); no log is written there.",
        HelpName = "DIR",
        CustomParser = ParseDataDir,
    };

    private static readonly Argument<string> ExportDir = new("DIR") { Description = "Folder to write the pictures (PNG) and sounds (WAV) into." };

    /// <summary>
    /// The int each delegate returns becomes the exit code of the process when the parsed command
    /// is invoked.
    /// </summary>
    public static RootCommand Build(Func<PlayOptions, int> play, Func<SimulateOptions, int> simulate, Func<string, int> exportArt)
    {
        var root = new RootCommand("Hearts: a card game against three computer seats.")
        {
            Seed, DataDir, TimeScale, Windowed, Fullscreen, Autoplay, ExitAfterGame, ScreenshotDir, Headless,
        };
        root.Validators.Add(r =>
        {
            // A malformed size parses to null, so it reports its own error without this one on
            // top.
            if (r.GetValue(Fullscreen) && r.GetValue(Windowed) != null)
            {
                r.AddError("--fullscreen and --windowed cannot be used together.");
            }

            // Nobody can click without a window: the start menu would wait forever.
            if (r.GetValue(Headless) && !r.GetValue(Autoplay))
            {
                r.AddError("--headless needs --autoplay: without a window nobody can start a game.");
            }
        });
        // The arguments are positional and several neighbours share a type, so two swapped bools
        // would still compile. Keep the order of the PlayOptions record.
        root.SetAction(r => play(new PlayOptions(
            r.GetValue(Seed), r.GetValue(DataDir), r.GetValue(TimeScale), r.GetValue(Windowed), r.GetValue(Fullscreen),
            r.GetValue(Autoplay), r.GetValue(ExitAfterGame), r.GetValue(ScreenshotDir), r.GetValue(Headless))));

        var simulateCommand = new Command("simulate", "Plays whole games without a window and prints a summary.")
        {
            Games, SimulateSeed, LogFile, SimulateDataDir, Passing, GameEnd, DiamondJack, Expert,
        };
        // This follows the order of the SimulateOptions record, not that of the option list above;
        // log file, data folder and passing are all strings, so a mix-up would go unnoticed by the
        // compiler.
        simulateCommand.SetAction(r => simulate(new SimulateOptions(
            r.GetValue(Games), r.GetValue(SimulateSeed), r.GetValue(LogFile), r.GetValue(SimulateDataDir), r.GetValue(Passing), r.GetValue(GameEnd), r.GetValue(DiamondJack), r.GetValue(Expert))));
        root.Subcommands.Add(simulateCommand);

        var exportCommand = new Command("export-art", "Writes every drawn picture and synthesised sound to a folder.") { ExportDir };
        exportCommand.SetAction(r => exportArt(r.GetValue(ExportDir)!));
        root.Subcommands.Add(exportCommand);
        return root;
    }

    private static float ParseTimeScale(ArgumentResult r)
    {
        if (r.Tokens.Count == 0)
        {
            return 1f;
        }

        var text = Single(r);
        // The invariant culture makes "0.5" mean the same on every machine. NaN fails both
        // comparisons and infinity exceeds the maximum, so neither gets through.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= MinTimeScale && value <= MaxTimeScale)
        {
            return value;
        }

        r.AddError($"--time-scale needs a number from {MinTimeScale} to {MaxTimeScale}, not '{text}'.");
        return 1f;
    }

    /// <summary>A folder the game may fill with its files: not the root of a file system, not one of the system's own.</summary>
    private static string? ParseDataDir(ArgumentResult r)
    {
        if (r.Tokens.Count == 0)
        {
            return null;
        }

        var text = Single(r);
        string full;
        try
        {
            // The full path serves the checks and messages only. Trimming the trailing separator
            // gives "saves/" and "saves" the same form, while a root keeps its separator.
            full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(text));
        }
        catch (Exception e) when (e is ArgumentException or PathTooLongException or NotSupportedException)
        {
            r.AddError($"{OptionName(r)} needs a folder, not '{text}': {e.Message}");
            return null;
        }

        // A path that does not exist yet passes, since the folder is created when its lock is
        // taken.
        if (File.Exists(full))
        {
            r.AddError($"{OptionName(r)} needs a folder, not the file '{full}'.");
        }
        else if (SystemFolders.Refuses(full))
        {
            r.AddError($"{OptionName(r)} refuses '{full}': a file system's root or a system folder is no place for the game's files.");
        }

        // The text is returned as typed; Program makes it absolute itself.
        return text;
    }

    private static (int, int)? ParseSize(ArgumentResult r)
    {
        if (r.Tokens.Count == 0)
        {
            return null;
        }

        var text = Single(r);
        var parts = text.Split('x', 'X');
        // NumberStyles.None admits digits only, so signs and spaces are refused: "608x1080" gives
        // (608, 1080), but "608 x 1080" or "-608x1080" is an error, as is a third part.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 90 and <= 16384 && h is >= 160 and <= 16384)
        {
            return (w, h);
        }

        r.AddError($"--windowed needs a size such as 608x1080 (at least 90x160), not '{text}'.");
        return null;
    }

    /// <summary>
    /// Both bounds are inclusive. A number too large for an int fails TryParse and gets the same
    /// message as one out of range.
    /// </summary>
    private static int ParseInt(ArgumentResult r, int min, int max)
    {
        var text = Single(r);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
        {
            return value;
        }

        r.AddError($"{OptionName(r)} needs a whole number from {min} to {max}, not '{text}'.");
        return min;
    }

    private static string ParseChoice(ArgumentResult r, params string[] choices) => MatchChoice(r, Single(r), choices);

    private static List<PlayerId> ParseSeats(ArgumentResult r)
    {
        var seats = new List<PlayerId>();
        foreach (var name in Single(r).Split(','))
        {
            // A blank entry, as in "One,,Two", matches no seat and is an error.
            var seat = MatchChoice(r, name.Trim(), [nameof(PlayerId.One), nameof(PlayerId.Two), nameof(PlayerId.Three), nameof(PlayerId.Four)]);
            // Repeats are dropped and the order of first mention is kept: "two, One,TWO" gives
            // Two, One.
            if (!seats.Contains(Enum.Parse<PlayerId>(seat)))
            {
                seats.Add(Enum.Parse<PlayerId>(seat));
            }
        }

        return seats;
    }

    /// <summary>
    /// Ignores case and returns the listed spelling. After an error it returns the first choice, so
    /// callers that parse the result further do not throw.
    /// </summary>
    private static string MatchChoice(ArgumentResult r, string text, string[] choices)
    {
        var match = choices.FirstOrDefault(c => string.Equals(c, text, StringComparison.OrdinalIgnoreCase));
        if (match != null)
        {
            return match;
        }

        r.AddError($"{OptionName(r)} must be one of {string.Join(", ", choices)}, not '{text}'.");
        return choices[0];
    }

    private static string Single(ArgumentResult r) => r.Tokens.Count > 0 ? r.Tokens[0].Value : "";

    /// <summary>
    /// Lets parsers shared by several options name the one at fault, such as --seed or --games for
    /// ParseInt.
    /// </summary>
    private static string OptionName(ArgumentResult r) => r.Parent is OptionResult o ? o.Option.Name : "The value";
}
