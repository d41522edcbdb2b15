/// <summary>
/// Tells which DifficultyData subclass an entry is; 0 is no member.
/// </summary>
public enum DifficultyTypeId
{
    CardType_Count = 1,
    CardId_Count = 2,
    CardType_CardId = 3,
    Random = 4,
}
