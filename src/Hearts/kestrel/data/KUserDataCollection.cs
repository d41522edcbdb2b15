namespace kestrel.data;

/// <summary>A list of the player's records; every user file has this root.</summary>
[KDataRoot("UserDataCollection")]
public class KUserDataCollection<T> : IKDataCheck
{
    public List<T> DataList;

    public KUserDataCollection()
    {
        DataList = new List<T>();
    }

    public bool IsComplete() => DataList != null && DataList.TrueForAll(item => item != null);
}
