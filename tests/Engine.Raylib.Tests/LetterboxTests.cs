/*
 * Pins down the two size calculations of Letterbox, the viewport inside a window and the opening
 * window size on a monitor, with worked cases and with random window sizes.
 */
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Engine.Raylib.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// Exact halves go to the even number: 1080 * 9 / 16 = 607.5 gives 608, while 1000 * 9 / 16 =
    /// 562.5 gives 562. An odd margin leaves its spare pixel on the right or below.
    /// </summary>
    [Theory]
    [InlineData(608, 1080, 0, 0, 608, 1080)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(701, 1000, 69, 0, 562, 1000)]
    [InlineData(900, 900, 197, 0, 506, 900)]
    [InlineData(500, 1500, 0, 305, 500, 889)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_viewport_is_the_largest_centred_portrait_rectangle(int w, int h, int x, int y, int vw, int vh) =>
        Assert.Equal(new Viewport(x, y, vw, vh), Letterbox.Fit(w, h));

    [Property(MaxTest = 500)]
    public Property Any_window_size_keeps_the_viewport_at_nine_by_sixteen_inside_the_window() =>
        Prop.ForAll(Gen.Choose(1, 8000).ToArbitrary(), Gen.Choose(1, 8000).ToArbitrary(), (w, h) =>
        {
            var v = Letterbox.Fit(w, h);
            var inside = v.X >= 0 && v.Y >= 0 && v.X + v.Width <= w && v.Y + v.Height <= h;
            var fills = v.Width == w || v.Height == h;
            // Exact 9:16 up to the rounding of one pixel in the shorter side.
            var aspect = Math.Abs((v.Width * 16.0) - (v.Height * 9.0)) <= 16.0;
            var centred = Math.Abs(v.X - (w - v.X - v.Width)) <= 1 && Math.Abs(v.Y - (h - v.Y - v.Height)) <= 1;
            return inside && fills && aspect && centred;
        });

    /// <summary>
    /// The last case is limited by width: 90% of 2400 is 2160, which would need 1215 across, so 90%
    /// of 800 gives 720 and the height follows as 1280.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 546, 972)]
    [InlineData(1080, 1920, 972, 1728)]
    [InlineData(3840, 2160, 1093, 1944)]
    [InlineData(800, 2400, 720, 1280)]
    public void The_window_opens_portrait_at_most_of_the_monitor_height(int mw, int mh, int w, int h) =>
        Assert.Equal((w, h), Letterbox.WindowFor(mw, mh));
}
