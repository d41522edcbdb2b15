/// <summary>One step of the rate-us ladder: the lifetime score at which the player is asked.</summary>
public class GameRateData
{
    public int Id;
    public int Count;
    public int State;
}
