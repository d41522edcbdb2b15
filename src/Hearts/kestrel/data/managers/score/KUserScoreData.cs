using System.Xml.Serialization;

namespace kestrel.data.managers.score;

/// <summary>The player's value of one kind of score.</summary>
public class KUserScoreData
{
    public int Type;
    public int Value;

    /// <summary>The bounds of the same kind; filled by the link step.</summary>
    [XmlIgnore]
    public KScoreData? ScoreData;
}
