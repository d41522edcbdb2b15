/// <summary>
/// Key of a score record, and sub-type of a Score price.
/// </summary>
public enum ScoreType
{
    TotalScore = 1,
}
