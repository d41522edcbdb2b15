/*
 * Loads the shipped catalogues and then the default user files from the game's resources, and
 * tests each through Require, which collects the failures into one list. The order counts: avatars
 * are read before the seats, and passing directions and themes before the user defaults that refer
 * to them by id. The checks mirror what the data managers rely on, so a new dependency on shipped
 * data belongs here too.
 */
using System.Diagnostics.CodeAnalysis;
using kestrel.data;
using kestrel.data.managers.score;
using kestrel.data.providers;

/// <summary>
/// Checks at start-up that the data installed with the game holds what the game needs: a damaged
/// install cannot be played, so it is reported by file rather than left to stick the game.
/// </summary>
public static class ShippedDataCheck
{
    private const int SEAT_COUNT = 4;
    /// <summary>
    /// The seats less the one that must be the user's: 4 - 1.
    /// </summary>
    private const int OPPONENT_COUNT = 3;

    /// <summary>Each damaged file with what is wrong in it; none for a sound install.</summary>
    public static List<(string File, string Problem)> Problems()
    {
        var problems = new List<(string, string)>();
        void Require(string path, bool sound, string expected)
        {
            // Resource paths carry no extension, so it is added for the report. Every file is
            // tested even after a failure, so one run names all that fail.
            if (!sound)
            {
                problems.Add((path + ".xml", expected));
            }
        }

        var cards = Load<KDataCollection<CardData>>(XmlDataFiles.INIT_CARD).DataList;
        // A duplicate lowers the distinct count and an odd value fails the range test, so a right
        // total alone is not enough.
        Require(XmlDataFiles.INIT_CARD, cards.Count == CardDataManager.DECK_SIZE && cards.Select(c => (c.Type, c.Id)).Distinct().Count() == CardDataManager.DECK_SIZE
            && cards.TrueForAll(c => c.Type is >= 1 and <= 4 && c.Id is >= 1 and <= CardDataManager.HAND_SIZE), $"{CardDataManager.DECK_SIZE} different cards expected, {cards.Count} read");

        var ranks = Load<KDataCollection<AchievementData>>(XmlDataFiles.INIT_ACHIEVEMENT).DataList;
        // The count is tested because TrueForAll also holds for an empty list. A rank must span a
        // range: 100 to 100 is refused.
        Require(XmlDataFiles.INIT_ACHIEVEMENT, ranks.Count > 0 && ranks.TrueForAll(r => r.MaxValue > r.MinValue), $"a ladder of ranks expected, {ranks.Count} read");

        var avatars = Load<KDataCollection<AvatarData>>(XmlDataFiles.INIT_AVATAR).DataList;
        // AvatarDataManager falls back to the first Allied avatar, and its draw removes each
        // opponent from the pool, so fewer than three could not fill the table.
        Require(XmlDataFiles.INIT_AVATAR, avatars.Exists(a => a.Type == AvatarType.Allied.ToInt()) && avatars.Count(a => a.Type == AvatarType.Opponent.ToInt()) >= OPPONENT_COUNT,
            $"avatars for the player and {OPPONENT_COUNT} opponents expected, {avatars.Count} read");

        var seats = Load<KDataCollection<PlayerData>>(XmlDataFiles.INIT_PLAYER).DataList;
        // The sorted ids must be exactly 1, 2, 3, 4, in any file order; 1, 2, 2, 4 fails. The
        // user's seat needs no avatar in this file, since it shows the chosen one.
        Require(XmlDataFiles.INIT_PLAYER, seats.Select(s => s.Id).Order().SequenceEqual(Enumerable.Range(1, SEAT_COUNT)) && seats.Count(s => s.Type == PlayerType.User.ToInt()) == 1
            && seats.TrueForAll(s => s.Type == PlayerType.User.ToInt() || avatars.Exists(a => a.Id == s.AvatarId)), $"{SEAT_COUNT} seats with their avatars expected, {seats.Count} seats read");

        var settings = Load<SettingsDataCollection>(XmlDataFiles.INIT_SETTING);
        // A missing section or list becomes an empty one, so it is reported below and does not
        // throw here.
        var passing = settings.GameSettingData?.CardPassingTypeList ?? [];
        // Goes by the enum, so a member added to CardPassingTypeId needs an entry in the file as
        // well.
        Require(XmlDataFiles.INIT_SETTING, settings.AppSettingData != null && Enum.GetValues<CardPassingTypeId>().All(id => passing.Exists(p => p.Id == (int)id)), "the settings and the three passing directions expected");

        var themes = Load<KDataCollection<ThemeData>>(XmlDataFiles.INIT_THEME).DataList;
        Require(XmlDataFiles.INIT_THEME, themes.Exists(t => t.Id == ThemeDataManager.DEFAULT_THEME_ID), $"the default theme {ThemeDataManager.DEFAULT_THEME_ID} expected, {themes.Count} themes read");

        var languages = Load<KDataCollection<LanguageData>>(XmlDataFiles.INIT_LANGUAGE).DataList;
        Require(XmlDataFiles.INIT_LANGUAGE, languages.Exists(l => l.Id == (int)LanguageId.TR) && languages.Exists(l => l.Id == (int)LanguageId.EN), "the two languages expected");

        var scoreBounds = Load<KDataCollection<KScoreData>>(XmlDataFiles.INIT_SCORE).DataList;
        Require(XmlDataFiles.INIT_SCORE, scoreBounds.Exists(s => s.Type == ScoreType.TotalScore.ToInt()), "the bounds of the lifetime score expected");

        var userSetting = LoadDefault<UserSettingsDataCollection>(XmlDataFiles.USER_SETTING);
        // IsComplete must stay first: the later conditions read GameSettingData without a null
        // test and run only when it holds.
        Require(UserDefault(XmlDataFiles.USER_SETTING), userSetting.IsComplete() && passing.Exists(p => p.Id == userSetting.GameSettingData!.CardPassingTypeId)
            && Enum.IsDefined((GameEndScore)userSetting.GameSettingData!.GameEndScore), "the default settings with a passing direction and game length expected");

        var userTheme = LoadDefault<UserThemeDataCollection>(XmlDataFiles.USER_THEME);
        Require(UserDefault(XmlDataFiles.USER_THEME), userTheme.IsComplete() && themes.Exists(t => t.Id == userTheme.UserThemeData!.Id), "a default theme that is in the catalogue expected");

        var userAvatar = LoadDefault<UserAvatarDataCollection>(XmlDataFiles.USER_AVATAR);
        // The id is not compared with the catalogue, since AvatarDataManager replaces an unknown
        // one when it links the choice.
        Require(UserDefault(XmlDataFiles.USER_AVATAR), userAvatar.IsComplete(), "the default avatar expected");

        var userSeats = LoadDefault<KUserDataCollection<UserPlayerData>>(XmlDataFiles.USER_PLAYER);
        Require(UserDefault(XmlDataFiles.USER_PLAYER), userSeats.IsComplete() && userSeats.DataList.Select(s => s.Id).Order().SequenceEqual(Enumerable.Range(1, SEAT_COUNT)), $"{SEAT_COUNT} default seat records expected");

        var userScore = LoadDefault<KUserDataCollection<KUserScoreData>>(XmlDataFiles.USER_SCORE);
        Require(UserDefault(XmlDataFiles.USER_SCORE), userScore.IsComplete() && userScore.DataList.Exists(s => s.Type == ScoreType.TotalScore.ToInt()), "the default lifetime score expected");

        var userPreferences = LoadDefault<UserPreferencesDataCollection>(XmlDataFiles.USER_PREFERENCES);
        Require(UserDefault(XmlDataFiles.USER_PREFERENCES), userPreferences.IsComplete(), "the default preferences expected");
        return problems;
    }

    /// <summary>
    /// Turns user_theme into data/xml/user/user_theme. Loading and reporting both use it, so the
    /// path reported is the one read.
    /// </summary>
    private static string UserDefault(string name) => XmlDataFiles.XML_BUNDLE_USER_PREFIX + name;

    /// <summary>
    /// The attribute keeps the root type's members for reflection in a trimmed build, and has to be
    /// repeated on each generic method that passes T along.
    /// </summary>
    private static T Load<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string path) where T : new() => KXmlDataProvider.LoadFromResource<T>(path);

    private static T LoadDefault<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string name) where T : new() => Load<T>(UserDefault(name));
}
