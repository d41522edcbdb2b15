using Hearts.Services;
using kestrel.util;

/// <summary>
/// The figures the statistics table shows, in its order, each with the key of its name and its text in the
/// language's number format; a best or average total and a win rate are a dash before any game.
/// </summary>
public static class StatisticsFigures
{
    public const string NONE = "\u2013";

    /// <summary>The first rows are the games' figures, the rest those of the rounds and the cards taken.</summary>
    public const int GAME_ROWS = 7;

    public static readonly (string Key, Func<UserStatisticsData, string> Text)[] All =
    [
        (TranslationKeywords.STATISTICS_GAMES_PLAYED, s => s.GamesPlayed.ToFormat()),
        (TranslationKeywords.STATISTICS_GAMES_WON, s => s.GamesWon.ToFormat()),
        (TranslationKeywords.STATISTICS_WIN_RATE, s => s.GamesPlayed == 0 ? NONE : s.WinRate.ToString("P0", ServiceLanguage.Culture)),
        (TranslationKeywords.STATISTICS_CURRENT_STREAK, s => s.CurrentStreak.ToFormat()),
        (TranslationKeywords.STATISTICS_BEST_STREAK, s => s.BestStreak.ToFormat()),
        (TranslationKeywords.STATISTICS_BEST_TOTAL, s => s.GamesPlayed == 0 ? NONE : s.BestTotal.ToFormat()),
        (TranslationKeywords.STATISTICS_AVERAGE_TOTAL, s => s.AverageTotal is { } average ? average.ToString("n1", ServiceLanguage.Culture) : NONE),
        (TranslationKeywords.STATISTICS_ROUNDS_PLAYED, s => s.RoundsPlayed.ToFormat()),
        (TranslationKeywords.STATISTICS_MOONS_SHOT, s => s.MoonsShot.ToFormat()),
        (TranslationKeywords.STATISTICS_MOONS_AGAINST, s => s.MoonsAgainst.ToFormat()),
        (TranslationKeywords.STATISTICS_SPADE_Q_TAKEN, s => s.SpadeQueensTaken.ToFormat()),
        (TranslationKeywords.STATISTICS_HEARTS_TAKEN, s => s.HeartsTaken.ToFormat()),
    ];

    /// <summary>The columns: all games, then the game lengths from the shortest.</summary>
    public static IReadOnlyList<UserStatisticsData> Columns(StatisticsDataManager statistics) =>
        [statistics.All, .. Enum.GetValues<GameEndScore>().Select(length => statistics.OfGameLength((int)length))];
}
