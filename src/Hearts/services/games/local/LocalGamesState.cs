using kestrel.data;

namespace Hearts.Services.Games;

/// <summary>What the games service on this machine remembers between runs.</summary>
[KDataRoot("LocalGamesService")]
public class LocalGamesState
{
    /// <summary>The player signed out; only a sign-in they ask for signs them in again.</summary>
    public bool SignedOut;

    /// <summary>Every score that raised the player's best on a leaderboard, oldest first.</summary>
    public List<LocalScore> Scores = [];

    public List<LocalAchievement> Achievements = [];
}

public class LocalScore
{
    public string LeaderboardId = string.Empty;
    public long Value;

    /// <summary>When the score was submitted, in UTC.</summary>
    public DateTime Date;
}

public class LocalAchievement
{
    public string Id = string.Empty;

    /// <summary>The highest progress reported, 0 to 100.</summary>
    public double Progress;

    /// <summary>When the progress first reached 100, in UTC.</summary>
    public DateTime? UnlockedDate;

    [KDataIgnore]
    public bool IsUnlocked => UnlockedDate != null;
}
