/*
 * Checks the window size that DefaultWindow.SizeFor computes from a monitor's width and height,
 * against exact values and against the MonitorShare limit on both sides.
 */
namespace Engine.Raylib.Tests;

public sealed class DefaultWindowTests
{
    /// <summary>
    /// The square 1000 by 1000 monitor expects a tall window, 506 by 900.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 800)]
    [InlineData(2560, 1440, 1707, 1066)]
    [InlineData(3840, 2160, 2560, 1600)]
    [InlineData(2560, 1080, 1555, 972)]
    [InlineData(1280, 800, 853, 533)]
    [InlineData(1080, 1920, 972, 1728)]
    [InlineData(800, 2400, 720, 1280)]
    [InlineData(1000, 1000, 506, 900)]
    public void The_window_opens_in_the_monitor_s_shape_with_a_margin(int mw, int mh, int w, int h)
    {
        Assert.Equal((w, h), DefaultWindow.SizeFor(mw, mh));
        Assert.True(w <= mw * DefaultWindow.MonitorShare && h <= mh * DefaultWindow.MonitorShare);
    }
}
