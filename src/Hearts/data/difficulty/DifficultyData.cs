/// <summary>One entry of the deal-shaping table: how the user's hand is shaped, and how often.</summary>
public class DifficultyData
{
    public DifficultyTypeId DifficultyTypeId;

    /// <summary>The entry's weight in the draw.</summary>
    public int Ratio;

    public virtual void ToLog()
    {
    }
}
