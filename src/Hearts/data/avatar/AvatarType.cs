/// <summary>Whether the player may choose an avatar or it is given to computer seats.</summary>
public enum AvatarType
{
    Allied = 1,
    Opponent = 2,
}
