/*
 * Checks that saved user data survives a save and a new load, and pins the exact XML that is
 * written. Some tests take the whole path, LoadAll, a change through the managers in Data, a save
 * and LoadAll again; others call Files or KXmlDataProvider.Serialize directly to look at one rule
 * of the format. LoadAll is needed before Data is used, and the folder from DataTest carries the
 * state from one load to the next. Changing an expected text here means changing what existing
 * user files look like.
 */
using kestrel.data;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>What the game saves is what it reads back at the next start, in the serializer's shape.</summary>
public sealed class UserDataRoundTripTests : DataTest
{
    [Fact]
    public void Every_user_file_saved_reads_back_at_the_next_start_with_its_links_restored()
    {
        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(4321);
        // The values set from here on are meant to differ from the defaults, so that a field lost
        // on the way shows up as its default after the second load.
        Data.ThemeDataManager.SelectTheme(Data.ThemeDataManager.GetThemeData(4)!);
        Data.AvatarDataManager.ChangeUserAvatar(Data.AvatarDataManager.GetAvatarData(5)!);
        Data.PlayerDataManager.SetScore(Data.PlayerDataManager.UserDataCollection.DataList[2], -7);
        var settings = Data.SettingsDataManager;
        settings.SetUserCardPassingType((int)CardPassingTypeId.Right);
        settings.SetUserGameEndScore((int)GameEndScore.FiveHundred);
        settings.SetUserGameHasDiamondJack(true);
        // 3000 is not an id: the rate found for it is the one with id 3, which is what the assert
        // after the load expects.
        settings.SetUserGameRateData(settings.GetGameRateData(3000)!);
        settings.GetUserAppSettingData().LanguageId = (int)LanguageId.EN;
        settings.GetUserAppSettingData().SoundOn = false;
        Data.PreferencesDataManager.GameSpeed = GameSpeed.Fast;
        Data.Save();

        LoadAll();

        Assert.Equal(4321, Data.ScoreDataManager.GetTotalScore());
        // The file stores a type number and a value, not the object they refer to. A non-null
        // ScoreData therefore shows that the load looked the link up again.
        Assert.NotNull(Data.ScoreDataManager.GetUserScoreData(1)!.ScoreData);
        Assert.Equal(4, Data.ThemeDataManager.UserThemeData.ThemeData!.Id);
        Assert.Equal(5, Data.AvatarDataManager.UserAvatarData.AvatarData!.Id);
        // No call above sets this player's avatar. It follows from the user's avatar, so the load
        // must carry the choice over to player 1.
        Assert.Equal(5, Data.PlayerDataManager.GetPlayerData(1)!.AvatarData!.Id);
        Assert.Equal(-7, Data.PlayerDataManager.UserDataCollection.DataList[2].Score);
        // Fetched again after the load, so that the asserts do not rest on the manager that held
        // the values before the save.
        settings = Data.SettingsDataManager;
        var game = settings.GetUserGameSettingData();
        // 150 is the number expected for GameEndScore.FiveHundred; the member's name does not give
        // the stored value.
        Assert.Equal((3, 150, true), (game.CardPassingTypeId, game.GameEndScore, game.HasDiamondJack));
        Assert.Equal("Right", game.CardPassingType!.Name);
        Assert.Equal(3, game.UserGameRateData!.GameRateData!.Id);
        Assert.Equal(((int)LanguageId.EN, false), (settings.GetUserAppSettingData().LanguageId, settings.GetUserAppSettingData().SoundOn));
        // Same instance, not merely equal: the user's settings must point at the shared settings
        // object.
        Assert.Same(settings.GetAppSettingData(), settings.GetUserAppSettingData().AppSettingData);
        Assert.Equal(GameSpeed.Fast, Data.PreferencesDataManager.GameSpeed);
    }

    [Fact]
    public void A_saved_settings_file_has_the_declaration_the_schema_namespaces_two_space_indents_and_no_byte_order_mark()
    {
        LoadAll();
        Data.SettingsDataManager.Save();

        var bytes = File.ReadAllBytes(UserFile("user_setting"));

        // A UTF-8 byte order mark is EF BB BF, so checking the first byte is enough.
        Assert.NotEqual(0xEF, bytes[0]);
        // Compared as a whole, so element order, indentation and the defaults are all fixed by
        // this text. The blank line before the closing quotes stands for the final line break.
        // Line ends in a raw string are those of the source, so this source must keep LF line ends
        // to match the writer's "\n".
        Assert.Equal(
            """
            <?xml version="1.0" encoding="utf-8"?>
            <UserDataCollection xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
              <AppSettingData>
                <SoundOn>true</SoundOn>
                <MusicOn>true</MusicOn>
                <LanguageId>0</LanguageId>
              </AppSettingData>
              <GameSettingData>
                <UserGameRateData>
                  <Id>0</Id>
                  <State>1</State>
                </UserGameRateData>
                <Rated>false</Rated>
                <GameEndScore>100</GameEndScore>
                <CardPassingTypeId>1</CardPassingTypeId>
                <HasDiamondJack>false</HasDiamondJack>
              </GameSettingData>
            </UserDataCollection>

            """,
            System.Text.Encoding.UTF8.GetString(bytes));
    }

    [Theory]
    [InlineData("as written", "")]
    [InlineData("without the last line break", "trim")]
    [InlineData("with CR LF line ends", "crlf")]
    public void A_saved_file_ends_with_one_line_break_and_reads_back_alike_with_or_without_it(string kind, string change)
    {
        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(321);
        Data.ScoreDataManager.Save();
        var text = File.ReadAllText(UserFile("user_score"));
        Assert.EndsWith("</UserDataCollection>\n", text);
        // "trim" and "crlf" imitate what an editor may do to the file; the first case falls
        // through to the unchanged text.
        WriteUserFile("user_score", change switch
        {
            "trim" => text.TrimEnd('\n'),
            "crlf" => text.Replace("\n", "\r\n"),
            _ => text,
        });

        LoadAll();

        Assert.True(Data.ScoreDataManager.GetTotalScore() == 321, kind);
        // A refused file would have been set aside, so an empty list shows that the text was
        // accepted as it stands.
        Assert.Empty(AsideFiles("user_score"));
    }

    [Fact]
    public void A_list_is_written_in_a_wrapper_named_after_the_field_with_items_named_after_their_class()
    {
        var players = new KUserDataCollection<UserPlayerData>();
        players.DataList.Add(new UserPlayerData { Id = 2, Score = -3 });

        var text = System.Text.Encoding.UTF8.GetString(KXmlDataProvider.Serialize(players));

        // The expected block keeps two spaces before DataList, because the closing quotes set the
        // margin that is removed. The nesting depth is thus checked along with the names.
        Assert.Contains(
            """
              <DataList>
                <UserPlayerData>
                  <Id>2</Id>
                  <Score>-3</Score>
                </UserPlayerData>
              </DataList>
            """,
            text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_into_a_missing_folder_makes_it_and_leaves_only_the_whole_file(bool flushesToDisk)
    {
        var folder = Path.Combine(Folder, "new", "deeper");
        var players = new KUserDataCollection<UserPlayerData> { DataList = [new UserPlayerData { Id = 3, Score = 12 }] };
        var files = new KXmlDataProvider(folder) { FlushesToDisk = flushesToDisk };

        files.Save("user_player", players);
        // The first save creates the folder and the file, the second has to replace a file that
        // exists. Both paths must give the same bytes with and without flushing.
        files.Save("user_player", players);

        var path = Path.Combine(folder, "user_player.xml");
        Assert.Equal(KXmlDataProvider.Serialize(players), File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(folder));
    }

    /// <summary>
    /// An empty list and an absent one are different things in the file: the wrapper is written
    /// even with no items, so that the reader has something to build the empty list from.
    /// </summary>
    [Fact]
    public void An_empty_list_is_written_as_an_empty_wrapper_and_reads_back_empty_not_missing()
    {
        Files.Save("user_player", new KUserDataCollection<UserPlayerData>());

        var text = File.ReadAllText(UserFile("user_player"));
        var read = Files.LoadFromPersistent<KUserDataCollection<UserPlayerData>>("user_player");

        Assert.Contains("<DataList />", text);
        Assert.NotNull(read);
        Assert.Empty(read.DataList);
    }

    [Fact]
    public void Floats_are_written_in_their_shortest_invariant_form_and_missing_strings_are_left_out()
    {
        // Name and Title set the two string cases side by side: an empty string gives an empty
        // element, null gives no element.
        var theme = new ThemeData { Name = "", Title = null, ThemeColors = [new ThemeColor { R = 255, G = 0.5f, B = 12.25f, A = 1 }] };

        var text = System.Text.Encoding.UTF8.GetString(KXmlDataProvider.Serialize(theme));

        Assert.Contains("<R>255</R>", text);
        Assert.Contains("<G>0.5</G>", text);
        Assert.Contains("<B>12.25</B>", text);
        Assert.Contains("<Name />", text);
        // The tag is left open in the search text so that "<Title>", "<Title />" and a form with
        // attributes would all be caught.
        Assert.DoesNotContain("<Title", text);
    }

    [Fact]
    public void Unknown_elements_are_skipped_absent_fields_keep_their_defaults_and_bools_may_be_1_or_0()
    {
        WriteUserFile("user_setting", """
            <?xml version="1.0" encoding="utf-8"?>
            <UserDataCollection>
              <FromALaterVersion><Deep>1</Deep></FromALaterVersion>
              <AppSettingData><SoundOn>1</SoundOn><Volume>7</Volume></AppSettingData>
              <GameSettingData><UserGameRateData><Id>4</Id></UserGameRateData><Rated>0</Rated></GameSettingData>
            </UserDataCollection>
            """);

        // Read through Files, not LoadAll, so no manager fills in or repairs values. Absent fields
        // show the defaults of the data classes: MusicOn is false and State is 0, although the
        // settings saved by default hold true and 1.
        var read = Files.LoadFromPersistent<UserSettingsDataCollection>("user_setting")!;

        Assert.True(read.AppSettingData!.SoundOn);
        Assert.False(read.AppSettingData.MusicOn);
        Assert.Equal((4, 0), (read.GameSettingData!.UserGameRateData!.Id, read.GameSettingData.UserGameRateData.State));
        Assert.Empty(AsideFiles("user_setting"));
    }

    [Fact]
    public void With_no_user_files_the_defaults_are_in_memory_and_nothing_is_written_until_a_save()
    {
        LoadAll();

        // A load with nothing to repair must not touch the folder; files appear with the explicit
        // save below, one for each kind of user data.
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
        Assert.Equal(99, Data.ThemeDataManager.UserThemeData.Id);

        Data.Save();

        Assert.Equal(
            ["user_avatar.xml", "user_player.xml", "user_preferences.xml", "user_score.xml", "user_setting.xml", "user_statistics.xml", "user_theme.xml"],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Null tells the caller that the player has no such file, so that defaults can be used. A
    /// resource is handed back as an empty collection instead, which callers can go through without
    /// a null check.
    /// </summary>
    [Fact]
    public void A_missing_user_file_reads_as_none_while_a_missing_resource_reads_as_a_fresh_collection()
    {
        Assert.Null(Files.LoadFromPersistent<UserThemeDataCollection>("user_theme"));

        var fresh = KXmlDataProvider.LoadFromResource<KDataCollection<CardData>>("data/xml/init/nothing_here");

        Assert.Empty(fresh.DataList);
    }

    [Fact]
    public void A_reset_brings_back_the_defaults_in_memory_and_leaves_the_files_until_the_next_save()
    {
        LoadAll();
        Data.ScoreDataManager.IncreaseTotalScore(900);
        Data.Save();

        Data.Reset();

        Assert.Equal(0, Data.ScoreDataManager.GetTotalScore());
        // The file still holds the 900 saved before the reset, while memory already says 0. The
        // two agree again after the next save.
        Assert.Contains("<Value>900</Value>", File.ReadAllText(UserFile("user_score")));
    }
}
