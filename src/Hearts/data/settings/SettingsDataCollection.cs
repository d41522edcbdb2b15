using System.Xml.Serialization;

[XmlRoot("DataCollection")]
public class SettingsDataCollection
{
    public AppSettingData? AppSettingData;
    public GameSettingData? GameSettingData;
}
