/// <summary>The phase in which a seat panel's data is set.</summary>
public enum BoardViewInfoState
{
    Init = 1,
    Passing = 2,
    Game = 3,
}
