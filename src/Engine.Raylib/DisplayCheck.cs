using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all. raylib crashes instead of failing when its window system
/// cannot start, so on Linux the X display is opened here first. The connection is held until the
/// window has its own: an X server with no client left resets itself (Xvfb does, by default), and
/// the window would wait for that reset.
/// </summary>
internal sealed class DisplayCheck : IDisposable
{
    private nint _display;

    private DisplayCheck(nint display) => _display = display;

    /// <summary>An open check, or null with the reason no window can be had.</summary>
    public static DisplayCheck? Open(out string? whyUnavailable)
    {
        whyUnavailable = null;
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayCheck(0);
        }

        try
        {
            var display = XOpenDisplay(0);
            if (display != 0)
            {
                return new DisplayCheck(display);
            }

            var name = Environment.GetEnvironmentVariable("DISPLAY");
            whyUnavailable = string.IsNullOrEmpty(name) ? "DISPLAY is not set" : $"the X display {name} cannot be opened";
        }
        catch (DllNotFoundException)
        {
            whyUnavailable = "the X11 library (libX11.so.6) is not installed";
        }

        return null;
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            _ = XCloseDisplay(_display);
            _display = 0;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
