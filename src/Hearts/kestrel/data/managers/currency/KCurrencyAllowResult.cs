/*
 * Carries a currency check's answer, true until AddAllowData adds an unmet price.
 */
namespace kestrel.data.managers.currency;

public class KCurrencyAllowResult : KAllowResult<KCurrencyAllowData>
{
}
