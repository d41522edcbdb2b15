using System.Collections.Frozen;
using Hearts.Services.Games;
using kestrel.data;
using kestrel.data.managers.currency;
using kestrel.data.managers.score;

/// <summary>
/// Every class that a data file holds below its root element, a list's items included. The file mapping
/// reads and writes their members by reflection; declaring a class here keeps those members in a trimmed,
/// natively compiled build. A class that a file reaches but that is missing here is refused by name, in every
/// build, the first time a file of it is read or written. The roots themselves need no line (the
/// mapping's entry points keep their members), nor do texts, numbers, dates, enums and their Nullables;
/// a list of such values does.
/// </summary>
internal static class DataClasses
{
    public static readonly FrozenDictionary<Type, KDataClass> Declared = KDataClass.Index(
    [
        KDataClass.Of<AchievementData>(),
        KDataClass.Of<AdSettings>(),
        KDataClass.Of<AppSettingData>(),
        KDataClass.Of<AvatarData>(),
        KDataClass.Of<CardData>(),
        KDataClass.Of<CardPassingType>(),
        KDataClass.Of<GameRateData>(),
        KDataClass.Of<GameSettingData>(),
        KDataClass.Of<GameTally>(),
        KDataClass.Of<GamesServiceSettings>(),
        KDataClass.Of<KCurrencyData>(),
        KDataClass.Of<KScoreData>(),
        KDataClass.Of<KUserScoreData>(),
        KDataClass.Of<LanguageData>(),
        KDataClass.Of<LocalAchievement>(),
        KDataClass.Of<LocalAdNetworkSettings>(),
        KDataClass.Of<LocalGamesServiceSettings>(),
        KDataClass.Of<LocalScore>(),
        KDataClass.Of<PlayerData>(),
        KDataClass.Of<PlayerScoreVM>(),
        KDataClass.Of<SavedCard>(),
        KDataClass.Of<SavedPass>(),
        KDataClass.Of<SavedSeat>(),
        KDataClass.Of<SavedSeatCard>(),
        KDataClass.Of<SavedShortSuit>(),
        KDataClass.Of<ScoreSheetRound>(),
        KDataClass.Of<ThemeColor>(),
        KDataClass.Of<ThemeData>(),
        KDataClass.Of<UserAppSettingData>(),
        KDataClass.Of<UserAvatarData>(),
        KDataClass.Of<UserGameData>(),
        KDataClass.Of<UserGameLengthStatisticsData>(),
        KDataClass.Of<UserGameRateData>(),
        KDataClass.Of<UserGameSettingData>(),
        KDataClass.Of<UserPlayerData>(),
        KDataClass.Of<UserPreferencesData>(),
        KDataClass.Of<UserStatisticsData>(),
        KDataClass.Of<UserThemeData>(),

        // Lists of values written as text.
        KDataClass.ListOf<CardType>(),
        KDataClass.ListOf<int>(),
        KDataClass.ListOf<PlayerId>(),
    ]);
}
