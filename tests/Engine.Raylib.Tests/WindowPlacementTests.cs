/*
 * Checks how a window placement is parsed from text, saved to and loaded from a file, and fitted
 * to a monitor. Text or files that cannot be used must give null, and a save that cannot succeed
 * must pass without an exception. The file tests work on real files, links and a FIFO in a
 * temporary folder, which Dispose removes.
 */
namespace Engine.Raylib.Tests;

/// <summary>The window's place and size kept between launches: what is read back, what is refused, how it is kept on the monitor.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets an empty folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-placement-").FullName;

    /// <summary>
    /// Any run of spaces, tabs or line ends separates the four numbers, and a position may be
    /// negative.
    /// </summary>
    [Theory]
    [InlineData("100 50 608 1080", 100, 50, 608, 1080)]
    [InlineData("  -20\t7 450 800\n", -20, 7, 450, 800)]
    public void A_kept_placement_reads_back(string text, int x, int y, int width, int height) =>
        Assert.Equal(new WindowPlacement(x, y, width, height), WindowPlacement.Parse(text));

    /// <summary>
    /// The rows cover too few and too many numbers, letters, a size too small, a height and a
    /// position too large, and a fraction.
    /// </summary>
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

        // A file where the folder should be makes the write fail, for any user.
        var blocked = Path.Combine(path, "window.txt");
        new WindowPlacement(1, 2, 300, 600).Save(blocked);
        Assert.Null(WindowPlacement.Load(blocked));
        Assert.Equal(new WindowPlacement(30, 40, 500, 900), WindowPlacement.Load(path));
        // The saved file is the only entry left, so neither save may leave a temporary file
        // behind.
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public async Task A_fifo_in_the_placements_place_is_not_read_and_the_next_save_replaces_it()
    {
        var path = Path.Combine(_folder, "window.txt");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
        {
            mkfifo.WaitForExit();
        }

        // Reading the FIFO would wait for a writer for ever; a writer opened after the check lets a failed run end.
        var load = Task.Run(() => WindowPlacement.Load(path));
        var waited = await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(20))) != load;
        if (waited)
        {
            await File.WriteAllTextAsync(path, "");
        }

        Assert.False(waited, "the load waited on the FIFO");
        Assert.Null(await load);
        // The save has to put a regular file in the FIFO's place: opening the FIFO itself for
        // writing would wait for a reader.
        new WindowPlacement(30, 40, 500, 900).Save(path);
        Assert.Equal(new WindowPlacement(30, 40, 500, 900), WindowPlacement.Load(path));
    }

    [Fact]
    public void A_save_never_writes_through_a_link_left_where_the_temporary_file_used_to_go()
    {
        var elsewhere = Path.Combine(_folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "keep me");
        var path = Path.Combine(_folder, "window.txt");
        // Writing to this name would follow the link and overwrite the text in the other file.
        File.CreateSymbolicLink(path + ".tmp", elsewhere);

        new WindowPlacement(30, 40, 500, 900).Save(path);

        Assert.Equal("keep me", File.ReadAllText(elsewhere));
        Assert.Equal(new WindowPlacement(30, 40, 500, 900), WindowPlacement.Load(path));
    }

    /// <summary>
    /// An oversized window is cut to the monitor, then moved inside it. In the second row x becomes
    /// 1920 - 608 = 1312; in the last, the height of 2400 becomes 1080, which leaves only y = 0.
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
