/// <summary>
/// The player's figures over a set of finished games: all of them, or those of one game length. A game counts
/// as won when the player is among its winners, the seats with the lowest final total, a shared lowest included.
/// </summary>
public class UserStatisticsData
{
    // Half the range, so that adding a game's total can never wrap around.
    private const long MinTotalsSum = long.MinValue / 2;
    private const long MaxTotalsSum = long.MaxValue / 2;

    public int GamesPlayed;
    public int GamesWon;

    /// <summary>Games won one after another up to the last game counted.</summary>
    public int CurrentStreak;

    public int BestStreak;

    /// <summary>The lowest final total; read only once a game is played.</summary>
    public int BestTotal;

    /// <summary>The final totals added up, for the average.</summary>
    public long TotalsSum;

    public int RoundsPlayed;

    /// <summary>Rounds in which the player took every Heart and the Spade Q.</summary>
    public int MoonsShot;

    /// <summary>Rounds in which another seat shot the moon.</summary>
    public int MoonsAgainst;

    public int SpadeQueensTaken;
    public int HeartsTaken;

    /// <summary>Adds one finished game; every count stops at the largest number it can hold.</summary>
    public void Add(GameResult game)
    {
        BestTotal = GamesPlayed == 0 ? game.FinalTotal : Math.Min(BestTotal, game.FinalTotal);
        GamesPlayed = Sum(GamesPlayed, 1);
        if (game.Won)
        {
            GamesWon = Sum(GamesWon, 1);
            CurrentStreak = Sum(CurrentStreak, 1);
            BestStreak = Math.Max(BestStreak, CurrentStreak);
        }
        else
        {
            CurrentStreak = 0;
        }

        TotalsSum = long.Clamp(TotalsSum + game.FinalTotal, MinTotalsSum, MaxTotalsSum);
        RoundsPlayed = Sum(RoundsPlayed, game.Rounds);
        MoonsShot = Sum(MoonsShot, game.MoonsShot);
        MoonsAgainst = Sum(MoonsAgainst, game.MoonsAgainst);
        SpadeQueensTaken = Sum(SpadeQueensTaken, game.SpadeQueensTaken);
        HeartsTaken = Sum(HeartsTaken, game.HeartsTaken);
    }

    /// <summary>Games won out of games played, from 0 to 1; 0 before any game.</summary>
    public double WinRate => GamesPlayed == 0 ? 0 : (double)GamesWon / GamesPlayed;

    /// <summary>The mean final total; none before any game.</summary>
    public double? AverageTotal => GamesPlayed == 0 ? null : (double)TotalsSum / GamesPlayed;

    /// <summary>
    /// Puts each figure a file could hold but no run of games could reach back within reach, so that the
    /// screen never shows more games won than played; true when one was.
    /// </summary>
    public bool Repair()
    {
        var before = (GamesPlayed, GamesWon, CurrentStreak, BestStreak, TotalsSum, RoundsPlayed, MoonsShot, MoonsAgainst, SpadeQueensTaken, HeartsTaken);
        GamesPlayed = Math.Max(0, GamesPlayed);
        GamesWon = Math.Clamp(GamesWon, 0, GamesPlayed);
        BestStreak = Math.Clamp(BestStreak, 0, GamesWon);
        CurrentStreak = Math.Clamp(CurrentStreak, 0, BestStreak);
        TotalsSum = long.Clamp(TotalsSum, MinTotalsSum, MaxTotalsSum);
        RoundsPlayed = Math.Max(0, RoundsPlayed);
        MoonsShot = Math.Clamp(MoonsShot, 0, RoundsPlayed);
        MoonsAgainst = Math.Clamp(MoonsAgainst, 0, RoundsPlayed - MoonsShot);
        SpadeQueensTaken = Math.Clamp(SpadeQueensTaken, 0, RoundsPlayed);
        HeartsTaken = Math.Clamp(HeartsTaken, 0, (int)Math.Min(int.MaxValue, 13L * RoundsPlayed));
        return before != (GamesPlayed, GamesWon, CurrentStreak, BestStreak, TotalsSum, RoundsPlayed, MoonsShot, MoonsAgainst, SpadeQueensTaken, HeartsTaken);
    }

    private static int Sum(int count, int more) => (int)Math.Min(int.MaxValue, (long)count + more);
}
