/// <summary>The user gets exactly Count cards of the rank.</summary>
public class DifficultyData_CardId_Count : DifficultyData
{
    public CardId CardId;
    public int Count;
}
