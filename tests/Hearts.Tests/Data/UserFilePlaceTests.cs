using System.Diagnostics;
using Engine;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>
/// What stands where a user file goes: a file the game may not open stays the player's, a FIFO, a folder
/// or a device is set aside without being opened, and what stands where a save's temporary file goes (a
/// link, another writer's file) is never written through or cut short.
/// </summary>
public sealed class UserFilePlaceTests : DataTest
{
    [Fact]
    public void A_user_file_that_cannot_be_opened_is_left_in_place_reported_and_never_saved_over()
    {
        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(777);
        Data.Save();
        var kept = File.ReadAllBytes(UserFile("user_score"));
        var files = new KXmlDataProvider(Folder, file => throw new UnauthorizedAccessException($"Access to the path '{file}' is denied."));
        var score = new ScoreDataManager { Files = files };
        using var log = Log.Capture();

        score.Load();
        score.IncreaseTotalScore(5);
        score.Save();

        Assert.Equal(5, score.GetTotalScore());
        Assert.Equal(kept, File.ReadAllBytes(UserFile("user_score")));
        Assert.Empty(AsideFiles("user_score"));
        Assert.Equal([UserFile("user_score")], files.HeldFiles);
        Assert.Equal((true, false), (files.TakeHeldNotice(), files.TakeHeldNotice()));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("user_score.xml") && m.Contains("cannot be opened"));
    }

    [SkippableFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_user_file_without_read_permission_is_left_in_place()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "File modes are those of Linux.");
        Skip.If(Environment.UserName == "root", "Running as root, which may open a file of mode 000; the test above covers the same path.");
        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(777);
        Data.Save();
        File.SetUnixFileMode(UserFile("user_score"), UnixFileMode.None);

        LoadAll();
        Data.Save();

        File.SetUnixFileMode(UserFile("user_score"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Contains("<Value>777</Value>", File.ReadAllText(UserFile("user_score")));
        Assert.Empty(AsideFiles("user_score"));
    }

    [Theory]
    [InlineData("user_score", "fifo")]
    [InlineData("user_setting", "fifo")]
    [InlineData("user_theme", "folder")]
    [InlineData("user_avatar", "device")]
    public async Task What_is_not_a_regular_file_is_set_aside_unopened_and_the_defaults_are_loaded(string name, string kind)
    {
        // The runtime is the thread's, and the awaits below may go on on another thread: the load runs in
        // this test's runtime and the test reads that runtime's data.
        var runtime = Runtime.Current;
        var data = Data;
        var path = UserFile(name);
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    await mkfifo.WaitForExitAsync();
                }

                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        using var log = Log.Capture();

        // Opening a FIFO waits for a writer; one opened after a while lets a failed run end.
        var load = Task.Run(() =>
        {
            runtime.MakeCurrent();
            LoadAll();
        });
        var waited = await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(20))) != load;
        if (waited)
        {
            await File.WriteAllTextAsync(path, "");
        }

        Assert.False(waited, "the load waited on the FIFO");
        await load;
        Assert.False(Path.Exists(path) || new FileInfo(path).LinkTarget != null);
        Assert.Single(AsideFiles(name).Concat(Directory.GetDirectories(Folder, name + ".unreadable-*.xml")));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains(name + ".xml") && m.Contains("not a regular file"));
        Assert.Equal(0, data.ScoreDataManager.GetTotalScore());
    }

    [Theory]
    [InlineData("a link", "the old name")]
    [InlineData("a link", "the first name of this writer")]
    [InlineData("another writer's file", "the old name")]
    [InlineData("another writer's file", "the first name of this writer")]
    public void A_save_never_writes_through_what_already_has_its_temporary_name(string what, string where)
    {
        var elsewhere = Path.Combine(Folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "keep me");
        var temp = UserFile("user_score") + (where == "the old name" ? ".tmp" : $".{Environment.ProcessId}-1.tmp");
        if (what == "a link")
        {
            File.CreateSymbolicLink(temp, elsewhere);
        }
        else
        {
            File.WriteAllText(temp, "half written");
        }

        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(42);
        Data.ScoreDataManager.Save();
        LoadAll();

        Assert.Equal("keep me", File.ReadAllText(elsewhere));
        Assert.Equal(what == "a link" ? "keep me" : "half written", File.ReadAllText(temp));
        Assert.Equal(42, Data.ScoreDataManager.GetTotalScore());
    }
}
