/// <summary>What a click on a card means at the moment.</summary>
public enum GameState
{
    Idle = 0,
    WaitingForPassingCards = 1,
    Playing = 2,
}
