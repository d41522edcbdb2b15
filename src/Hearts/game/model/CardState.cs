/// <summary>Face up or face down.</summary>
public enum CardState
{
    Open = 1,
    Close = 2,
}
