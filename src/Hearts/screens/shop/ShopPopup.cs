using Engine;

/// <summary>
/// The theme shop: the player's lifetime score and every theme in shop order. OK puts the
/// selected theme on the table and saves it; cancel and close leave the theme in use.
/// </summary>
public class ShopPopup : AnsweredPopup
{
    public required ScoreBoardViewItemControl ScoreItemWon { get; init; }

    public required ShopPopupCarousel ShopCarousel { get; init; }

    public required Text TxtBtnOk { get; init; }

    public required Text TxtBtnCancel { get; init; }

    /// <summary>Builds the carousel afresh and selects the theme in use.</summary>
    public void SetCarousel()
    {
        var themes = DataManagers.Instance.ThemeDataManager;
        var list = themes.DataCollection.DataList;
        if (list.Count == 0)
        {
            ShopCarousel.Clear();
            return;
        }

        ShopCarousel.SetData(list);
        ShopCarousel.Init();

        // The theme in use is always unlocked with the shipped prices; a locked one (hand-edited
        // data) is left unselected rather than offering the rating on opening.
        if (themes.UserThemeData.ThemeData is { } current && ShopCarousel.GetItem(current) is { Locked: false } item)
        {
            ShopCarousel.OnSelectItem(item);
        }
    }

    protected override void OnSetData(object? data)
    {
        base.OnSetData(data);
        ScoreItemWon.SetValue(DataManagers.Instance.ScoreDataManager.GetTotalScore());
        SetCarousel();
        ShowSelectedTheme();
        var translations = TranslationManager.Instance;
        TxtBtnOk.Value = translations.GetText(TranslationKeywords.BTN_OK);
        TxtBtnCancel.Value = translations.GetText(TranslationKeywords.BTN_CANCEL);
    }

    /// <summary>Opens on the row of the theme in use, wherever the list was left last time.</summary>
    private void ShowSelectedTheme()
    {
        if (ShopCarousel.SelectedItem is { } item && ShopCarousel.ItemList is { } items)
        {
            CarouselView.CentreItem(ShopCarousel, items, item);
        }
    }

    protected override void OnOk()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        if (ShopCarousel.SelectedItem?.ThemeData is { } theme)
        {
            var themes = DataManagers.Instance.ThemeDataManager;
            themes.SelectTheme(theme);
            themes.Save();
        }

        PopupManager.Instance.Hide(this);
    }

    protected override void OnCancel() => HideWithClick();

    protected override void OnClose() => HideWithClick();
}
