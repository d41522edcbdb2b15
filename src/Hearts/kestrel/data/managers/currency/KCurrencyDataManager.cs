namespace kestrel.data.managers.currency;

/// <summary>Checks prices in the game's currencies; it keeps no data of its own.</summary>
public abstract class KCurrencyDataManager : KBuyDataManager<KCurrencyData, KCurrencyAllowResult>
{
}
