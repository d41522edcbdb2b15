namespace kestrel.data.managers;

/// <summary>The answer of a price check: met as long as no unmet price was added.</summary>
public abstract class KAllowResult<TAllowData>
{
    public List<TAllowData> ResultList = new();
    public bool Result = true;

    public void AddAllowData(TAllowData allowData)
    {
        ResultList.Add(allowData);
        Result = false;
    }
}
