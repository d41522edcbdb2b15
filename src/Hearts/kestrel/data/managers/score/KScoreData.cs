namespace kestrel.data.managers.score;

/// <summary>The bounds within which one kind of score stays.</summary>
public class KScoreData
{
    public int Type;
    public int MinValue;
    public int MaxValue;
}
