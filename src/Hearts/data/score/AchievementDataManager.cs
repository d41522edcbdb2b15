using Engine;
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

    /// <summary>Reports progress from 0 to 100 towards one rank's achievement.</summary>
    public void ReportAchievementToSocial(string guid, float percentage) =>
        GamesService.Current.ReportProgress(guid, percentage, success => LogReport("ReportAchievementToSocial", success));

    /// <summary>After sign-in: 100 for every rank reached by the lifetime score, 0 for the others, all at once.</summary>
    public void ReportAchievementToSocialInit()
    {
        var total = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        foreach (var rank in DataCollection.DataList)
        {
            var percent = total >= rank.MaxValue ? 100 : 0;
            GamesService.Current.ReportProgress(rank.Guid_Andorid ?? string.Empty, percent, success => LogReport("ReportAchievementToSocialInit", success));
        }
    }

    private static void LogReport(string operation, bool success)
    {
        if (success)
        {
            Log.Warning(operation + ": SUCCESS");
        }
        else
        {
            Log.Error(operation + ": FAIL");
        }
    }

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
