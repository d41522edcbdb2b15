using kestrel.ui.controls.carousel;

/// <summary>
/// The shop's themes in shop order. Tapping an available theme selects it; tapping a theme locked
/// until the player rates the game offers the rating, which unlocks all such themes at once.
/// </summary>
public class ShopPopupCarousel : KCarousel<ThemeData, ShopPopupCarouselItem>
{
    private List<ThemeData> _dataList = [];

    /// <summary>The popup that owns the carousel; it rebuilds it after a rating.</summary>
    public ShopPopup? ShopPopup { get; set; }

    /// <summary>The item of the theme with the same id, or none.</summary>
    public ShopPopupCarouselItem? GetItem(ThemeData themeData) =>
        ItemList?.FirstOrDefault(item => item.ThemeData?.Id == themeData.Id);

    /// <summary>The reaction to an item's tap.</summary>
    public void OnSelectItem(KCarouselItem selected)
    {
        if (selected is not ShopPopupCarouselItem item)
        {
            return;
        }

        if (item.Locked)
        {
            var price = item.ThemeData?.Price;
            if (price != null && price.Type == CurrencyType.Social.ToInt() && price.SubType == SocialType.Rate.ToInt())
            {
                ShowRateUsQuestion();
            }

            return;
        }

        SelectedItem = item;
        foreach (var other in ItemList!)
        {
            other.SetSelected(false);
        }

        item.SetSelected(true);
    }

    /// <summary>Keeps the themes ordered by <see cref="ThemeData.Order"/>; equal orders keep the catalogue's order.</summary>
    protected override void OnSetData(object? data) =>
        _dataList = ((IEnumerable<ThemeData>?)data ?? []).OrderBy(theme => theme.Order).ToList();

    protected override void OnInit() => CreateItemList(_dataList);

    protected override void AddItem(ThemeData data)
    {
        var item = CreateItem();
        item.ItemSelectEvent += OnSelectItem;
        item.SetData(data);
    }

    protected override void RemoveItem(ShopPopupCarouselItem item) => item.ItemSelectEvent -= OnSelectItem;

    private void ShowRateUsQuestion()
    {
        var translations = TranslationManager.Instance;
        PopupManager.Instance.Show(PopupName.ConfirmPopup, new ConfirmPopupData(
            SpritePaths.ICON_QUESTION_BROWN,
            translations.GetText(TranslationKeywords.CONFIRM_POPUP_INFO_SELECT_THEME),
            null,
            translations.GetText(TranslationKeywords.BTN_RATE_US),
            translations.GetText(TranslationKeywords.BTN_NO),
            OnConfirmRateUsOK,
            null));
    }

    /// <summary>Rates the game, then fills the same popup again: every rate-priced theme is available now.</summary>
    private void OnConfirmRateUsOK(ConfirmPopupData data)
    {
        Game.Instance.RateUs();
        ShopPopup?.SetCarousel();
    }
}
