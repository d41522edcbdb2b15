/*
 * Plays simulated games over a temporary data folder whose user files are damaged, blocked or
 * impossible to create, then checks the game records and what is left on disk. Each test prepares
 * the folder first, because the simulator reads the files when it starts, and builds its settings
 * with Options. UserFile maps a data name to its path, ScoreFile writes a valid score and
 * LifetimeScoreOnDisk reads one back. The recurring check is that the score in the last game's
 * record equals the score on disk.
 */
using Engine;
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.Robustness;

/// <summary>
/// Damaged, hostile and unwritable user files under whole games: the games play to their end by the rules,
/// a file that cannot be read is kept aside untouched, and a lifetime score the player had is never lost.
/// </summary>
public sealed class HostileUserFilesTests : SimulationTest
{
    /// <summary>
    /// Names without extension, which UserFile adds; tests that spoil or block all the user's data
    /// loop over this list.
    /// </summary>
    private static readonly string[] UserFiles = [XmlDataFiles.USER_SCORE, XmlDataFiles.USER_THEME, XmlDataFiles.USER_AVATAR, XmlDataFiles.USER_PLAYER, XmlDataFiles.USER_SETTING, XmlDataFiles.USER_PREFERENCES, XmlDataFiles.USER_STATISTICS];

    /// <summary>
    /// xUnit creates a new instance for each test case, so cases never share a folder and can run
    /// in parallel.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-hostile-").FullName;

    /// <summary>
    /// The first value only labels failures, the second is the file's whole content. The wrong root
    /// case is well-formed XML with a score of 5, but under DataCollection where the valid files
    /// have UserDataCollection. In the nested entities, lol3 expands to 8 x 8 = 64 copies of a
    /// three-letter word, 192 characters.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "truncated", "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection>\n  <DataList>\n    <KUserSc" },
        { "empty", "" },
        { "binary", "\u0001\u0002\u0000\u00ff\u0003PK\u0004" },
        { "wrong root", "<DataCollection><DataList><KUserScoreData><Type>1</Type><Value>5</Value></KUserScoreData></DataList></DataCollection>" },
        {
            "xml bomb",
            "<?xml version=\"1.0\"?><!DOCTYPE lolz [<!ENTITY lol \"lol\"><!ENTITY lol2 \"&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;\">"
            + "<!ENTITY lol3 \"&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;\">]><UserDataCollection><Id>&lol3;</Id></UserDataCollection>"
        },
        {
            "external entity",
            "<?xml version=\"1.0\"?><!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><UserDataCollection><Id>&e;</Id></UserDataCollection>"
        },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Games_play_over_a_bad_file_of_every_kind_keep_it_aside_and_save_good_files(string kind, string text)
    {
        foreach (var name in UserFiles)
        {
            File.WriteAllText(UserFile(name), text);
        }

        var games = Simulate(Options(2));

        Assert.All(games, GameRecordRules.AssertFollowsTheRules);
        foreach (var name in UserFiles)
        {
            // Exactly one copy may exist although two games were played: the good file saved in
            // the bad one's place must not be set aside in turn. The text must match what was
            // written, so the copy is a move of the content and not a repair.
            var aside = Directory.GetFiles(_folder, name + ".unreadable-*.xml");
            Assert.True(aside.Length == 1 && File.ReadAllText(aside[0]) == text, $"{kind}: {name} was not kept aside as it was");
        }

        // The score must reach the disk under the usual name, even though that name held the bad
        // content at the start.
        Assert.Equal(games[^1].LifetimeScoreAfter, LifetimeScoreOnDisk());
    }

    [Fact]
    public void A_damaged_settings_file_leaves_the_lifetime_score_the_player_had()
    {
        File.WriteAllText(UserFile(XmlDataFiles.USER_SCORE), ScoreFile(1990));
        File.WriteAllText(UserFile(XmlDataFiles.USER_SETTING), "<UserDataCollection><AppSettingData>");

        var game = Simulate(Options(1))[0];

        // The score survives because one unreadable file must not reset the data held in the
        // others.
        Assert.Equal(1990, game.LifetimeScoreBefore);
        Assert.Equal(game.LifetimeScoreAfter, LifetimeScoreOnDisk());
        Assert.Single(Directory.GetFiles(_folder, "user_setting.unreadable-*.xml"));
    }

    [Fact]
    public void A_data_folder_that_refuses_every_write_loses_nothing_and_the_next_possible_save_keeps_the_score()
    {
        File.WriteAllText(UserFile(XmlDataFiles.USER_SCORE), ScoreFile(500));
        // Capture starts before the simulator exists, so errors logged during start-up are caught
        // too.
        var log = Log.Capture();

        using var simulator = new GameSimulator(Options(2));
        // Once the files are read, a folder with something in it in each file's place refuses every save, for any user, like a full disk.
        File.Delete(UserFile(XmlDataFiles.USER_SCORE));
        var blockers = UserFiles.Select(n => Directory.CreateDirectory(UserFile(n))).ToList();
        blockers.ForEach(b => File.WriteAllText(Path.Combine(b.FullName, "inside"), ""));
        // Stepping the enumerator by hand splits the run: the first MoveNext plays a game with the
        // saves blocked, the second plays one after the blockers are gone.
        using var games = simulator.Run().GetEnumerator();
        Assert.True(games.MoveNext());
        var first = games.Current;

        // The game in progress is written on a worker, which may be under way as the next game starts.
        DataManagers.Instance.SavedGameDataManager.WaitForDisk();
        log.Dispose();

        GameRecordRules.AssertFollowsTheRules(first);
        Assert.Equal(500, first.LifetimeScoreBefore);
        Assert.True(log.Messages(LogLevel.Error).Any(), "the failed writes were not reported");
        // A failed save must also clean up after itself, leaving no temporary file.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        // Each blocking folder still holds just its one entry, so no save removed it or wrote into
        // it.
        Assert.All(blockers, b => Assert.Equal(["inside"], b.GetFileSystemInfos().Select(f => f.Name)));

        blockers.ForEach(b => b.Delete(true));
        Assert.True(games.MoveNext());
        GameRecordRules.AssertFollowsTheRules(games.Current);
        // The first game's score never reached the disk, so the second game can only have it from
        // memory.
        Assert.Equal(first.LifetimeScoreAfter, games.Current.LifetimeScoreBefore);
        Assert.Equal(games.Current.LifetimeScoreAfter, LifetimeScoreOnDisk());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_still_plays_whole_games()
    {
        // A plain file stands where a parent folder would be needed, so creating the data folder
        // below it fails whatever the user's rights.
        var blocked = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocked, "not a folder");

        var games = Simulate(Options(2) with { DataDir = Path.Combine(blocked, "data") });

        Assert.All(games, GameRecordRules.AssertFollowsTheRules);
        // With nowhere to save, the score still carries over from one game to the next within the
        // run.
        Assert.Equal(games[0].LifetimeScoreAfter, games[1].LifetimeScoreBefore);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// The fixed seed makes a failing run repeatable, and the low end score keeps whole games
    /// short.
    /// </summary>
    private SimulationOptions Options(int games) =>
        new() { Games = games, Seed = 77, DataDir = _folder, Passing = CardPassingTypeId.Left, GameEndScore = 50 };

    private string UserFile(string name) => Path.Combine(_folder, name + ".xml");

    private static string ScoreFile(int score) =>
        $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection>\n  <DataList>\n    <KUserScoreData>\n      <Type>1</Type>\n      <Value>{score}</Value>\n    </KUserScoreData>\n  </DataList>\n</UserDataCollection>\n";

    /// <summary>
    /// Finds the first Value element by plain text search, so the check does not depend on the
    /// reader under test. In "&lt;Value&gt;540&lt;/Value&gt;" the slice starts 7 characters after
    /// the opening bracket and gives 540. A missing file or closing tag throws and fails the test.
    /// </summary>
    private int LifetimeScoreOnDisk()
    {
        var text = File.ReadAllText(UserFile(XmlDataFiles.USER_SCORE));
        var start = text.IndexOf("<Value>", StringComparison.Ordinal) + "<Value>".Length;
        return int.Parse(text[start..text.IndexOf("</Value>", start, StringComparison.Ordinal)]);
    }
}
