/// <summary>The kind of a price: a lifetime score to reach, or a social action to take.</summary>
public enum CurrencyType
{
    Score = 1,
    Social = 2,
}
