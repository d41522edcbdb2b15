using kestrel.data;

/// <summary>The player's chosen avatar.</summary>
public class UserAvatarData
{
    public int Id;

    [KDataIgnore]
    public AvatarData? AvatarData;
}
