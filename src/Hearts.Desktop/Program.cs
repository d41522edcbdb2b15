using Engine;
using Engine.Raylib;
using Hearts.Art;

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
        if (options.DataDir != null)
        {
            Application.PersistentDataPath = Path.GetFullPath(options.DataDir);
        }

        using var logFile = new FileLogSink(Path.Combine(Application.PersistentDataPath, "hearts.log"));
        Log.Info($"Hearts {Application.Version}, seed {seed}.");
        try
        {
            // The window opens before the game is set up, so the game's background drawing does not slow it.
            using IHost host = options.Headless ? new HeadlessHost() : OpenWindow(options);
            var runtime = HeartsApp.Setup(new HeartsAppOptions { Seed = seed, DataDir = options.DataDir, TimeScale = options.TimeScale });
            if (host is RaylibHost window && options.ScreenshotDir != null)
            {
                CaptureScenes(window, runtime, Path.GetFullPath(options.ScreenshotDir));
            }

            HeartsApp.Launch();
            return host.Run();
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

    private static RaylibHost OpenWindow(PlayOptions options) => new(new WindowOptions
    {
        Width = options.Windowed?.Width,
        Height = options.Windowed?.Height,
        Fullscreen = options.Fullscreen,
    });

    /// <summary>A PNG of every scene's first frame, numbered in the order they appear.</summary>
    private static void CaptureScenes(RaylibHost host, Runtime runtime, string dir)
    {
        var shots = 0;
        runtime.Scenes.Loaded += scene => host.CaptureScreenshot(Path.Combine(dir, $"{++shots:D2}-{scene}.png"));
    }

    private static int Simulate(SimulateOptions options)
    {
        Console.Error.WriteLine("simulate is not available in this build yet.");
        return Failed;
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
