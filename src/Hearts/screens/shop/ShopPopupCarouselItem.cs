using Engine;
using kestrel.assets;
using kestrel.ui.controls.carousel;
using kestrel.ui.controls.progressBar;

/// <summary>
/// One theme of the shop: its icon and name, and where the player stands with it: available,
/// active (in use), locked by score (a lock, the price and the progress towards it) or locked
/// until the player rates the game (a star and the rate-us label). The whole item is one button.
/// </summary>
public class ShopPopupCarouselItem : KCarouselItem
{
    private const string ICON_PATH = "sprites\\_themes\\icons\\";

    private ThemeData? _themeData;
    private bool _locked;

    public required Button BtnBg { get; init; }

    public required Image ImgItem { get; init; }

    /// <summary>The theme's own title under its icon.</summary>
    public required Text TxtName { get; init; }

    public required SceneObject LockIcons { get; init; }

    public required Image ImgLockNormal { get; init; }

    public required Image ImgLockStar { get; init; }

    public required SceneObject ImgSelected { get; init; }

    public required KProgressBar ProgressBar { get; init; }

    public required ScoreBoardViewItemControl ScoreItemWon { get; init; }

    public required Text TxtAvailable { get; init; }

    public required Text TxtSelected { get; init; }

    public required Text TxtRate { get; init; }

    public ThemeData? ThemeData => _themeData;

    public bool Locked => _locked;

    public void SetData(ThemeData themeData)
    {
        _themeData = themeData;
        ImgItem.Sprite = KAsset.GetSpriteFromPath(ICON_PATH + themeData.IconSpriteName);
        TxtName.Value = themeData.Title ?? string.Empty;

        var translations = TranslationManager.Instance;
        TxtAvailable.Value = translations.GetText(TranslationKeywords.INFO_TEXT_AVAILABLE);
        TxtSelected.Value = translations.GetText(TranslationKeywords.INFO_TEXT_ACTIVE);
        TxtRate.Value = translations.GetText(TranslationKeywords.INFO_TEXT_RATE_US);

        LockIcons.SetActive(false);
        ImgLockNormal.Owner.SetActive(false);
        ImgLockStar.Owner.SetActive(false);
        ScoreItemWon.SetVisible(false);
        TxtRate.Owner.SetActive(false);
        ProgressBar.SetVisible(false);

        // A theme without a price costs nothing.
        var price = themeData.Price;
        var allowed = price == null || DataManagers.Instance.CurrencyDataManager.AllowBuy(price, false).Result;
        _locked = !allowed;
        if (allowed)
        {
            var active = DataManagers.Instance.ThemeDataManager.UserThemeData.Id == themeData.Id;
            TxtAvailable.Owner.SetActive(!active);
            TxtSelected.Owner.SetActive(active);
            return;
        }

        LockIcons.SetActive(true);
        if (price!.Type == CurrencyType.Score.ToInt())
        {
            ImgLockNormal.Owner.SetActive(true);
            ScoreItemWon.SetVisible(true);
            ProgressBar.SetVisible(true);
            if (price.SubType == ScoreType.TotalScore.ToInt())
            {
                ScoreItemWon.SetValue(price.Value);
                ProgressBar.Init(0, price.Value);
                ProgressBar.SetValue(DataManagers.Instance.ScoreDataManager.GetTotalScore());
            }
        }
        else if (price.Type == CurrencyType.Social.ToInt())
        {
            ImgLockStar.Owner.SetActive(true);
            TxtRate.Owner.SetActive(true);
        }

        ImgSelected.SetActive(false);
        TxtAvailable.Owner.SetActive(false);
        TxtSelected.Owner.SetActive(false);
    }

    /// <summary>Shows or hides the highlight; a locked theme never shows it.</summary>
    public void SetSelected(bool value)
    {
        if (!_locked)
        {
            ImgSelected.SetActive(value);
        }
    }

    protected override void OnAwake() => BtnBg.OnClick += OnBtnBgClick;

    protected override void OnDestroy() => BtnBg.OnClick -= OnBtnBgClick;

    private void OnBtnBgClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        OnItemSelect(this);
    }
}
