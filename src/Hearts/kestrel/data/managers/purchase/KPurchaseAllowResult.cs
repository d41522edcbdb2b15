/*
 * Gives KPurchaseDataManager's AllowBuy its answer: the refusals listed together with the overall
 * verdict.
 */
namespace kestrel.data.managers.purchase;

public class KPurchaseAllowResult : KAllowResult<KPurchaseAllowData>
{
}
