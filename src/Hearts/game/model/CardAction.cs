/// <summary>What just happened to a card holder; passed to its re-layout.</summary>
public enum CardAction
{
    Add = 1,
    Remove = 2,
}
