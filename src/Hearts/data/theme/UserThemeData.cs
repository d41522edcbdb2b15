using System.Xml.Serialization;

/// <summary>The player's chosen theme.</summary>
public class UserThemeData
{
    public int Id;

    [XmlIgnore]
    public ThemeData? ThemeData;
}
