/// <summary>A seat's scores in the game in progress.</summary>
public class PlayerScoreVM
{
    /// <summary>Penalty points taken in the round in progress.</summary>
    public int TurnScore;

    /// <summary>Points credited for the last finished round.</summary>
    public int TurnScoreTotal;

    /// <summary>Points accumulated over the finished rounds.</summary>
    public int TotalScore;

    public PlayerScoreVM()
    {
    }

    public PlayerScoreVM(int turnScore, int turnScoreTotal, int totalScore)
    {
        TurnScore = turnScore;
        TurnScoreTotal = turnScoreTotal;
        TotalScore = totalScore;
    }

    public int TotalAll => TotalScore + TurnScore;
}
