/// <summary>A seat panel's turn marker: the seat waits, or it is the seat to move.</summary>
public enum BoardViewState
{
    Wait = 1,
    Play = 2,
}
