using System.Diagnostics;

namespace Engine;

/// <summary>
/// Opens a web link with the desktop's own opener: xdg-open on Linux and the BSDs, open on macOS,
/// the shell's file association on Windows. The link goes to the opener as its one argument, never
/// through a command shell, and anything but an absolute http or https link is refused.
/// </summary>
public static class SystemUrlOpener
{
    /// <summary>Whether the text is an absolute http or https link.</summary>
    public static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>Starts the opener for the link; a refused link or an opener that cannot start is logged.</summary>
    public static void Open(string url)
    {
        if (StartInfo(url) is not { } start)
        {
            Log.Warning($"Not a web link, not opened: {url}");
            return;
        }

        try
        {
            using var opener = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The link {url} cannot be opened: {e.Message}");
        }
    }

    /// <summary>How the opener is started for the link, or null for a link that is not opened.</summary>
    public static ProcessStartInfo? StartInfo(string url)
    {
        if (!IsWebLink(url))
        {
            return null;
        }

        if (OperatingSystem.IsWindows())
        {
            // The shell hands the link to the default browser; it does not run a command line.
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }

        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
