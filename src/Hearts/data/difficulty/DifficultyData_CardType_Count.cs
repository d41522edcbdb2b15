/// <summary>The user gets exactly Count cards of the suit.</summary>
public class DifficultyData_CardType_Count : DifficultyData
{
    public CardType CardType;
    public int Count;
}
