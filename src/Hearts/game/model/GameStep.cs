/// <summary>The steps of the game's step machine.</summary>
public enum GameStep
{
    Init = 1,
    Start = 2,
    RoundStart = 3,
    TurnStart = 4,
    TurnEnd = 5,
    RoundEnd = 6,
    End = 7,
    PlayAI = 8,
}
