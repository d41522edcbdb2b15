/*
 * Checks how the currency manager judges prices against a player whose saved lifetime score is
 * 3000. xUnit builds a new instance for each case, so the constructor writes the score file and
 * loads the managers before each one. The helpers build a score price or a rate price, and the
 * tests pass these, singly or as a list, to AllowBuy, which returns a verdict together with the
 * prices not met.
 */
using kestrel.data.managers.currency;

namespace Hearts.Tests.Data;

public sealed class CurrencyTests : DataTest
{
    public CurrencyTests()
    {
        WriteUserFile("user_score", "<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Value>3000</Value></KUserScoreData></DataList></UserDataCollection>");
        LoadAll();
    }

    private static KCurrencyData ScorePrice(int value) => new() { Type = (int)CurrencyType.Score, SubType = (int)ScoreType.TotalScore, Value = value };

    private static KCurrencyData RatePrice() => new() { Type = (int)CurrencyType.Social, SubType = (int)SocialType.Rate };

    [Theory]
    [InlineData(0, true)]
    [InlineData(3000, true)]
    [InlineData(3001, false)]
    public void A_score_price_is_met_once_the_lifetime_score_reaches_it(int price, bool met)
    {
        var result = Data.CurrencyDataManager.AllowBuy(ScorePrice(price), false);

        Assert.Equal(met, result.Result);
        Assert.Equal(met ? 0 : 1, result.ResultList.Count);
        Assert.Equal(met, Data.CurrencyDataManager.Buy(ScorePrice(price), false));
        // Meeting a score price spends nothing: the total is still 3000 after a successful Buy, so
        // one score can meet several prices.
        Assert.Equal(3000, Data.ScoreDataManager.GetTotalScore());
    }

    [Fact]
    public void A_rate_price_is_met_from_the_moment_the_player_has_rated()
    {
        Assert.False(Data.CurrencyDataManager.AllowBuy(RatePrice(), false).Result);

        Data.SettingsDataManager.SetRate(true);

        Assert.True(Data.CurrencyDataManager.AllowBuy(RatePrice(), false).Result);
    }

    [Fact]
    public void An_empty_price_list_is_met_and_unmet_prices_are_listed_in_order()
    {
        var empty = Data.CurrencyDataManager.AllowBuy([], false);
        var both = Data.CurrencyDataManager.AllowBuy([ScorePrice(9000), ScorePrice(10), RatePrice()], false);
        // A price of type 7 counts as met, even with a value far above the score.
        var other = Data.CurrencyDataManager.AllowBuy(new KCurrencyData { Type = 7, SubType = 1, Value = 1_000_000 }, false);

        Assert.True(empty.Result);
        Assert.Empty(empty.ResultList);
        Assert.False(both.Result);
        // 9000 exceeds 3000 and the player has not rated, so those two remain; the price of 10 is
        // met and left out.
        Assert.Equal([(1, 1, false), (2, 1, false)], both.ResultList.Select(a => (a.Type, a.SubType, a.Result)));
        Assert.True(other.Result);
    }
}
