/// <summary>The kind of a collect animation.</summary>
public enum ScoreIncreseType
{
    NONE = 0,
    COLLECT = 1,
}
