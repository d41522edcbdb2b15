using kestrel.data;

/// <summary>The player's record of one seat.</summary>
public class UserPlayerData
{
    public int Id;
    public int Score;

    [KDataIgnore]
    public PlayerData? PlayerData;
}
