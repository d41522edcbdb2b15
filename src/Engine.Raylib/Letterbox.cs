namespace Engine.Raylib;

/// <summary>A rectangle of the window in pixels, origin top-left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height);

/// <summary>The portrait 9:16 geometry of the window: the game's viewport inside it and the window's opening size.</summary>
public static class Letterbox
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>Share of the monitor's height the window opens at.</summary>
    public const float MonitorShare = 0.9f;

    /// <summary>The largest 9:16 rectangle centred in a window; the rest is letterbox.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Viewport(0, 0, 0, 0);
        }

        int width, height;
        if ((long)windowWidth * AspectHeight >= (long)windowHeight * AspectWidth)
        {
            height = windowHeight;
            width = (int)Math.Round(windowHeight * (double)AspectWidth / AspectHeight);
        }
        else
        {
            width = windowWidth;
            height = (int)Math.Round(windowWidth * (double)AspectHeight / AspectWidth);
        }

        width = Math.Min(width, windowWidth);
        height = Math.Min(height, windowHeight);
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window size to open at on a monitor: 9:16, most of the monitor's height, never wider than it.</summary>
    public static (int Width, int Height) WindowFor(int monitorWidth, int monitorHeight)
    {
        var height = (int)(monitorHeight * MonitorShare);
        var width = height * AspectWidth / AspectHeight;
        var maxWidth = (int)(monitorWidth * MonitorShare);
        if (width > maxWidth)
        {
            width = maxWidth;
            height = width * AspectHeight / AspectWidth;
        }

        return (Math.Max(width, 1), Math.Max(height, 1));
    }
}
