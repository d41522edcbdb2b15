using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>
/// Finds a sans-serif font file with Turkish letters: DejaVu Sans at its usual install paths, else
/// what fontconfig names for it, else another common sans-serif face.
/// </summary>
internal static class FontLocator
{
    // The face asked for, where the usual packages put it: found there, no fontconfig process is started.
    private static readonly string[] DejaVuRegularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private static readonly string[] DejaVuBoldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    ];

    private static readonly string[] OtherRegularPaths =
    [
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial Unicode.ttf",
        "C:/Windows/Fonts/arial.ttf",
    ];

    private static readonly string[] OtherBoldPaths =
    [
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
            ? DejaVuBoldPaths.FirstOrDefault(exists) ?? Ask("DejaVu Sans:bold:lang=tr") ?? OtherBoldPaths.FirstOrDefault(exists) ?? Find(FontWeight.Regular, fontconfig, exists)
            : DejaVuRegularPaths.FirstOrDefault(exists) ?? Ask("DejaVu Sans:lang=tr") ?? OtherRegularPaths.FirstOrDefault(exists);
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
