using System.Diagnostics;

namespace Engine.Raylib.Tests;

/// <summary>Real pointer input through the X server, by the xdotool program.</summary>
internal static class Xdotool
{
    public static string? Path { get; } = Environment.GetEnvironmentVariable("PATH")?
        .Split(System.IO.Path.PathSeparator)
        .Select(dir => System.IO.Path.Combine(dir, "xdotool"))
        .FirstOrDefault(File.Exists);

    public static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo(Path ?? throw new InvalidOperationException("xdotool is not installed."), args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(info)!;
    }

    /// <summary>The X id of the window with exactly this title, looked for a few times while the window maps.</summary>
    public static string FindWindow(string title)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            using var search = Start("search", "--name", $"^{title}$");
            var id = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            search.WaitForExit();
            if (id != null)
            {
                return id;
            }

            Thread.Sleep(100);
        }

        throw new InvalidOperationException($"No window is titled '{title}'.");
    }
}
