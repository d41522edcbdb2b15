/*
 * Feeds well-formed user files with out-of-range or unknown values to LoadAll and checks both the
 * value in memory and the file afterwards. Unlike an unreadable file, such a file is not replaced
 * as a whole: the bad value is corrected and its neighbours are kept. The tests call no save
 * themselves, so a changed file on disk is the work of the load. Score and UserDataCollection
 * build texts in the writer's own layout, so that they serve as input and as expected output.
 */
using Engine;

namespace Hearts.Tests.Data;

/// <summary>
/// Values a user file may hold that the game cannot use: each falls back to its default with a warning,
/// and the file is written again with the default, so that no start meets it twice.
/// </summary>
public sealed class UserValueRepairTests : DataTest
{
    /// <summary>
    /// The tests edit this text by exact replacement. If the shipped file's spelling or values
    /// change, Replace finds nothing, and the strings in the tests must change with it.
    /// </summary>
    private static readonly string ShippedSettings =
        File.ReadAllText(Path.Combine(Resources.DefaultRoot, "data", "xml", "user", "user_setting.xml"));

    /// <summary>
    /// The bad values are all valid ints, so the file parses and the check falls to the loader.
    /// 2147483647 is the largest int, and 75 looks plausible but is not one of the scores accepted.
    /// </summary>
    [Theory]
    [InlineData("<CardPassingTypeId>1</CardPassingTypeId>", "<CardPassingTypeId>0</CardPassingTypeId>", "CardPassingTypeId")]
    [InlineData("<CardPassingTypeId>1</CardPassingTypeId>", "<CardPassingTypeId>9</CardPassingTypeId>", "CardPassingTypeId")]
    [InlineData("<CardPassingTypeId>1</CardPassingTypeId>", "<CardPassingTypeId>-1</CardPassingTypeId>", "CardPassingTypeId")]
    [InlineData("<GameEndScore>100</GameEndScore>", "<GameEndScore>2147483647</GameEndScore>", "GameEndScore")]
    [InlineData("<GameEndScore>100</GameEndScore>", "<GameEndScore>75</GameEndScore>", "GameEndScore")]
    [InlineData("<LanguageId>0</LanguageId>", "<LanguageId>7</LanguageId>", "LanguageId")]
    [InlineData("<Id>0</Id>", "<Id>5000</Id>", "UserGameRateData.Id")]
    [InlineData("<State>1</State>", "<State>5</State>", "UserGameRateData.State")]
    public void An_unusable_setting_falls_back_to_its_default_and_the_file_is_written_again(string shipped, string bad, string name)
    {
        // The sound switched off is kept: only the unusable value changes.
        WriteUserFile("user_setting", ShippedSettings.Replace(shipped, bad, StringComparison.Ordinal).Replace("<SoundOn>true</SoundOn>", "<SoundOn>false</SoundOn>", StringComparison.Ordinal));

        using var log = Log.Capture();
        LoadAll();

        var settings = Data.SettingsDataManager;
        var game = settings.GetUserGameSettingData();
        // In the order of the tuple these are the defaults 1, 100, 0, 0 and 1. One of them was
        // replaced by the bad value, the other four must come through unchanged.
        Assert.Equal((1, 100, 0, 0, 1), (game.CardPassingTypeId, game.GameEndScore, settings.GetUserAppSettingData().LanguageId, game.UserGameRateData!.Id, game.UserGameRateData.State));
        // The object behind the id must be set as well; an id corrected after the links were made
        // would leave it null.
        Assert.NotNull(game.CardPassingType);
        // The default is true, so false proves that the player's own choice outlived the repair.
        Assert.False(settings.GetUserAppSettingData().SoundOn);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains(name, StringComparison.Ordinal));
        var written = File.ReadAllText(UserFile("user_setting"));
        Assert.Contains(shipped, written);
        Assert.DoesNotContain(bad, written);
    }

    [Fact]
    public void Usable_settings_are_kept_and_the_file_is_left_as_it_was()
    {
        // 3, 150 and 2 are not the defaults but are accepted, which guards against a repair that
        // resets too much.
        var chosen = ShippedSettings.Replace("<CardPassingTypeId>1</CardPassingTypeId>", "<CardPassingTypeId>3</CardPassingTypeId>", StringComparison.Ordinal)
            .Replace("<GameEndScore>100</GameEndScore>", "<GameEndScore>150</GameEndScore>", StringComparison.Ordinal)
            .Replace("<LanguageId>0</LanguageId>", "<LanguageId>2</LanguageId>", StringComparison.Ordinal);
        WriteUserFile("user_setting", chosen);

        LoadAll();

        var game = Data.SettingsDataManager.GetUserGameSettingData();
        Assert.Equal((3, 150, 2), (game.CardPassingTypeId, game.GameEndScore, Data.SettingsDataManager.GetUserAppSettingData().LanguageId));
        Assert.Equal(chosen, File.ReadAllText(UserFile("user_setting")));
    }

    /// <summary>
    /// The score is held between 0 and 999,999,999: 2,000,000,000 still fits an int and comes down
    /// to the upper bound, -5 goes up to 0.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, 999_999_999)]
    [InlineData(-5, 0)]
    public void A_lifetime_score_outside_its_bounds_is_brought_inside_and_written_again(int stored, int used)
    {
        WriteUserFile("user_score", Score(stored));

        LoadAll();

        Assert.Equal(used, Data.ScoreDataManager.GetTotalScore());
        // Compares the whole file, so the text from Score must match the writer's indentation and
        // namespaces to the character.
        Assert.Equal(Score(used), File.ReadAllText(UserFile("user_score")));
    }

    [Fact]
    public void An_avatar_that_does_not_exist_becomes_the_first_choosable_one_on_disk_too()
    {
        WriteUserFile("user_avatar", UserDataCollection("<UserAvatarData><Id>999</Id></UserAvatarData>"));

        LoadAll();

        Assert.Equal(1, Data.AvatarDataManager.UserAvatarData.Id);
        Assert.Contains("<Id>1</Id>", File.ReadAllText(UserFile("user_avatar")));
    }

    [Fact]
    public void A_seat_record_naming_no_seat_is_dropped_from_memory_and_disk()
    {
        // Seat 1 is good and seat 9 does not exist, so the result must be a list with seat 1
        // alone: the good record stays, and no others are added in place of the dropped one.
        WriteUserFile("user_player", UserDataCollection("<DataList><UserPlayerData><Id>1</Id><Score>0</Score></UserPlayerData><UserPlayerData><Id>9</Id><Score>0</Score></UserPlayerData></DataList>"));

        LoadAll();

        Assert.Equal([1], Data.PlayerDataManager.UserDataCollection.DataList.Select(r => r.Id));
        Assert.DoesNotContain("<Id>9</Id>", File.ReadAllText(UserFile("user_player")));
    }

    /// <summary>
    /// The inner line breaks and two-space steps copy the writer's layout; the assert on the
    /// rewritten score file depends on them.
    /// </summary>
    private static string Score(int value) =>
        UserDataCollection($"\n  <DataList>\n    <KUserScoreData>\n      <Type>1</Type>\n      <Value>{value}</Value>\n    </KUserScoreData>\n  </DataList>\n");

    private static string UserDataCollection(string inner) =>
        $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">{inner}</UserDataCollection>\n";
}
