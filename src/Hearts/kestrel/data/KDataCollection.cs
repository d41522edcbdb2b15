using System.Xml.Serialization;

namespace kestrel.data;

/// <summary>A list of init records; every init file has this root.</summary>
[XmlRoot("DataCollection")]
public class KDataCollection<T>
{
    public List<T> DataList;

    public KDataCollection()
    {
        DataList = new List<T>();
    }
}
