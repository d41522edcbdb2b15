/// <summary>No games service on this machine: every report fails and no scores come back.</summary>
public sealed class OfflineGamesService : IGamesService
{
    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(false);

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(false);

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<GamesServiceScore>> done) => done([]);
}
