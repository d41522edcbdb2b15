/// <summary>Where the player stands with the rate-us prompt.</summary>
public enum GameRateState
{
    Waiting = 1,
    Ready = 2,
    Rated = 100,
    Ignored = 999,
}
