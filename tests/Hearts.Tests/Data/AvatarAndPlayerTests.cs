/*
 * Exercises avatar, player-seat and language data after a full load from the shipped resources and
 * the test's temporary data folder. Tests that need a saved choice either write the user file
 * before LoadAll or save and then call LoadAll again, which stands for a restart. The avatar
 * manager holds the user's choice, and the player manager's first seat takes its avatar from
 * there.
 */
using Engine;

namespace Hearts.Tests.Data;

public sealed class AvatarAndPlayerTests : DataTest
{
    private static AvatarDataManager Avatars => Data.AvatarDataManager;

    [Fact]
    public void Drawing_as_many_opponents_as_there_are_gives_each_once()
    {
        LoadAll();
        var all = Avatars.GetAvatarDataList((int)AvatarType.Opponent);

        // The draw comes in random order, so both sides are sorted by id; asking for the full
        // count leaves no room for a repeat.
        var drawn = Avatars.GetRandomAvatarDataList((int)AvatarType.Opponent, all.Count);

        Assert.Equal(all.Select(a => a.Id).Order(), drawn.Select(a => a.Id).Order());
    }

    [Fact]
    public void Three_opponents_drawn_are_different_and_the_same_seed_draws_the_same_three()
    {
        LoadAll();

        // Reseeding directly before each draw puts the generator in the same state, so any other
        // random call in between would change the second three.
        Runtime.Current.Random.Reseed(77);
        var first = Avatars.GetRandomAvatarDataList((int)AvatarType.Opponent, 3).Select(a => a.Id).ToList();
        Runtime.Current.Random.Reseed(77);
        var again = Avatars.GetRandomAvatarDataList((int)AvatarType.Opponent, 3).Select(a => a.Id).ToList();

        Assert.Equal(3, first.Distinct().Count());
        Assert.Equal(first, again);
        Assert.All(first, id => Assert.Equal((int)AvatarType.Opponent, Avatars.GetAvatarData(id)!.Type));
    }

    [Fact]
    public void The_avatar_list_is_a_fresh_copy_each_time()
    {
        LoadAll();

        Avatars.GetAvatarDataList((int)AvatarType.Allied).Clear();

        // The manager still reports 6 after the returned list was emptied, so callers may alter
        // what they get.
        Assert.Equal(6, Avatars.GetAvatarDataList((int)AvatarType.Allied).Count);
    }

    [Fact]
    public void Changing_the_avatar_tells_listeners_once_with_the_new_choice_and_writes_nothing()
    {
        LoadAll();
        var told = new List<UserAvatarData>();
        // Subscribed after LoadAll, because that call creates the managers anew.
        Avatars.OnUserAvatarDataChanged += told.Add;

        Avatars.ChangeUserAvatar(Avatars.GetAvatarData(4)!);

        var chosen = Assert.Single(told);
        Assert.Equal((4, 4), (chosen.Id, chosen.AvatarData!.Id));
        Assert.Same(chosen, Avatars.UserAvatarData);
        // The choice lives in memory until Save is called, so the data folder is still empty here.
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void After_a_restart_the_user_seat_shows_the_saved_avatar_and_computer_seats_their_shipped_ones()
    {
        LoadAll();
        Avatars.ChangeUserAvatar(Avatars.GetAvatarData(6)!);
        Avatars.Save();

        LoadAll();

        var seats = Data.PlayerDataManager.DataCollection.DataList;
        Assert.Equal(6, seats[0].AvatarData!.Id);
        // Seat 0 is the user's and was checked above; the others must resolve to their own
        // AvatarId, untouched by the saved choice 6.
        Assert.All(seats.Skip(1), s => Assert.Equal(s.AvatarId, s.AvatarData!.Id));
    }

    [Fact]
    public void A_saved_avatar_missing_from_the_catalogue_gives_way_to_the_first_player_avatar()
    {
        // Must be on disk before LoadAll. Id 300 has no avatar, so the load falls back to avatar 1
        // and logs a warning naming 300.
        WriteUserFile("user_avatar", "<UserDataCollection><UserAvatarData><Id>300</Id></UserAvatarData></UserDataCollection>");
        using var log = Log.Capture();

        LoadAll();

        Assert.Equal(1, Avatars.UserAvatarData.AvatarData!.Id);
        Assert.Equal(1, Data.PlayerDataManager.GetPlayerData(1)!.AvatarData!.Id);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("300"));
    }

    [Fact]
    public void Seat_records_change_their_score_in_memory()
    {
        LoadAll();
        // Index 1 is the record of the player with id 2, as the last assertion confirms.
        var record = Data.PlayerDataManager.UserDataCollection.DataList[1];

        Data.PlayerDataManager.SetScore(record, 10);
        Data.PlayerDataManager.IncreaseScore(record, 5);

        Assert.Equal(15, record.Score);
        Assert.Same(Data.PlayerDataManager.GetPlayerData(2), record.PlayerData);
    }

    [Fact]
    public void The_languages_are_found_by_id()
    {
        LoadAll();

        Assert.Equal("flag_en", Data.LanguageDataManager.GetLanguageData((int)LanguageId.EN)!.SpriteName);
        Assert.Null(Data.LanguageDataManager.GetLanguageData(3));
    }
}
