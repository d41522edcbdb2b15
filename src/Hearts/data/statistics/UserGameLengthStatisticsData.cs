/// <summary>The player's figures over the games of one length (50, 100 or 150 points).</summary>
public class UserGameLengthStatisticsData : UserStatisticsData
{
    public int GameEndScore;
}
