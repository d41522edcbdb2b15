namespace kestrel.data.managers;

/// <summary>Buy and allow-buy over one price or a list of prices; a concrete manager decides.</summary>
public abstract class KBuyDataManager<TPrice, TAllowResult> : KDataManager
{
    public bool Buy(TPrice price, bool showGetMore) => OnBuy([price], showGetMore);

    public bool Buy(List<TPrice> priceList, bool showGetMore) => OnBuy(priceList, showGetMore);

    public TAllowResult AllowBuy(TPrice price, bool showGetMore) => OnAllowBuy([price], showGetMore);

    public TAllowResult AllowBuy(List<TPrice> priceList, bool showGetMore) => OnAllowBuy(priceList, showGetMore);

    protected abstract bool OnBuy(List<TPrice> priceList, bool showGetMore);

    protected abstract TAllowResult OnAllowBuy(List<TPrice> priceList, bool showGetMore);
}
