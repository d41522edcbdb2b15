using kestrel.data;

/// <summary>The user file of the player's statistics: the figures over all games, and over the games of each length played.</summary>
[KDataRoot("UserDataCollection")]
public class UserStatisticsDataCollection : IKDataCheck
{
    public UserStatisticsData? UserStatisticsData;

    public List<UserGameLengthStatisticsData> GameLengthList = [];

    public bool IsComplete() => UserStatisticsData != null && GameLengthList != null && GameLengthList.TrueForAll(item => item != null);
}
