/// <summary>One score of a leaderboard as the games service returns it.</summary>
public readonly record struct GamesServiceScore(string LeaderboardId, long Value);

/// <summary>
/// The online games service as the data managers use it: score and achievement reports and the
/// leaderboard's scores. Every call answers through its callback on the main thread.
/// </summary>
public interface IGamesService
{
    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void LoadScores(string leaderboardId, Action<IReadOnlyList<GamesServiceScore>> done);
}
