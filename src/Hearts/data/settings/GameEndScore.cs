/// <summary>The game length: a game ends when a seat reaches this many points.</summary>
public enum GameEndScore
{
    Fifty = 50,
    Hundred = 100,
    FiveHundred = 150,
}
