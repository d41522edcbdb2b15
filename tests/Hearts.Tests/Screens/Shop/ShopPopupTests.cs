/*
 * Drives the theme shop popup with simulated clicks, wheel and drag, and checks what its theme
 * items show, what a tap does, and what OK, Cancel and Close leave saved. The base class supplies
 * the host, the data managers and helpers such as Open, Click and WaitUntilClosed. A test puts its
 * score or language in place first, opens the popup, then reads it through Items, Item,
 * Highlighted and LookOf, the last of which boils an item's visible parts down to one Look.
 * Rate-locked themes sit at the end of the list, so tests that tap one scroll down before
 * clicking. Saved results are checked in memory and, in several tests, in the user's XML file as
 * well.
 */
using System.Globalization;
using Engine;

namespace Hearts.Tests.Screens.Shop;

public sealed class ShopPopupTests : ProgressPopupTest
{
    /// <summary>
    /// The states LookOf tells apart. The two locked ones differ in what opens them: a high enough
    /// lifetime score for ScoreLocked, rating the game for RateLocked.
    /// </summary>
    public enum Look
    {
        Active,
        Available,
        ScoreLocked,
        RateLocked,
    }

    /// <summary>
    /// These are theme ids, compared with ThemeData.Id, and not positions in the list. Classic has
    /// id 99 yet comes first in the shop, as the leading Active in the expected rows shows.
    /// </summary>
    private const int Classic = 99;
    private const int Navy = 1;
    private const int Burgundy = 2;
    private const int Sunset = 6;

    /// <summary>
    /// Each row lists eight looks in shop order, so position matters. A score of 1200 opens only
    /// the second theme, 15000 opens four beside the active one, and 30000 opens the fifth. The
    /// last two stay RateLocked in every row, because no score here unlocks them.
    /// </summary>
    public static TheoryData<int, Look[]> LooksByLifetimeScore => new()
    {
        { 0, [Look.Active, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.RateLocked, Look.RateLocked] },
        { 1200, [Look.Active, Look.Available, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.RateLocked, Look.RateLocked] },
        { 15000, [Look.Active, Look.Available, Look.Available, Look.Available, Look.Available, Look.ScoreLocked, Look.RateLocked, Look.RateLocked] },
        { 30000, [Look.Active, Look.Available, Look.Available, Look.Available, Look.Available, Look.Available, Look.RateLocked, Look.RateLocked] },
    };

    [Theory]
    [MemberData(nameof(LooksByLifetimeScore))]
    public void Each_theme_shows_whether_it_is_active_available_or_locked_by_score_or_rating(int lifetimeScore, Look[] expected)
    {
        SetLifetimeScore(lifetimeScore);

        var shop = Open<ShopPopup>(PopupName.ShopPopup);

        // The comparison covers order and count, so a theme added to or removed from the shop
        // needs every row of the data changed.
        Assert.Equal(expected, Items(shop).Select(LookOf));
        // Building the expected text with ToFormat keeps this check free of a hard-coded group
        // separator.
        Assert.Equal(lifetimeScore.ToFormat(), shop.ScoreItemWon.TxtValue!.Value);
    }

    [Fact]
    public void A_score_locked_theme_shows_its_price_and_the_progress_towards_it()
    {
        // The expected price "3,000" has a comma as group separator, so the culture is pinned
        // before the popup formats it. A culture that groups with a dot would give "3.000".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        SetLifetimeScore(1200);

        var burgundy = Item(Open<ShopPopup>(PopupName.ShopPopup), Burgundy);

        Assert.Equal("3,000", burgundy.ScoreItemWon.TxtValue!.Value);
        // The bar holds the raw score, 1200 on the way to 3,000, and not a fraction such as 0.4.
        Assert.Equal(1200, burgundy.ProgressBar.Value);
        Assert.True(burgundy.LockIcons.ActiveSelf);
        Assert.False(burgundy.ImgSelected.ActiveSelf);
    }

    [Fact]
    public void Themes_appear_in_shop_order_whatever_order_the_catalogue_holds()
    {
        var catalogue = Data.ThemeDataManager.DataCollection.DataList.Select(t => t.Order).ToList();
        // Guards the test itself: if the catalogue were already sorted, the last assertion would
        // pass even with a shop that never sorts.
        Assert.NotEqual(catalogue.Order(), catalogue);

        var shown = Items(Open<ShopPopup>(PopupName.ShopPopup)).Select(i => i.ThemeData!.Order);

        Assert.Equal(catalogue.Order(), shown);
    }

    [Fact]
    public void The_shop_opens_on_the_theme_in_use_and_OK_saves_it_again()
    {
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        Assert.Equal(Classic, shop.ShopCarousel.SelectedItem!.ThemeData!.Id);
        Assert.Equal([Classic], Highlighted(shop));
        // Removing the file proves that OK writes it. A copy saved earlier could otherwise satisfy
        // the last assertion although nothing was saved on this click.
        File.Delete(Path.Combine(Folder, "user_theme.xml"));

        Click(shop.BtnOk);
        WaitUntilClosed();

        Assert.Equal(Classic, Data.ThemeDataManager.UserThemeData.Id);
        Assert.Contains("<Id>99</Id>", UserFile("user_theme"));
    }

    [Fact]
    public void Choosing_an_available_theme_and_OK_puts_it_on_the_table_and_saves_it()
    {
        SetLifetimeScore(1200);
        var shop = Open<ShopPopup>(PopupName.ShopPopup);

        Click(Item(shop, Navy).BtnBg);
        // The highlight moves on the tap, before OK, so it reflects the choice in the popup and
        // not yet the saved theme.
        Assert.Equal([Navy], Highlighted(shop));
        Click(shop.BtnOk);
        WaitUntilClosed();

        // OK has to reach three places: the stored user data, the theme manager that is in use,
        // and the file on disk.
        Assert.Equal(Navy, Data.ThemeDataManager.UserThemeData.Id);
        Assert.Equal(Navy, ThemeManager.Instance.UserThemeData!.Id);
        Assert.Contains("<Id>1</Id>", UserFile("user_theme"));
        Assert.Contains(Host.Sounds, s => s.Clip.EndsWith(nameof(SoundName.ButtonClick), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(nameof(ShopPopup.BtnCancel))]
    [InlineData(nameof(ShopPopup.BtnClose))]
    public void Cancel_and_close_keep_the_theme_in_use(string button)
    {
        // With 1200 points Navy is available, so the tap really moves the selection. With a locked
        // theme there would be nothing for Cancel to discard.
        SetLifetimeScore(1200);
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        Click(Item(shop, Navy).BtnBg);

        // Attribute arguments must be constants, so the button arrives by name and is turned into
        // the object here.
        Click(button == nameof(ShopPopup.BtnCancel) ? shop.BtnCancel : shop.BtnClose);
        WaitUntilClosed();

        Assert.Equal(Classic, Data.ThemeDataManager.UserThemeData.Id);
    }

    [Fact]
    public void Tapping_a_score_locked_theme_changes_nothing()
    {
        SetLifetimeScore(1200);
        var shop = Open<ShopPopup>(PopupName.ShopPopup);

        Click(Item(shop, Burgundy).BtnBg);

        Assert.Equal(Classic, shop.ShopCarousel.SelectedItem!.ThemeData!.Id);
        Assert.Equal([Classic], Highlighted(shop));
        // One open popup means just the shop: a score-locked theme raises no question, unlike a
        // rate-locked one.
        Assert.Equal(1, Popups.GetOpenCount());
    }

    [Fact]
    public void Tapping_a_rate_locked_theme_offers_the_rating_and_rating_unlocks_the_premium_themes_in_the_open_shop()
    {
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        ScrollToBottom(shop);

        Click(Item(shop, Sunset).BtnBg);
        var question = Assert.IsType<ConfirmPopup>(Popups.TopPopup);
        Host.RunFor(0.4f);
        Assert.Equal(Text(TranslationKeywords.CONFIRM_POPUP_INFO_SELECT_THEME), question.TxtMessage.Value);
        Assert.Equal(Text(TranslationKeywords.BTN_RATE_US), question.TxtOk.Value);
        Assert.Equal(Text(TranslationKeywords.BTN_NO), question.TxtCancel.Value);
        Assert.Equal("icon_question_brown", question.ImgHeader.Sprite!.Texture.Name);
        // Asking the question does not select the theme; Classic stays chosen while the answer is
        // pending.
        Assert.Equal(Classic, shop.ShopCarousel.SelectedItem!.ThemeData!.Id);

        Click(question.BtnOk);
        // The wait ends once the question has closed and only the shop is left open.
        Host.RunUntil(() => Popups.GetOpenCount() == 1, 60);

        Assert.True(Data.SettingsDataManager.GetUserGameSettingData().Rated);
        Assert.Contains("<Rated>true</Rated>", UserFile("user_setting"));
        Assert.Equal([Config.APP_URL_PLAY_STORE], OpenedUrls);
        // It must be the very same popup instance, which shows that the items were refreshed in
        // place and not by reopening the shop.
        Assert.Same(shop, Popups.TopPopup);
        // Rating turns only the last two themes from RateLocked to Available. The score-locked
        // ones keep their lock.
        Assert.Equal([Look.Active, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.ScoreLocked, Look.Available, Look.Available], Items(shop).Select(LookOf));
        // Unlocking is not choosing: Classic keeps the highlight, and Sunset needs a second tap
        // and OK before it is saved.
        Assert.Equal([Classic], Highlighted(shop));

        Click(Item(shop, Sunset).BtnBg);
        Click(shop.BtnOk);
        WaitUntilClosed();
        Assert.Equal(Sunset, Data.ThemeDataManager.UserThemeData.Id);
    }

    [Theory]
    [InlineData(nameof(ConfirmPopup.BtnCancel))]
    [InlineData(nameof(ConfirmPopup.BtnClose))]
    public void Declining_the_rating_leaves_the_premium_themes_locked(string button)
    {
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        ScrollToBottom(shop);
        Click(Item(shop, Sunset).BtnBg);
        var question = Assert.IsType<ConfirmPopup>(Popups.TopPopup);
        Host.RunFor(0.4f);

        Click(button == nameof(ConfirmPopup.BtnCancel) ? question.BtnCancel : question.BtnClose);
        Host.RunUntil(() => Popups.GetOpenCount() == 1, 60);

        // Both ways out of the question must leave the rating flag, the store page and the lock
        // untouched.
        Assert.False(Data.SettingsDataManager.GetUserGameSettingData().Rated);
        Assert.Empty(OpenedUrls);
        Assert.Equal(Look.RateLocked, LookOf(Item(shop, Sunset)));
        Assert.Equal([Classic], Highlighted(shop));
    }

    [Fact]
    public void Themes_below_the_fold_come_into_reach_by_the_wheel_and_by_dragging()
    {
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        var last = Items(shop)[^1];
        var carousel = shop.ShopCarousel.Owner.GetComponent<ScrollRect>()!;
        // Without this check first, the later one could pass on a list that needs no scrolling at
        // all.
        Assert.False(UnderPointer(last), "The last theme is clipped before scrolling.");

        Host.Scroll(carousel.RectTransform.ScreenCenter, -20);
        Host.Step();
        // The normalized position runs from 1 at the top to 0 at the bottom. The last argument is
        // the number of decimals compared, so a tiny remainder is accepted.
        Assert.Equal(0, carousel.VerticalNormalizedPosition, 2);
        Assert.True(UnderPointer(last), "The wheel brings the last theme into view.");

        var center = carousel.RectTransform.ScreenCenter;
        // The drag starts from the bottom, where the wheel left the list, and has to carry it back
        // to the top, position 1.
        Host.Drag(center, center + new System.Numerics.Vector2(0, 400));
        Host.RunFor(1);
        Assert.Equal(1, carousel.VerticalNormalizedPosition, 2);
    }

    [Theory]
    [InlineData(LanguageId.TR)]
    [InlineData(LanguageId.EN)]
    public void Every_text_of_the_shop_fits_in_both_languages(LanguageId language)
    {
        SetLanguage(language);
        SetLifetimeScore(1200);
        var shop = Open<ShopPopup>(PopupName.ShopPopup);
        AssertTextsFit(shop);

        // The carousel is checked a second time at the bottom, where the themes clipped at first
        // are in view.
        ScrollToBottom(shop);
        AssertTextsFit(shop.ShopCarousel);
    }

    private void ScrollToBottom(ShopPopup shop)
    {
        Host.Scroll(shop.ShopCarousel.Owner.GetComponent<ScrollRect>()!.RectTransform.ScreenCenter, -20);
        // One step lets the scroll take effect before the caller clicks or measures anything.
        Host.Step();
    }

    /// <summary>Whether a pointer at the item's centre would reach it.</summary>
    private static bool UnderPointer(ShopPopupCarouselItem item)
    {
        // The ray usually ends on a child such as the button's background, so the loop climbs the
        // parents until it meets the item. When nothing is hit the start is null, the loop is
        // skipped and the answer is false.
        for (var t = UiRaycaster.Raycast(item.BtnBg.RectTransform.ScreenCenter)?.Transform; t != null; t = t.Parent)
        {
            if (t == item.Transform)
            {
                return true;
            }
        }

        return false;
    }

    private static IReadOnlyList<ShopPopupCarouselItem> Items(ShopPopup shop) => shop.ShopCarousel.ItemList!;

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a wrong id fails here and not in a
    /// later assertion.
    /// </summary>
    private static ShopPopupCarouselItem Item(ShopPopup shop, int themeId) => Items(shop).Single(i => i.ThemeData!.Id == themeId);

    /// <summary>
    /// Returns the ids of all highlighted items, so comparing with one id also fails when none or
    /// two are lit.
    /// </summary>
    private static int[] Highlighted(ShopPopup shop) => Items(shop).Where(i => i.ImgSelected.ActiveSelf).Select(i => i.ThemeData!.Id).ToArray();

    /// <summary>
    /// Derives the look from what the item displays, and asserts on the way that its parts agree,
    /// so a contradictory item fails here instead of being given a look.
    /// </summary>
    private static Look LookOf(ShopPopupCarouselItem item)
    {
        var shows = new[] { item.TxtSelected, item.TxtAvailable, item.TxtRate }.Where(t => t.Owner.ActiveSelf).ToList();
        if (!item.Locked)
        {
            Assert.False(item.LockIcons.ActiveSelf);
            // Assert.Single returns the one visible caption and fails on none or several. If it is
            // TxtSelected the theme is active, otherwise available.
            return Assert.Single(shows) == item.TxtSelected ? Look.Active : Look.Available;
        }

        Assert.True(item.LockIcons.ActiveSelf);
        // The kind of lock picture decides the case: the normal one means a score lock, which
        // shows price and progress but no caption. The star means a rating lock, which shows the
        // rate caption and no price.
        if (item.ImgLockNormal.Owner.ActiveSelf)
        {
            Assert.Empty(shows);
            Assert.True(item.ScoreItemWon.Visible && item.ProgressBar.Visible);
            return Look.ScoreLocked;
        }

        Assert.True(item.ImgLockStar.Owner.ActiveSelf);
        Assert.Equal([item.TxtRate], shows);
        Assert.False(item.ScoreItemWon.Visible);
        return Look.RateLocked;
    }
}
