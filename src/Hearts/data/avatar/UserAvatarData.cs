using System.Xml.Serialization;

/// <summary>The player's chosen avatar.</summary>
public class UserAvatarData
{
    public int Id;

    [XmlIgnore]
    public AvatarData? AvatarData;
}
