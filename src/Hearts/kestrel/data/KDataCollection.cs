namespace kestrel.data;

/// <summary>A list of init records; every init file has this root.</summary>
[KDataRoot("DataCollection")]
public class KDataCollection<T>
{
    public List<T> DataList;

    public KDataCollection()
    {
        DataList = new List<T>();
    }
}
