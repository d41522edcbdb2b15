/*
 * Pins down the shipped content: cards, ranks, score bounds, themes, avatars, seats, translations
 * and a new player's defaults. The constructor loads the managers with no user file written, so
 * the user collections hold what a first start gives. Most tests read through the managers, while
 * the last one takes each XML file through KXmlDataProvider and back to compare the text. A
 * deliberate change to the data therefore usually needs a matching change here.
 */
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>The data the game ships with, as the game loads it.</summary>
public sealed class ShippedDataTests : DataTest
{
    public ShippedDataTests() => LoadAll();

    [Fact]
    public void The_deck_holds_each_of_the_52_cards_once_with_the_ace_highest_and_all_in_the_deck()
    {
        // Only the first 52 entries are examined, so the deck must come first in the list; entries
        // after it are not checked.
        var cards = Data.CardDataManager.DataCollection.DataList.Take(52).ToList();

        Assert.Equal(52, cards.Count);
        // Together with the ranges below this proves the deck complete: four types times 13 ids
        // allow just 52 pairs, and all 52 are different.
        Assert.Equal(52, cards.Select(c => (c.Type, c.Id)).Distinct().Count());
        Assert.All(cards, c =>
        {
            Assert.InRange(c.Type, 1, 4);
            Assert.InRange(c.Id, 1, 13);
            // The ace keeps id 1 but has value 14, which places it above the king at 13.
            Assert.Equal(c.Id == 1 ? 14 : c.Id, c.Value);
            Assert.Equal((int)Holder.Deck, c.Holder);
        });
    }

    [Fact]
    public void The_ladder_has_twenty_contiguous_ranks_the_first_within_a_game_or_two_and_the_last_far_off()
    {
        var ranks = Data.AchievementDataManager.DataCollection.DataList;

        Assert.Equal(Enumerable.Range(1, 20), ranks.Select(r => r.Order));
        Assert.Equal(Enumerable.Range(1, 20), ranks.Select(r => r.Id));
        Assert.Equal(0, ranks[0].MinValue);
        for (var i = 1; i < ranks.Count; i++)
        {
            // Each rank starts where the one before ends, so no score falls between two ranks.
            // With a first threshold of 50, the second rank must start at 50.
            Assert.Equal(ranks[i - 1].MaxValue, ranks[i].MinValue);
            Assert.True(ranks[i].MaxValue > ranks[i].MinValue);
        }

        // These are ranges, so the ladder can be tuned within them, but ScoreAndRankTests relies
        // on the exact thresholds 50 and 80,000.
        Assert.InRange(ranks[0].MaxValue, 20, 80);
        Assert.InRange(ranks[^1].MaxValue, 50_000, 200_000);
        // Two ranks sharing an id would report their progress to the same achievement.
        Assert.Equal(20, ranks.Select(r => r.Guid_Andorid).Distinct().Count());
    }

    [Fact]
    public void The_score_bounds_start_at_zero_and_sit_above_any_reachable_score()
    {
        // Single fails on an empty list as well as on a second entry, so there is exactly one pair
        // of bounds.
        var bounds = Assert.Single(Data.ScoreDataManager.DataCollection.DataList);

        Assert.Equal((1, 0), (bounds.Type, bounds.MinValue));
        Assert.True(bounds.MaxValue >= 100_000_000);
        Assert.Equal(0, Data.ScoreDataManager.GetTotalScore());
    }

    /// <summary>
    /// The last two numbers are the price. Currency 1 asks for a lifetime score, so navy opens at
    /// 1000; currency 2 asks for a rating, so its amount is 0.
    /// </summary>
    [Theory]
    [InlineData(99, "classic", 1, "22,96,58", 1, 0)]
    [InlineData(1, "navy", 1, "26,54,98", 1, 1000)]
    [InlineData(2, "burgundy", 1, "112,30,44", 1, 3000)]
    [InlineData(3, "slate", 1, "52,62,72", 1, 7500)]
    [InlineData(4, "royal", 2, "50,34,98 72,52,130", 1, 15000)]
    [InlineData(5, "casino", 2, "18,92,60 12,70,46", 1, 30000)]
    [InlineData(6, "sunset", 2, "150,62,40 120,44,34", 2, 0)]
    [InlineData(7, "ocean", 2, "12,92,112 10,70,92", 2, 0)]
    public void Each_theme_of_the_catalogue_has_its_colours_pictures_and_price(int id, string key, int type, string colours, int currency, int price)
    {
        var theme = Data.ThemeDataManager.GetThemeData(id)!;

        Assert.Equal(type, theme.Type);
        Assert.Equal("card_bg_" + key, theme.CardSpriteName);
        Assert.Equal("icon_theme_" + key, theme.IconSpriteName);
        // Type 1 themes have one colour and type 2 themes have two, in the order listed. The
        // channels are whole numbers such as 22 or 96, while alpha is 1, so the two use different
        // scales.
        Assert.Equal(colours, string.Join(" ", theme.ThemeColors!.Select(c => $"{c.R},{c.G},{c.B}")));
        Assert.All(theme.ThemeColors!, c => Assert.Equal(1f, c.A));
        Assert.Equal((currency, 1, price), (theme.Price!.Type, theme.Price.SubType, theme.Price.Value));
        // Equals the number of rows above, so a new theme needs both its own row and a higher
        // count here.
        Assert.Equal(8, Data.ThemeDataManager.DataCollection.DataList.Count);
    }

    [Fact]
    public void Six_avatars_are_the_players_named_you_and_six_are_opponents_with_first_names()
    {
        var avatars = Data.AvatarDataManager.DataCollection.DataList;
        var translations = Data.TranslationDataManager;

        Assert.Equal(Enumerable.Range(1, 12), avatars.Select(a => a.Id));
        Assert.All(avatars, a => Assert.Equal($"avatar_{a.Id}", a.SpriteName));
        Assert.All(avatars.Take(6), a =>
        {
            Assert.Equal((int)AvatarType.Allied, a.Type);
            // All six share the same pair of texts, with the Turkish one first and the English one
            // second.
            Assert.Equal(["SİZ", "YOU"], translations.GetTranslationData(a.Name!)!.TextDataList.Select(t => t.Text));
        });
        var opponents = avatars.Skip(6).ToList();
        Assert.All(opponents, a => Assert.Equal((int)AvatarType.Opponent, a.Type));
        var names = opponents.SelectMany(a => translations.GetTranslationData(a.Name!)!.TextDataList.Select(t => t.Text)).ToList();
        // Six opponents in two languages give 12 texts. All must differ, so no name is shared
        // between opponents or spelt alike in both languages.
        Assert.Equal(12, names.Distinct().Count());
        Assert.DoesNotContain("YOU", names);
    }

    [Fact]
    public void Four_seats_sit_at_the_table_with_seat_one_the_user_and_opponents_facing_them()
    {
        var seats = Data.PlayerDataManager.DataCollection.DataList;

        Assert.Equal([1, 2, 3, 4], seats.Select(s => s.Id));
        Assert.Equal([1, 2, 2, 2], seats.Select(s => s.Type));
        // Seat one takes its avatar from the user's avatar record, so the table shows the avatar
        // the player has chosen.
        Assert.Equal(Data.AvatarDataManager.UserAvatarData.AvatarData, seats[0].AvatarData);
        Assert.All(seats.Skip(1), s => Assert.Equal((int)AvatarType.Opponent, s.AvatarData!.Type));
        // Each user record must be linked to its seat, in seat order; a missing link would throw
        // here.
        Assert.Equal([1, 2, 3, 4], Data.PlayerDataManager.UserDataCollection.DataList.Select(u => u.PlayerData!.Id));
    }

    [Fact]
    public void A_new_player_starts_with_passing_off_a_game_of_100_sound_on_no_language_and_the_classic_theme()
    {
        var app = Data.SettingsDataManager.GetUserAppSettingData();
        var game = Data.SettingsDataManager.GetUserGameSettingData();

        Assert.Equal((true, (int)LanguageId.NONE), (app.SoundOn, app.LanguageId));
        Assert.Equal(((int)CardPassingTypeId.Off, (int)GameEndScore.Hundred, false, false), (game.CardPassingTypeId, game.GameEndScore, game.Rated, game.HasDiamondJack));
        // Id 0 lies below the ids of the generated rate entries, which start at 1.
        Assert.Equal((0, (int)GameRateState.Waiting), (game.UserGameRateData!.Id, game.UserGameRateData.State));
        Assert.Equal("Off", game.CardPassingType!.Name);
        Assert.Equal(99, Data.ThemeDataManager.UserThemeData.ThemeData!.Id);
        // Only the type is checked, so any of the allied avatars may be the starting one.
        Assert.Equal((int)AvatarType.Allied, Data.AvatarDataManager.UserAvatarData.AvatarData!.Type);
        Assert.Equal(["flag_tr", "flag_en"], Data.LanguageDataManager.DataCollection.DataList.Select(l => l.SpriteName));
    }

    [Fact]
    public void Every_rank_title_and_avatar_name_has_a_text_in_both_languages()
    {
        // The Name of a rank or an avatar is a translation key, not text to display.
        var keys = Data.AchievementDataManager.DataCollection.DataList.Select(r => r.Name!)
            .Concat(Data.AvatarDataManager.DataCollection.DataList.Select(a => a.Name!));

        // A missing key gives a null count, so the assertion fails with a comparison instead of a
        // null reference error.
        Assert.All(keys, key => Assert.Equal(2, Data.TranslationDataManager.GetTranslationData(key)?.TextDataList.Count));
        Assert.Equal("G. COMMANDER", Data.TranslationDataManager.GetTranslationData("achievement_name_20")!.TextDataList[1].Text);
    }

    /// <summary>
    /// Pairs each file with the type it is read as; a new data file is covered only once it has a
    /// row here.
    /// </summary>
    [Theory]
    [InlineData("init/init_card", typeof(kestrel.data.KDataCollection<CardData>))]
    [InlineData("init/init_score", typeof(kestrel.data.KDataCollection<kestrel.data.managers.score.KScoreData>))]
    [InlineData("init/init_theme", typeof(kestrel.data.KDataCollection<ThemeData>))]
    [InlineData("init/init_avatar", typeof(kestrel.data.KDataCollection<AvatarData>))]
    [InlineData("init/init_player", typeof(kestrel.data.KDataCollection<PlayerData>))]
    [InlineData("init/init_setting", typeof(SettingsDataCollection))]
    [InlineData("init/init_achievement", typeof(kestrel.data.KDataCollection<AchievementData>))]
    [InlineData("init/init_language", typeof(kestrel.data.KDataCollection<LanguageData>))]
    [InlineData("user/user_score", typeof(kestrel.data.KUserDataCollection<kestrel.data.managers.score.KUserScoreData>))]
    [InlineData("user/user_theme", typeof(UserThemeDataCollection))]
    [InlineData("user/user_avatar", typeof(UserAvatarDataCollection))]
    [InlineData("user/user_player", typeof(kestrel.data.KUserDataCollection<UserPlayerData>))]
    [InlineData("user/user_setting", typeof(UserSettingsDataCollection))]
    public void Every_shipped_file_is_exactly_what_the_serializer_writes_for_its_contents(string file, Type type)
    {
        var shipped = File.ReadAllBytes(Path.Combine(Engine.Resources.DefaultRoot, "data", "xml", file + ".xml"));
        // The type is known only at run time, so the generic methods are closed over it by
        // reflection, and nameof makes a renamed method fail to compile.
        var load = typeof(KXmlDataProvider).GetMethod(nameof(KXmlDataProvider.LoadFromResource))!.MakeGenericMethod(type);
        var serialize = typeof(KXmlDataProvider).GetMethod(nameof(KXmlDataProvider.Serialize))!.MakeGenericMethod(type);

        // The resource path has no extension, unlike the file path above, and the null target is
        // there because the method is static.
        var loaded = load.Invoke(null, ["data/xml/" + file]);
        var written = (byte[])serialize.Invoke(null, [loaded])!;

        // Decoding both sides makes a failure show the differing text. Elements the type does not
        // know, other indentation or a different element order would all show up as differences.
        Assert.Equal(System.Text.Encoding.UTF8.GetString(shipped), System.Text.Encoding.UTF8.GetString(written));
    }
}
