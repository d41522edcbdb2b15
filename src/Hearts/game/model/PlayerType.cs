/// <summary>Who controls a seat.</summary>
public enum PlayerType
{
    User = 1,
    Cpu = 2,
}
