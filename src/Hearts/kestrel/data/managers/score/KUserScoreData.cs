namespace kestrel.data.managers.score;

/// <summary>The player's value of one kind of score.</summary>
public class KUserScoreData
{
    public int Type;
    public int Value;

    /// <summary>The bounds of the same kind; filled by the link step.</summary>
    [KDataIgnore]
    public KScoreData? ScoreData;
}
