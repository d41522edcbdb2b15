/// <summary>The user gets that card.</summary>
public class DifficultyData_CardType_CardId : DifficultyData
{
    public CardType CardType;
    public CardId CardId;
}
