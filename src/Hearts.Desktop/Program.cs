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

        // Fixed here, before the set-up thread and this one read it: the game's runtime, the lock, the log and
        // the window's placement all use this folder.
        var dataFolder = options.DataDir != null ? Path.GetFullPath(options.DataDir) : Application.DefaultDataPath;
        using var folderLock = DataFolderLock.TryTake(dataFolder);
        if (folderLock == null)
        {
            Console.WriteLine($"Hearts is already running with the data folder {dataFolder}.");
            return 0;
        }

        using var logFile = new FileLogSink(Path.Combine(dataFolder, "hearts.log"));
        Log.Info($"Hearts {Application.Version}, seed {seed}.");
        var game = new HeartsAppOptions { Seed = seed, DataDir = dataFolder, TimeScale = options.TimeScale };
        if (options.Headless)
        {
            var launched = SetUpAndLaunch(game, null, options);
            using var headless = new HeadlessHost();
            return launched.InstallDamaged ? Failed : Finish(headless.Run(), launched);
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
            var launched = setUp.GetAwaiter().GetResult();
            window.Attach(launched.Runtime);
            screenshots?.Attach(window);
            window.SetIcon(AppIcon.Picture);
            return Finish(window.Run(), launched);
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

    /// <summary>
    /// Sets the game up and builds its first scene; with --autoplay and --exit-after-game, their helpers join
    /// it. A damaged install builds only the screen that says which files are broken.
    /// </summary>
    private static Launched SetUpAndLaunch(HeartsAppOptions options, SceneScreenshots? screenshots, PlayOptions play)
    {
        var runtime = HeartsApp.Setup(options);
        Application.UrlOpener = SystemUrlOpener.Open;
        runtime.Scenes.Loaded += scene => Log.Info($"Scene {scene} built {SinceLaunch():F0} ms after launch.");
        screenshots?.Watch(runtime);
        QuitSignals.Install();
        var damaged = ReportDamagedInstall();
        if (damaged.Count > 0)
        {
            var unattended = play.Autoplay || play.ExitAfterGame;
            runtime.Scenes.Register(InstallFaultScreen.SCENE, () => InstallFaultScreen.Build(damaged, unattended));
            runtime.Scenes.LoadImmediately(InstallFaultScreen.SCENE);
            return new Launched(runtime, null, InstallDamaged: true);
        }

        HeartsApp.Launch();
        if (play.Autoplay)
        {
            AutoplayDriver.Install();
        }

        return new Launched(runtime, play.ExitAfterGame ? ExitAfterGame.Install() : null, InstallDamaged: false);
    }

    /// <summary>The installed data files that are damaged, each named on stderr; none for a sound install.</summary>
    private static List<string> ReportDamagedInstall()
    {
        var damaged = ShippedDataCheck.Problems();
        foreach (var (file, problem) in damaged)
        {
            Console.Error.WriteLine($"The installed data file {file} is damaged ({problem}); install the game again.");
        }

        return [.. damaged.Select(d => d.File)];
    }

    private static double SinceLaunch() => (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    /// <summary>The exit code of the run (1 for a damaged install); the result of the game, when the run ended with it, is printed too.</summary>
    private static int Finish(int exitCode, Launched launched)
    {
        if (launched.Ending?.Result is { } result)
        {
            Console.WriteLine(result);
        }

        return launched.InstallDamaged ? Failed : exitCode;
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
            ExpertSeats = options.Expert ?? [],
        };
        // The install is checked on a runtime of its own, before the simulation sets up the game on another.
        HeartsApp.Setup(new HeartsAppOptions { PrewarmArt = false });
        if (ReportDamagedInstall().Count > 0)
        {
            return Failed;
        }

        using var folderLock = simulation.DataDir == null ? null : DataFolderLock.TryTake(simulation.DataDir);
        if (simulation.DataDir != null && folderLock == null)
        {
            Console.Error.WriteLine($"Another Hearts process is using the data folder {simulation.DataDir}; a simulation needs it alone.");
            return BadOptions;
        }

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
        catch (Exception e) when (WriteFault(e) is { } fault)
        {
            Console.Error.WriteLine($"The art cannot be written to {full}: {fault.Message}");
            return Failed;
        }
    }

    /// <summary>The file system's error behind e, also when it comes from one of the parallel writers.</summary>
    private static Exception? WriteFault(Exception e) => e switch
    {
        IOException or UnauthorizedAccessException => e,
        AggregateException all => all.Flatten().InnerExceptions.FirstOrDefault(i => WriteFault(i) != null),
        _ => null,
    };

    /// <summary>What the set-up built: the game's runtime, the helper that ends the run after a game, or the damaged-install screen.</summary>
    private sealed record Launched(Runtime Runtime, ExitAfterGame? Ending, bool InstallDamaged);
}
