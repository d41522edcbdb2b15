/*
 * Writes log lines through the static Log while a FileLogSink is open, then reads back what
 * reached the disk. Each test has its own temporary folder, deleted in Dispose, and closes the
 * sink before reading, since closing can still write a pending repeat count. The tests share a
 * collection that does not run in parallel, because the sink takes its lines from a Log that other
 * tests also write to.
 */
namespace Engine.Tests.Diagnostics;

/// <summary>The log file of the data folder: kept from the last session, never written through a link, bounded, never fatal.</summary>
[Collection(nameof(LogFileCollection))]
public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-log-").FullName;

    private string LogPath => Path.Combine(_folder, "hearts.log");

    [Fact]
    public void The_previous_sessions_log_is_kept_as_hearts_1_log()
    {
        File.WriteAllText(LogPath, "last session\n");
        // An older hearts.1.log is already there, so keeping the last session means overwriting
        // it, not just renaming into a free name.
        File.WriteAllText(Path.Combine(_folder, "hearts.1.log"), "the session before\n");

        using (new FileLogSink(LogPath))
        {
            Log.Info("this session");
        }

        Assert.Equal("last session\n", File.ReadAllText(Path.Combine(_folder, "hearts.1.log")));
        Assert.EndsWith("[Info] this session\n", File.ReadAllText(LogPath));
    }

    [Fact]
    public void A_link_in_the_logs_place_is_replaced_and_its_target_left_alone()
    {
        var elsewhere = Path.Combine(_folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "not the game's\n");
        File.CreateSymbolicLink(LogPath, elsewhere);

        using (new FileLogSink(LogPath))
        {
            Log.Info("a line");
        }

        Assert.Equal("not the game's\n", File.ReadAllText(elsewhere));
        Assert.Null(new FileInfo(LogPath).LinkTarget);
        Assert.EndsWith("[Info] a line\n", File.ReadAllText(LogPath));
        // A link is dropped, not carried over as the previous session's log.
        Assert.False(File.Exists(Path.Combine(_folder, "hearts.1.log")));
    }

    [Fact]
    public void A_repeated_line_is_counted_instead_of_written_again()
    {
        using (new FileLogSink(LogPath))
        {
            for (var i = 0; i < 1000; i++)
            {
                Log.Error("the same failure");
            }

            Log.Info("something else");
            Log.Info("something else");
        }

        // Everything up to the first space is cut, as that prefix differs between runs. A thousand
        // equal calls give one written line and a count of 999; the second "something else" has no
        // line after it, so its count comes out when the sink closes.
        var lines = File.ReadAllLines(LogPath).Select(l => l[(l.IndexOf(' ') + 1)..]).ToList();
        Assert.Equal(
            ["[Error] the same failure", "[Error] (the line above repeated 999 more times)", "[Info] something else", "[Info] (the line above repeated 1 more times)"],
            lines);
    }

    [Fact]
    public void A_full_disk_loses_lines_but_neither_writing_nor_closing_throws()
    {
        // On Linux this device opens normally and fails each write with a "no space left" error.
        // Disposing happens inside the recorded action because buffered text may only hit that
        // error on the final flush.
        var sink = new FileLogSink(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite));

        var thrown = Record.Exception(() =>
        {
            Log.Info("a line the disk will not take");
            Log.Info("and another");
            sink.Dispose();
        });

        Assert.Null(thrown);
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
