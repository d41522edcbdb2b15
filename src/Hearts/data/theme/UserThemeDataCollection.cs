using System.Xml.Serialization;
using kestrel.data;

[XmlRoot("UserDataCollection")]
public class UserThemeDataCollection : IKDataCheck
{
    public UserThemeData? UserThemeData;

    public bool IsComplete() => UserThemeData != null;
}
