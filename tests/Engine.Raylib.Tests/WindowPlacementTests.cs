/*
 * Checks how a window placement is read from four whole numbers in text, saved to and loaded from
 * a file, and fitted to a monitor. Unusable text and a missing file both come back as null. xUnit
 * makes a new instance for each case, so each has a temporary folder of its own, which Dispose
 * removes.
 */
namespace Engine.Raylib.Tests;

/// <summary>The window's place and size kept between launches: what is read back, what is refused, how it is kept on the monitor.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-placement-").FullName;

    [Theory]
    [InlineData("100 50 608 1080", 100, 50, 608, 1080)]
    [InlineData("  -20\t7 450 800\n", -20, 7, 450, 800)]
    public void A_kept_placement_reads_back(string text, int x, int y, int width, int height) =>
        Assert.Equal(new WindowPlacement(x, y, width, height), WindowPlacement.Parse(text));

    [Theory]
    [InlineData("")]
    [InlineData("100 50 608")]
    [InlineData("100 50 608 1080 3")]
    [InlineData("a b c d")]
    [InlineData("100 50 10 10")]
    [InlineData("100 50 608 99999")]
    [InlineData("99999999 0 608 1080")]
    [InlineData("1.5 2 608 1080")]
    public void A_damaged_or_implausible_placement_is_not_used(string text) => Assert.Null(WindowPlacement.Parse(text));

    [Fact]
    public void A_saved_placement_loads_back_and_a_missing_or_unwritable_file_changes_nothing()
    {
        var path = Path.Combine(_folder, "window.txt");
        Assert.Null(WindowPlacement.Load(path));

        new WindowPlacement(30, 40, 500, 900).Save(path);
        Assert.Equal(new WindowPlacement(30, 40, 500, 900), WindowPlacement.Load(path));

        // A folder where the temporary file goes makes the write fail, for any user.
        Directory.CreateDirectory(path + ".tmp");
        // This save fails without throwing and leaves the earlier file whole, so the load below
        // still finds 30 40 500 900.
        new WindowPlacement(1, 2, 300, 600).Save(path);
        Assert.Equal(new WindowPlacement(30, 40, 500, 900), WindowPlacement.Load(path));
    }

    /// <summary>
    /// On a 1920 by 1080 monitor, x 3000 becomes 1920 - 608 = 1312, the last place where the full
    /// width fits. A height of 2400 is cut to 1080, which leaves 0 as the only y.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 608, 1000, 100, 50, 608, 1000)]
    [InlineData(3000, 50, 608, 1000, 1312, 50, 608, 1000)]
    [InlineData(-500, -500, 608, 1080, 0, 0, 608, 1080)]
    [InlineData(100, 100, 1200, 2400, 100, 0, 1200, 1080)]
    public void A_placement_is_kept_on_the_monitor(int x, int y, int width, int height, int fx, int fy, int fw, int fh) =>
        Assert.Equal(new WindowPlacement(fx, fy, fw, fh), new WindowPlacement(x, y, width, height).FitTo(0, 0, 1920, 1080));

    public void Dispose() => Directory.Delete(_folder, true);
}
