/*
 * Buys a theme in the shop of a launched game and follows it to the table that is opened next. One
 * run covers the shop popup, the theme manager's sprites, the board's colour and the saved theme
 * file. The user files start with a score of 3200.
 */
using Hearts.Tests.Screens.Boot;
using Hearts.Tests.Screens.StartMenu;

namespace Hearts.Tests.Screens.Shop;

/// <summary>The shop opened from the launched game's start menu, and the theme it leaves on the table.</summary>
public sealed class ShopInTheGameTests : IDisposable
{
    private readonly LaunchedGame _app = new(UserFiles.Score(3200));

    [Fact]
    public void A_theme_bought_in_the_store_dresses_the_next_table()
    {
        _app.RunUntilScene(SceneNames.Start);
        _app.ClickAndSettle("BtnStore");
        var shop = Assert.IsType<ShopPopup>(PopupManager.Instance.TopPopup);

        _app.Click(shop.ShopCarousel.ItemList!.Single(i => i.ThemeData!.Name == "burgundy").BtnBg.Owner);
        _app.Host.Step();
        _app.ClickAndSettle(shop.BtnOk.Owner);
        _app.Click("BtnStartGame");
        _app.RunUntilScene(SceneNames.Game);

        Assert.Equal("card_bg_burgundy", ThemeManager.Instance.GetBoardSprite(ThemeBoardSprite.CardBg)!.Texture.Name);
        var table = LaunchedGame.Find<BoardBgView>().ImgBg!.Color;
        // Colour channels run from 0 to 1, so they are scaled to 255 and rounded, which keeps
        // float error out of the comparison.
        Assert.Equal((112, 30, 44), ((int)MathF.Round(table.R * 255), (int)MathF.Round(table.G * 255), (int)MathF.Round(table.B * 255)));
        Assert.Contains("<Id>2</Id>", _app.UserFile("user_theme"));
    }

    public void Dispose() => _app.Dispose();
}
