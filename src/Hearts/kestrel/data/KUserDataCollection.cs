using System.Xml.Serialization;

namespace kestrel.data;

/// <summary>A list of the player's records; every user file has this root.</summary>
[XmlRoot("UserDataCollection")]
public class KUserDataCollection<T> : IKDataCheck
{
    public List<T> DataList;

    public KUserDataCollection()
    {
        DataList = new List<T>();
    }

    public bool IsComplete() => DataList != null && DataList.TrueForAll(item => item != null);
}
