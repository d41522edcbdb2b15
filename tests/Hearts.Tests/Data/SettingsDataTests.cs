/*
 * Checks the settings manager: the ladder of rate entries, the player's own settings record and
 * the change of language. The constructor loads everything without writing a settings file, so
 * each test begins with the shipped defaults. Setters alter the loaded objects, and a test that
 * needs the values on disk calls Save or goes through SettingsManager.
 */
namespace Hearts.Tests.Data;

public sealed class SettingsDataTests : DataTest
{
    public SettingsDataTests() => LoadAll();

    private static SettingsDataManager Settings => Data.SettingsDataManager;

    [Fact]
    public void The_rate_ladder_holds_the_shipped_entries_then_999_generated_ones_also_after_a_reset()
    {
        var shipped = ShippedLadderCount();
        var ladder = Settings.GetGameSettingData().GameRateDataList!;

        Assert.Equal(shipped + 999, ladder.Count);
        // Generated entries start right after the shipped ones, with ids from 1 and a Count of id
        // × 1000, so the last is 999 with 999,000.
        Assert.Equal((1, 1000, (int)GameRateState.Waiting), (ladder[shipped].Id, ladder[shipped].Count, ladder[shipped].State));
        Assert.Equal((999, 999_000), (ladder[^1].Id, ladder[^1].Count));

        Data.Reset();

        // A reset must rebuild the ladder, not append a second run of 999 entries.
        Assert.Equal(shipped + 999, Settings.GetGameSettingData().GameRateDataList!.Count);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(999, null)]
    [InlineData(1000, 1)]
    [InlineData(2500, 2)]
    [InlineData(999_000, 999)]
    [InlineData(5_000_000, 999)]
    public void The_rate_entry_for_a_lifetime_score_is_the_highest_thousand_reached(int score, int? id)
    {
        // 2500 has passed 1000 and 2000 but not 3000, which gives entry 2. Below 1000 there is no
        // entry, and above 999,000 the last one stays.
        Assert.Equal(id, Settings.GetGameRateData(score)?.Id);
    }

    [Fact]
    public void A_player_who_has_rated_gets_no_generated_ladder_at_the_next_start()
    {
        Settings.SetRate(true);
        // Saving must come before the reload, since the new managers learn of the rating only from
        // the file.
        Settings.Save();

        LoadAll();

        Assert.Equal(ShippedLadderCount(), Settings.GetGameSettingData().GameRateDataList!.Count);
        Assert.Null(Settings.GetGameRateData(5000));
    }

    [Fact]
    public void The_rate_record_takes_the_entrys_id_and_state_and_links_to_it()
    {
        var entry = Settings.GetGameRateData(7100)!;

        Settings.SetUserGameRateData(entry);

        var record = Settings.GetUserGameSettingData().UserGameRateData!;
        Assert.Equal((7, (int)GameRateState.Waiting), (record.Id, record.State));
        // The id and state are copied, but the link is to the ladder's own object, not to a copy.
        Assert.Same(entry, record.GameRateData);
    }

    [Theory]
    [InlineData(2, "Left")]
    [InlineData(3, "Right")]
    [InlineData(8, null)]
    public void Setting_the_passing_direction_links_its_record_or_none_for_an_unknown_id(int id, string? name)
    {
        Settings.SetUserCardPassingType(id);

        // An unknown id is still stored; only the linked record becomes null, so readers of
        // CardPassingType must allow for that.
        Assert.Equal(id, Settings.GetUserGameSettingData().CardPassingTypeId);
        Assert.Equal(name, Settings.GetUserGameSettingData().CardPassingType?.Name);
    }

    [Fact]
    public void Setters_change_memory_only_and_the_game_length_enum_keeps_150_for_its_longest_game()
    {
        Settings.SetUserGameEndScore((int)GameEndScore.FiveHundred);
        Settings.SetUserGameHasDiamondJack(true);

        Assert.Equal(150, Settings.GetUserGameSettingData().GameEndScore);
        Assert.True(Settings.GetUserGameSettingData().HasDiamondJack);
        Assert.False(File.Exists(UserFile("user_setting")));
    }

    [Fact]
    public void Changing_the_language_saves_before_telling_listeners()
    {
        // Adding the component also makes it SettingsManager.Instance, which the call below goes
        // through.
        var manager = new Engine.SceneObject("Settings").AddComponent<SettingsManager>();
        string? onDisk = null;
        LanguageId? told = null;
        manager.OnChangeLanguageEvent += id =>
        {
            told = id;
            // Reading inside the handler shows what was on disk at the moment of the event. Were
            // the save to come later, the file would not exist yet and the read would throw.
            onDisk = File.ReadAllText(UserFile("user_setting"));
        };

        SettingsManager.Instance.SetUserLanguage(LanguageId.EN);

        Assert.Same(manager, SettingsManager.Instance);
        Assert.Equal(LanguageId.EN, told);
        Assert.Contains("<LanguageId>2</LanguageId>", onDisk);
        Assert.Equal(2, Settings.GetUserAppSettingData().LanguageId);
    }

    /// <summary>
    /// Reads the resource directly, bypassing the manager, so the count leaves out generated
    /// entries and follows the shipped file when it changes.
    /// </summary>
    private static int ShippedLadderCount() =>
        kestrel.data.providers.KXmlDataProvider.LoadFromResource<SettingsDataCollection>(XmlDataFiles.INIT_SETTING).GameSettingData!.GameRateDataList!.Count;
}
