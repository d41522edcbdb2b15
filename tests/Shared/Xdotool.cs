using System.Diagnostics;
using System.Globalization;

namespace Tests.Shared;

/// <summary>
/// Real pointer and key input through the X server, by the xdotool program; shared by the window tests.
/// A test that drives its window on its own thread starts a command with <see cref="Start"/> and goes on
/// drawing; one whose window is another process's waits for each command with <see cref="Run"/>.
/// </summary>
internal static class Xdotool
{
    private static readonly string? Program = (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
        .Split(Path.PathSeparator)
        .Select(dir => Path.Combine(dir, "xdotool"))
        .FirstOrDefault(File.Exists);

    public static bool Installed => Program != null;

    /// <summary>Starts xdotool with these arguments (several commands may follow one another) without waiting for it.</summary>
    public static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo(Program ?? throw new InvalidOperationException("xdotool is not installed."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info)!;
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public static string Run(params string[] args)
    {
        using var process = Start(args);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>The X id of the visible window with exactly this title, looked for while the window maps.</summary>
    public static string FindWindow(string title)
    {
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var id = Run("search", "--onlyvisible", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (id != null)
            {
                return id;
            }

            Thread.Sleep(100);
        }

        throw new InvalidOperationException($"No window is titled '{title}'.");
    }

    /// <summary>The window's place and size on the screen.</summary>
    public static (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var values = Run("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Waits until the window's geometry is the expected one; false when it never gets there.</summary>
    public static bool WaitForGeometry(string window, (int X, int Y, int Width, int Height) expected)
    {
        for (var attempt = 0; attempt < 100; attempt++)
        {
            if (Geometry(window) == expected)
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }

    /// <summary>Presses a key in the focused window, held for a few frames.</summary>
    public static void Key(string window, string key)
    {
        Run("windowfocus", "--sync", window);
        Run("keydown", key);
        Thread.Sleep(150);
        Run("keyup", key);
        Thread.Sleep(150);
    }

    /// <summary>
    /// Moves the pointer to a point of the window's client area and clicks the primary button there at
    /// once, the press and release landing within one frame as a quick click or a touchpad's tap does.
    /// </summary>
    public static void ClickIn(string window, int x, int y)
    {
        Run("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(200);
        // One xdotool run with no pause between them: xdotool's own click holds the button 12 ms.
        Run("mousedown", "1", "mouseup", "1");
    }
}
