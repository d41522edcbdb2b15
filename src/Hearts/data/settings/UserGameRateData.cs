using kestrel.data;

/// <summary>The player's step on the rate-us ladder.</summary>
public class UserGameRateData
{
    /// <summary>The ladder entry the player is on; 0 before the first.</summary>
    public int Id;
    public int State;

    [KDataIgnore]
    public GameRateData? GameRateData;
}
