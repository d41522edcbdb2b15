/*
 * Describes one refused purchase by kind and sub-kind; AddAllowData fails the whole check even
 * when this record's Result is true.
 */
namespace kestrel.data.managers.purchase;

/// <summary>One purchase not allowed.</summary>
public class KPurchaseAllowData
{
    public int Type;
    public int SubType;
    public bool Result;

    public KPurchaseAllowData()
    {
    }

    public KPurchaseAllowData(int type, int subType, bool result)
    {
        Type = type;
        SubType = subType;
        Result = result;
    }
}
