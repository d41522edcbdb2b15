/*
 * Describes one price that failed a check; adding it to a KCurrencyAllowResult makes that answer
 * false, whatever this record's own Result says.
 */
namespace kestrel.data.managers.currency;

/// <summary>One unmet price.</summary>
public class KCurrencyAllowData
{
    public int Type;
    public int SubType;
    public bool Result;

    public KCurrencyAllowData()
    {
    }

    public KCurrencyAllowData(int type, int subType, bool result)
    {
        Type = type;
        SubType = subType;
        Result = result;
    }
}
