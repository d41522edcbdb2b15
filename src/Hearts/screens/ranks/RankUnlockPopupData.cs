/// <summary>The record of the rank unlock popup: the rank just reached and the two notices.</summary>
public class RankUnlockPopupData
{
    public delegate void RankUnlockPopupResultEvent(RankUnlockPopupData data);

    public AchievementData? AchievementData;

    /// <summary>Called when the popup is closed.</summary>
    public RankUnlockPopupResultEvent? OnOk;

    /// <summary>Called when the popup has finished sliding in.</summary>
    public RankUnlockPopupResultEvent? OnPopupShowComplete;

    public RankUnlockPopupData()
    {
    }

    public RankUnlockPopupData(AchievementData? achievementData, RankUnlockPopupResultEvent? onOk, RankUnlockPopupResultEvent? onPopupShowComplete)
    {
        AchievementData = achievementData;
        OnOk = onOk;
        OnPopupShowComplete = onPopupShowComplete;
    }
}
