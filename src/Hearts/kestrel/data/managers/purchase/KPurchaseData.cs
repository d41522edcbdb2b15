namespace kestrel.data.managers.purchase;

/// <summary>A purchase price: its kind, sub-kind and amount.</summary>
public class KPurchaseData
{
    public int Type;
    public int SubType;
    public int Value;
}
