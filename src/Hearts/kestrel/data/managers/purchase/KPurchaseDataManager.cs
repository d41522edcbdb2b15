namespace kestrel.data.managers.purchase;

/// <summary>Checks purchases the way the currency manager checks prices.</summary>
public abstract class KPurchaseDataManager : KBuyDataManager<KPurchaseData, KPurchaseAllowResult>
{
}
