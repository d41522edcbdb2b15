using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>Finds a sans-serif font file with Turkish letters: fontconfig first, then the usual install paths.</summary>
internal static class FontLocator
{
    private static readonly string[] RegularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial Unicode.ttf",
        "C:/Windows/Fonts/arial.ttf",
    ];

    private static readonly string[] BoldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
    ];

    /// <summary>The font file for a weight; a bold face falls back to the regular one.</summary>
    public static string Find(FontWeight weight) => Find(weight, FromFontconfig, File.Exists);

    /// <summary>The same search with the fontconfig query and the file check given, so it can be tried without the machine's fonts.</summary>
    internal static string Find(FontWeight weight, Func<string, string?> fontconfig, Func<string, bool> exists)
    {
        string? Ask(string pattern) => fontconfig(pattern) is { } file && IsTrueType(file) && exists(file) ? file : null;

        var found = weight == FontWeight.Bold
            ? Ask("DejaVu Sans:bold:lang=tr") ?? BoldPaths.FirstOrDefault(exists) ?? Find(FontWeight.Regular, fontconfig, exists)
            : Ask("DejaVu Sans:lang=tr") ?? RegularPaths.FirstOrDefault(exists);
        return found ?? throw new FontNotFoundException(
            "Hearts needs a TrueType font with Turkish letters and found none. " +
            "Install one, for example with: apt-get install fonts-dejavu-core");
    }

    private static string? FromFontconfig(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process == null)
            {
                return null;
            }

            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No fontconfig on this machine; the known paths follow.
            return null;
        }
    }

    private static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
