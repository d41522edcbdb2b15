namespace kestrel.data.managers.currency;

/// <summary>A price: its kind, sub-kind and amount.</summary>
public class KCurrencyData
{
    public int Type;
    public int SubType;
    public int Value;
}
