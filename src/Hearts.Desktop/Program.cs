using Engine;
using Engine.Raylib;
using System.Diagnostics;
using System.Runtime;
using Hearts.Art;
using Hearts.Simulation;

namespace Hearts.Desktop;

/// <summary>
/// The executable: reads the command line, sets up the engine (data folder, resources, random seed,
/// time scale) and runs the game in a window. Exit codes: 0 done, 1 failed, 2 bad options, 3 no font.
/// </summary>
public static class Program
{
    private const int Failed = 1;
    private const int BadOptions = 2;
    private const int NoFont = 3;

    /// <summary>Where the window was and how large, in the data folder.</summary>
    private const string WindowPlacementFile = "window.txt";

    public static int Main(string[] args)
    {
        var command = CommandLine.Build(Play, Simulate, ExportArt);
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors)
            {
                Console.Error.WriteLine(error.Message);
            }

            Console.Error.WriteLine("Run with --help to see the options.");
            return BadOptions;
        }

        return parsed.Invoke();
    }

    private static int Play(PlayOptions options)
    {
        var seed = options.Seed ?? Environment.TickCount;

        // Fixed here, before the set-up thread and this one read it: the game's runtime, the log and the
        // window's placement all use this folder.
        var dataFolder = options.DataDir != null ? Path.GetFullPath(options.DataDir) : Application.DefaultDataPath;
        using var logFile = new FileLogSink(Path.Combine(dataFolder, "hearts.log"));
        Log.Info($"Hearts {Application.Version}, seed {seed}.");
        var game = new HeartsAppOptions { Seed = seed, DataDir = dataFolder, TimeScale = options.TimeScale };
        if (options.Headless)
        {
            var (_, ending) = SetUpAndLaunch(game, null, options);
            using var headless = new HeadlessHost();
            return Finish(headless.Run(), ending);
        }

        var screenshots = options.ScreenshotDir == null ? null : new SceneScreenshots(Path.GetFullPath(options.ScreenshotDir));
        // Opening the window and setting the game up take a few hundred milliseconds each: side by side, the
        // first frame comes sooner. Neither touches what the other sets up.
        var setUp = Task.Factory.StartNew(() => SetUpAndLaunch(game, screenshots, options), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        try
        {
            using var window = new RaylibHost(new WindowOptions
            {
                Width = options.Windowed?.Width,
                Height = options.Windowed?.Height,
                Fullscreen = options.Fullscreen,
                PlacementFile = Path.Combine(dataFolder, WindowPlacementFile),
            });
            var (runtime, ending) = setUp.GetAwaiter().GetResult();
            window.Attach(runtime);
            screenshots?.Attach(window);
            window.SetIcon(AppIcon.Picture);
            return Finish(window.Run(), ending);
        }
        catch (FontNotFoundException e)
        {
            Console.Error.WriteLine(e.Message);
            return NoFont;
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return Failed;
        }
    }

    /// <summary>Sets the game up and builds its first scene; with --autoplay and --exit-after-game, their helpers join it.</summary>
    private static (Runtime Runtime, ExitAfterGame? Ending) SetUpAndLaunch(HeartsAppOptions options, SceneScreenshots? screenshots, PlayOptions play)
    {
        var runtime = HeartsApp.Setup(options);
        Application.UrlOpener = SystemUrlOpener.Open;
        runtime.Scenes.Loaded += scene => Log.Info($"Scene {scene} built {SinceLaunch():F0} ms after launch.");
        screenshots?.Watch(runtime);
        HeartsApp.Launch();
        if (play.Autoplay)
        {
            AutoplayDriver.Install();
        }

        return (runtime, play.ExitAfterGame ? ExitAfterGame.Install() : null);
    }

    private static double SinceLaunch() => (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    /// <summary>The exit code of the run; the result of the game, when the run ended with it, is printed too.</summary>
    private static int Finish(int exitCode, ExitAfterGame? ending)
    {
        if (ending?.Result is { } result)
        {
            Console.WriteLine(result);
        }

        return exitCode;
    }

    private static int Simulate(SimulateOptions options)
    {
        // The game warns of things a simulation does not care about (the passing log of every round).
        Log.ConsoleLevel = LogLevel.Error;

        // A simulation has no frames to keep smooth: the collector's background thread only takes
        // time from the games, most of all when the run is held to one core.
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        var simulation = new SimulationOptions
        {
            Games = options.Games,
            Seed = options.Seed,
            DataDir = options.DataDir == null ? null : Path.GetFullPath(options.DataDir),
            SettingsFrom = Application.DefaultDataPath,
            Passing = options.Passing == null ? null : Enum.Parse<CardPassingTypeId>(options.Passing),
            GameEndScore = options.GameEnd,
            HasDiamondJack = options.DiamondJack ? true : null,
        };
        var summary = new SimulationSummary();
        var clock = Stopwatch.StartNew();
        try
        {
            using var log = options.LogFile == null ? null : GameRecordWriter.ToFile(options.LogFile);
            using var simulator = new GameSimulator(simulation);
            foreach (var game in simulator.Run())
            {
                log?.Write(game);
                summary.Add(game);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The simulation cannot write its files: {e.Message}");
            return Failed;
        }
        catch (SimulationStuckException e)
        {
            Console.Error.WriteLine(e.Message);
            return Failed;
        }

        Console.Write(summary.Format(clock.Elapsed.TotalSeconds));
        return 0;
    }

    private static int ExportArt(string dir)
    {
        var full = Path.GetFullPath(dir);
        try
        {
            var count = ArtExporter.Export(full);
            Console.WriteLine($"Wrote {count} files to {full}.");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The art cannot be written to {full}: {e.Message}");
            return Failed;
        }
    }
}
