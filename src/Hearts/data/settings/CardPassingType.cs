/// <summary>
/// One row of the init table, found by the player's CardPassingTypeId.
/// </summary>
public class CardPassingType
{
    public int Id;
    public string? Name;
}
