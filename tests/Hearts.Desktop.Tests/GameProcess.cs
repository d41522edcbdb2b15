using System.Diagnostics;
using SkiaSharp;

namespace Hearts.Desktop.Tests;

/// <summary>
/// The game's executable launched in a window of its own, with a data folder and a screenshot folder of
/// its own; a PNG of each scene and popup appears there as it is shown. Disposing ends the process if it runs.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly Process _process;

    public GameProcess(params string[] args)
        : this([], ["--windowed", $"{Width}x{Height}", .. args])
    {
    }

    private GameProcess((string Name, string Text)[] dataFiles, string[] args, string? pathFirst = null, string? dataDir = null, int seed = 5)
    {
        Folder = Directory.CreateTempSubdirectory("hearts-window-").FullName;
        DataDir = dataDir ?? Path.Combine(Folder, "data");
        Directory.CreateDirectory(DataDir);
        foreach (var (name, text) in dataFiles)
        {
            File.WriteAllText(Path.Combine(DataDir, name), text);
        }

        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Folder,
        };
        if (pathFirst != null)
        {
            info.Environment["PATH"] = pathFirst + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");
        }

        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hearts.Desktop.dll"));
        foreach (var arg in (string[])["--data-dir", DataDir, "--screenshot-dir", ShotDir, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), .. args])
        {
            info.ArgumentList.Add(arg);
        }

        _process = Process.Start(info)!;
        _process.OutputDataReceived += (_, e) => Output.Add(e.Data ?? string.Empty);
        _process.ErrorDataReceived += (_, e) => Output.Add(e.Data ?? string.Empty);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The game launched without a size, with a kept placement ("x y width height") in its data folder.</summary>
    public static GameProcess WithPlacement(string placement) => new([("window.txt", placement)], []);

    /// <summary>The game launched at the tests' size with this folder first on its PATH, where a test puts programs it stands in for.</summary>
    public static GameProcess WithPathFirst(string folder) => new([], ["--windowed", $"{Width}x{Height}"], folder);

    /// <summary>The game launched at the tests' size with the user's settings file (XML) in its data folder.</summary>
    public static GameProcess WithSettings(string settingsXml, params string[] args) =>
        new([("user_setting.xml", settingsXml)], ["--windowed", $"{Width}x{Height}", .. args]);

    /// <summary>The game launched at the tests' size with that seed on a data folder the caller keeps, as a second launch by the same player.</summary>
    public static GameProcess OnFolder(string dataDir, int seed, params string[] args) =>
        new([], ["--windowed", $"{Width}x{Height}", .. args], dataDir: dataDir, seed: seed);

    /// <summary>Ends the process at once, as a crash or a power cut would (SIGKILL on Linux).</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    /// <summary>The shipped settings with card passing set to the direction's number (1 off, 2 left, 3 right).</summary>
    public static string SettingsWithPassing(int direction) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "data", "xml", "user", "user_setting.xml"))
            .Replace("<CardPassingTypeId>1</CardPassingTypeId>", $"<CardPassingTypeId>{direction}</CardPassingTypeId>", StringComparison.Ordinal);

    /// <summary>Why no window test can run here, or none when a display is there.</summary>
    public static string? NoDisplay =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "No X display (DISPLAY is not set); the window tests run under one, for example: xvfb-run -a dotnet test"
            : null;

    public string Folder { get; }

    public string DataDir { get; }

    public string ShotDir => Path.Combine(Folder, "shots");

    public string PlacementFile => Path.Combine(DataDir, "window.txt");

    public List<string> Output { get; } = [];

    public string Log => File.ReadAllText(Path.Combine(DataDir, "hearts.log"));

    /// <summary>The first screenshot of that scene or popup once it is written whole, decoded.</summary>
    public SKBitmap Shot(string name, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            var path = Directory.Exists(ShotDir) ? Directory.GetFiles(ShotDir, $"*-{name}.png").Order().FirstOrDefault() : null;
            if (path != null && SKBitmap.Decode(path) is { } bitmap)
            {
                return bitmap;
            }

            Assert.False(_process.HasExited, $"The game ended before showing {name}: {string.Join('\n', Output)}");
            Thread.Sleep(100);
        }

        throw new TimeoutException($"No screenshot of {name} within {timeout.TotalSeconds} s.");
    }

    /// <summary>The exit code once the game has ended by itself.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        Assert.True(_process.WaitForExit(timeout), $"The game still runs after {timeout.TotalSeconds} s.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
        Directory.Delete(Folder, true);
    }
}
