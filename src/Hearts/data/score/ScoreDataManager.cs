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
}
