using Engine;
using kestrel.data.managers.score;

/// <summary>The lifetime score: credited after every game, read by ranks, prices and the rate-us ladder.</summary>
public class ScoreDataManager : KScoreDataManager
{
    public ScoreDataManager()
        : base(XmlDataFiles.INIT_SCORE, XmlDataFiles.USER_SCORE, XmlDataFiles.XML_BUNDLE_USER_PREFIX + XmlDataFiles.USER_SCORE)
    {
    }

    public int GetTotalScore() => GetScore(ScoreType.TotalScore.ToInt());

    public void IncreaseTotalScore(int value) => IncreaseScore(ScoreType.TotalScore.ToInt(), value);

    /// <summary>Puts the lifetime score on the games service's leaderboard.</summary>
    public void ReportScoreToSocial() =>
        GamesService.Current.ReportScore(GetTotalScore(), GPGSIds.leaderboard_score, success =>
        {
            if (success)
            {
                Log.Warning("ReportScoreToSocial: SUCCESS");
            }
            else
            {
                Log.Error("ReportScoreToSocial: FAIL!");
            }
        });

    /// <summary>Logs the leaderboard's scores; the answer changes no data.</summary>
    public void LoadScoreFromSocial() =>
        GamesService.Current.LoadScores(GPGSIds.leaderboard_score, scores =>
            Log.Info("LoadScoreFromSocial: Lenght:" + scores.Count + string.Concat(scores.Select(s => "ID:" + s.LeaderboardId + " - Value:" + s.Value))));
}
