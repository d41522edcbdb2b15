/*
 * Puts damaged or awkward files where user data is expected, runs a load or a save, and checks
 * what is left in memory, on disk and in the log. Most tests go from WriteUserFile to LoadAll and
 * then assert on Data and AsideFiles; the save tests work through Data or directly through a
 * provider. Where messages are checked, Log.Capture is opened before the call that should write
 * them. Crafted builds the large inputs for the timed test.
 */
using System.Diagnostics;
using System.Text;
using Engine;
using kestrel.data;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>A damaged or hostile user file never stops the game and is never thrown away.</summary>
[Collection(RunsAlone.Name)]
public sealed class UnreadableUserFileTests : DataTest
{
    /// <summary>
    /// Each row is a label for failure messages and the file's text. The rows differ in where
    /// reading goes wrong: some are not well-formed, while "member missing" and "number too large"
    /// are good XML whose content does not fit (99999999999 exceeds the int maximum of 2147483647).
    /// The entities in "xml bomb" would expand to 8 x 8 x 3 = 192 characters, so that row tests the
    /// refusal, not memory use.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "corrupt", "<?xml version=\"1.0\"?><UserDataCollection><UserThemeData><Id>4</Id></UserThem" + "eData" },
        { "truncated", "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection>\n  <UserThemeData>\n    <Id>4" },
        { "empty", "" },
        { "wrong root", "<DataCollection><UserThemeData><Id>4</Id></UserThemeData></DataCollection>" },
        { "binary", "\u0001\u0002\u0000\u00ff\u0003PK\u0004" },
        { "not a number", "<UserDataCollection><UserThemeData><Id>four</Id></UserThemeData></UserDataCollection>" },
        { "number too large", "<UserDataCollection><UserThemeData><Id>99999999999</Id></UserThemeData></UserDataCollection>" },
        { "member missing", "<UserDataCollection />" },
        { "deeply nested", "<UserDataCollection>" + string.Concat(Enumerable.Repeat("<a>", 5000)) + string.Concat(Enumerable.Repeat("</a>", 5000)) + "</UserDataCollection>" },
        { "huge", "<UserDataCollection><UserThemeData><Id>4</Id></UserThemeData><Pad>" + new string('x', 3_000_000) + "</Pad></UserDataCollection>" },
        {
            "xml bomb",
            "<?xml version=\"1.0\"?><!DOCTYPE lolz [<!ENTITY lol \"lol\"><!ENTITY lol2 \"&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;\">" +
            "<!ENTITY lol3 \"&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;\">]><UserDataCollection><UserThemeData><Id>&lol3;</Id></UserThemeData></UserDataCollection>"
        },
        {
            "external entity",
            "<?xml version=\"1.0\"?><!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><UserDataCollection><UserThemeData><Id>&e;</Id></UserThemeData></UserDataCollection>"
        },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_theme_file_is_kept_aside_reported_and_the_default_theme_is_loaded(string kind, string text)
    {
        WriteUserFile("user_theme", text);
        using var log = Log.Capture();

        LoadAll();

        // 99 is the id the theme has when there is no user file. The rows that hold a readable id
        // use 4, so a value salvaged from the bad file would not pass as the default.
        Assert.Equal(99, Data.ThemeDataManager.UserThemeData.ThemeData!.Id);
        var aside = Assert.Single(AsideFiles("user_theme"));
        // The aside copy must hold the same text as the bad file, so nothing may be trimmed or
        // rewritten when it is moved.
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.False(File.Exists(UserFile("user_theme")), kind);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("user_theme.xml") && m.Contains("kept as"));
    }

    /// <summary>Files just under the size limit crafted against a parser's slow paths, each damaged at its very end.</summary>
    public static TheoryData<string> CraftedFiles => ["attributes", "namespaces"];

    [Theory]
    [MemberData(nameof(CraftedFiles))]
    public void A_crafted_file_near_the_size_limit_is_refused_within_seconds_and_kept_aside(string kind)
    {
        var text = Crafted(kind);
        WriteUserFile("user_theme", text);
        // Started after the text is built and written, so that the time covers the load alone.
        var clock = Stopwatch.StartNew();

        LoadAll();

        // A bound far above the few hundred milliseconds the whole load takes, also on a busy machine, and below
        // the 12 to 30 seconds a quadratic scan took on these files.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 8);
        Assert.Equal(99, Data.ThemeDataManager.UserThemeData.ThemeData!.Id);
        Assert.Equal(text, File.ReadAllText(Assert.Single(AsideFiles("user_theme"))));
    }

    /// <summary>
    /// Neither text is XML, so each load sets its file aside and frees the name for the next one.
    /// </summary>
    [Fact]
    public void The_aside_name_carries_a_timestamp_and_a_second_bad_file_does_not_overwrite_the_first()
    {
        WriteUserFile("user_score", "first");
        LoadAll();
        WriteUserFile("user_score", "second");
        LoadAll();

        var aside = AsideFiles("user_score").Order().ToArray();

        Assert.Equal(2, aside.Length);
        // The stamp counts whole seconds, and both loads can fall within the same one. The
        // optional "-" and digits after the Z let the second name differ from the first in that
        // case.
        Assert.Matches(@"user_score\.unreadable-\d{8}T\d{6}Z(-\d+)?\.xml$", aside[0]);
        // Contents are sorted on their own because the order of the names need not be the order of
        // writing when both carry the same stamp.
        Assert.Equal(["first", "second"], aside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_bad_settings_file_leaves_the_other_user_files_loaded()
    {
        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(777);
        Data.Save();
        // Replaces the good settings just saved with a text cut off after an opening tag. The
        // score file from the same save stays intact, so 777 can come back only if each file is
        // loaded independently.
        WriteUserFile("user_setting", "<UserDataCollection><AppSettingData>");

        LoadAll();

        Assert.Equal(777, Data.ScoreDataManager.GetTotalScore());
        Assert.Equal((int)CardPassingTypeId.Off, Data.SettingsDataManager.GetUserGameSettingData().CardPassingTypeId);
        Assert.Single(AsideFiles("user_setting"));
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_file_and_the_next_save_writes_it_again()
    {
        var themes = new KDataCollection<ThemeData> { DataList = [new ThemeData { Id = 1, Name = "first" }] };
        Files.Save("themes", themes);
        using var log = Log.Capture();

        // A text XML cannot hold fails the write as a full disk would, for any user.
        themes.DataList[0].Name = "bell \u0007";
        // The call must return normally: a failed write shows up as an error in the log, not as an
        // exception.
        Files.Save("themes", themes);

        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("themes.xml") && m.Contains("cannot be written"));
        Assert.Equal("first", Files.LoadFromPersistent<KDataCollection<ThemeData>>("themes")!.DataList[0].Name);

        // The same collection object is saved again after the failure, which shows that the failed
        // attempt does not block later saves.
        themes.DataList[0].Name = "second";
        Files.Save("themes", themes);

        Assert.Equal("second", Files.LoadFromPersistent<KDataCollection<ThemeData>>("themes")!.DataList[0].Name);
        // Lists folders as well as files, so a leftover temporary file or an aside copy would fail
        // the check.
        Assert.Equal(["themes.xml"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_that_cannot_be_swapped_in_is_reported_and_leaves_no_temporary_file()
    {
        // The load has to come before the folder is made, because a load sets aside a folder that
        // stands in a user file's place, and the save would then meet no obstacle.
        LoadAll();
        // A folder with something in it, where the file goes, refuses the rename for any user.
        var blocker = Directory.CreateDirectory(UserFile("user_score"));
        File.WriteAllText(Path.Combine(blocker.FullName, "inside"), "");
        using var log = Log.Capture();

        Data.ScoreDataManager.IncreaseTotalScore(15);
        Data.ScoreDataManager.Save();

        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("user_score.xml") && m.Contains("cannot be written"));
        // The one entry expected is the blocking folder itself, which bears the file's name.
        Assert.Equal(["user_score.xml"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));

        // Deletes recursively, since the folder holds a file.
        blocker.Delete(true);
        // The score has not changed since the failed save, yet it must still be written: a failed
        // attempt may not count as saved.
        Data.ScoreDataManager.Save();

        Assert.Contains("<Value>15</Value>", File.ReadAllText(UserFile("user_score")));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        // The 4096 leading spaces make the old file longer than the new one and give it a
        // different start. A save that wrote over the old bytes without cutting the file would
        // leave a tail, and one that wrote nothing would fail the "<?xml" check.
        WriteUserFile("user_avatar", new string(' ', 4096) + "<UserDataCollection><UserAvatarData><Id>3</Id></UserAvatarData></UserDataCollection>");
        LoadAll();

        Data.AvatarDataManager.Save();

        var text = File.ReadAllText(UserFile("user_avatar"));
        Assert.StartsWith("<?xml", text);
        Assert.Contains("<Id>3</Id>", text);
        Assert.Equal(["user_avatar.xml"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_into_a_data_folder_that_does_not_exist_yet_creates_it()
    {
        // Two levels are absent, so creating just the last folder would not be enough.
        var files = new KXmlDataProvider(Path.Combine(Folder, "new", "deeper"));

        files.Save("user_theme", new UserThemeDataCollection { UserThemeData = new UserThemeData { Id = 3 } });

        Assert.Equal(3, files.LoadFromPersistent<UserThemeDataCollection>("user_theme")!.UserThemeData!.Id);
    }

    /// <summary>
    /// "attributes": one element with some 95 000 attributes, the first repeated last. "namespaces": a root
    /// declaring 28 000 prefixes over 28 000 children that each declare one more, then a prefix never declared.
    /// </summary>
    private static string Crafted(string kind)
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection");
        if (kind == "attributes")
        {
            text.Append("><UserThemeData");
            for (var i = 0; i < 95_000; i++)
            {
                text.Append(" a").Append(i).Append("=\"\"");
            }

            // The repeated a0 makes the element invalid, but that shows only at the last
            // attribute. A reader comparing each name with all earlier ones would need about
            // 95,000 x 95,000 / 2, or 4.5 billion, comparisons to get there.
            text.Append(" a0=\"\"><Id>4</Id></UserThemeData>");
        }
        else
        {
            for (var i = 0; i < 28_000; i++)
            {
                text.Append(" xmlns:p").Append(i).Append("=\"u\"");
            }

            text.Append("><UserThemeData><Id>4</Id></UserThemeData>");
            // Each child opens a namespace scope of its own while 28,000 prefixes are in force.
            // Walking or copying them for each child would take 28,000 x 28,000 = 784 million
            // steps.
            for (var i = 0; i < 28_000; i++)
            {
                text.Append("<a xmlns:q=\"v\" />");
            }

            text.Append("<z:a />");
        }

        text.Append("</UserDataCollection>\n");
        // Keeps the inputs useful if the counts are changed: too short and they no longer strain
        // the reader, above 1,048,576 and they could be refused for size before parsing. They now
        // come to about 939,000 and 941,000 characters, all ASCII, so characters equal bytes.
        Assert.InRange(text.Length, 900_000, 1 << 20);
        return text.ToString();
    }
}
