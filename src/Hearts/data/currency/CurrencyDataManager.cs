using kestrel.data.managers.currency;

/// <summary>
/// Prices here are conditions, never payments: a score price is met once the lifetime score has
/// reached it, a rate price once the player has rated the game.
/// </summary>
public class CurrencyDataManager : KCurrencyDataManager
{
    protected override bool OnBuy(List<KCurrencyData> priceList, bool showGetMore) => AllowBuy(priceList, showGetMore).Result;

    protected override KCurrencyAllowResult OnAllowBuy(List<KCurrencyData> priceList, bool showGetMore)
    {
        var result = new KCurrencyAllowResult();
        foreach (var price in priceList)
        {
            if (!IsMet(price))
            {
                result.AddAllowData(new KCurrencyAllowData(price.Type, price.SubType, false));
            }
        }

        return result;
    }

    private static bool IsMet(KCurrencyData price)
    {
        var data = DataManagers.Instance;
        if (price.Type == CurrencyType.Score.ToInt() && price.SubType == ScoreType.TotalScore.ToInt())
        {
            return data.ScoreDataManager.GetTotalScore() >= price.Value;
        }

        if (price.Type == CurrencyType.Social.ToInt() && price.SubType == SocialType.Rate.ToInt())
        {
            return data.SettingsDataManager.GetUserGameSettingData().Rated;
        }

        return true;
    }
}
