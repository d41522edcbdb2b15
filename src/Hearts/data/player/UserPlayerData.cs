using System.Xml.Serialization;

/// <summary>The player's record of one seat.</summary>
public class UserPlayerData
{
    public int Id;
    public int Score;

    [XmlIgnore]
    public PlayerData? PlayerData;
}
