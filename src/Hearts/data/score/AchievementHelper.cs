/// <summary>Rank queries over the ladder and the lifetime score.</summary>
public static class AchievementHelper
{
    private static List<AchievementData> Ladder => DataManagers.Instance.AchievementDataManager.DataCollection.DataList;

    /// <summary>The highest rank reached; none before the first.</summary>
    public static AchievementData? GetCurrentAchievementData()
    {
        var total = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        return Ladder.Where(a => a.MaxValue <= total).OrderByDescending(a => a.Order).FirstOrDefault();
    }

    public static AchievementData? GetNextAchievementData(int currentOrder) =>
        DataManagers.Instance.AchievementDataManager.GetAchievementDataByOrder(currentOrder + 1);

    public static AchievementData? GetPrevAchievementData(int currentOrder) =>
        DataManagers.Instance.AchievementDataManager.GetAchievementDataByOrder(currentOrder - 1);

    /// <summary>The lowest rank; the ladder must not be empty.</summary>
    public static AchievementData GetFirstAchievementData() => Ladder.MinBy(a => a.Order)!;

    /// <summary>The highest rank; the ladder must not be empty.</summary>
    public static AchievementData GetLastAchievementData() => Ladder.MaxBy(a => a.Order)!;
}
