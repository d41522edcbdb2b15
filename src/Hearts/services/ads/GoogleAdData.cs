/// <summary>The outcome of an advertisement that can reward the player.</summary>
public class GoogleAdData
{
    public bool AllowGiveReward;

    public GoogleAdData(bool allowGiveReward) => AllowGiveReward = allowGiveReward;
}
