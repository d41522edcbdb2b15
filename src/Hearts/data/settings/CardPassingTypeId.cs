/// <summary>
/// Values for the stored CardPassingTypeId; an unset 0 names no member.
/// </summary>
public enum CardPassingTypeId
{
    Off = 1,
    Left = 2,
    Right = 3,
}
