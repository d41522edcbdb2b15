namespace Engine.Raylib;

/// <summary>
/// The size a first window opens at, in the monitor's shape: on a landscape monitor a 16:10 window of two
/// thirds of its width (1280 x 800 on 1920 x 1080), on a portrait one a 9:16 window of most of its height;
/// either leaves a margin of the monitor free on every side.
/// </summary>
public static class DefaultWindow
{
    /// <summary>The most of the monitor's width or height a window opens at.</summary>
    public const float MonitorShare = 0.9f;

    /// <summary>Share of a landscape monitor's width the window opens at.</summary>
    public const float LandscapeWidthShare = 2f / 3f;

    public static (int Width, int Height) SizeFor(int monitorWidth, int monitorHeight)
    {
        var maxWidth = (int)(monitorWidth * MonitorShare);
        var maxHeight = (int)(monitorHeight * MonitorShare);
        int width, height;
        if (monitorWidth > monitorHeight)
        {
            width = Math.Min((int)Math.Round(monitorWidth * LandscapeWidthShare), maxWidth);
            height = width * 10 / 16;
            if (height > maxHeight)
            {
                height = maxHeight;
                width = height * 16 / 10;
            }
        }
        else
        {
            height = maxHeight;
            width = height * 9 / 16;
            if (width > maxWidth)
            {
                width = maxWidth;
                height = width * 16 / 9;
            }
        }

        return (Math.Max(width, 1), Math.Max(height, 1));
    }
}
