using System.Diagnostics;

namespace Hearts.Desktop.Tests;

/// <summary>Real pointer input through the X server, by the xdotool program.</summary>
internal static class Xdotool
{
    public static bool Installed { get; } = (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
        .Split(Path.PathSeparator)
        .Any(dir => File.Exists(Path.Combine(dir, "xdotool")));

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public static string Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info)!;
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
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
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
        Run("mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(200);
        // One xdotool run with no pause between them: xdotool's own click holds the button 12 ms.
        Run("mousedown", "1", "mouseup", "1");
    }
}
