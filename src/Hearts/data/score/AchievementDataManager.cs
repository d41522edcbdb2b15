using kestrel.data;
using kestrel.data.managers;
using kestrel.data.providers;

/// <summary>The rank ladder. Which ranks are reached follows from the lifetime score, so there is no user file.</summary>
public class AchievementDataManager : KDataManager
{
    public KDataCollection<AchievementData> DataCollection = new();

    /// <summary>The rank in progress at that lifetime score: the first not reached whose span holds it.</summary>
    public AchievementData? GetAchievementDataByValue(int value) =>
        DataCollection.DataList.Find(a => !a.IsCompleted && a.MinValue <= value && value <= a.MaxValue);

    public AchievementData? GetAchievementDataByOrder(int order) => DataCollection.DataList.Find(a => a.Order == order);

    public bool AllowComplete(AchievementData data, int value) => value >= data.MaxValue;

    /// <summary>Runs after the score manager has loaded.</summary>
    protected override void OnLoad()
    {
        DataCollection = KXmlDataProvider.LoadFromResource<KDataCollection<AchievementData>>(XmlDataFiles.INIT_ACHIEVEMENT);
        var total = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        foreach (var rank in DataCollection.DataList)
        {
            if (rank.MaxValue <= total)
            {
                rank.IsCompleted = true;
            }
        }
    }
}
