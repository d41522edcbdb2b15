using System.Xml.Serialization;
using kestrel.data;

[XmlRoot("UserDataCollection")]
public class UserAvatarDataCollection : IKDataCheck
{
    public UserAvatarData? UserAvatarData;

    public bool IsComplete() => UserAvatarData != null;
}
