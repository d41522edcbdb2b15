using Engine;
using kestrel.ui.view;
using kestrel.util;

/// <summary>
/// The start menu: the start, settings and store buttons over the menu's background, with the
/// score board; it asks whether the user likes the game as soon as it is shown, when that is due.
/// </summary>
public class StartMenuView : KView
{
    public ScoreBoardView? ScoreBoardView { get; init; }

    public Button? BtnStartGame { get; init; }

    public Button? BtnSettings { get; init; }

    public Button? BtnStore { get; init; }

    public Image? ImgMainBg { get; init; }

    public void OnBtnStartGameClick()
    {
        PlayClick();
        Game.Instance.StartNewGame();
    }

    public void OnBtnSettingsClick()
    {
        PlayClick();
        PopupManager.Instance.Show(PopupName.SettingsPopup, new SettingsPopupData(SceneNames.Start));
    }

    public void OnBtnStoreClick()
    {
        PlayClick();
        PopupManager.Instance.Show(PopupName.ShopPopup);
    }

    public void OnDoYouLikeGameOK(ConfirmPopupData popupData) => Game.Instance.RateUs();

    public void OnDoYouLikeGameCANCEL(ConfirmPopupData popupData) => SetRateState(GameRateState.Ignored);

    protected override void OnAwake()
    {
        if (ImgMainBg != null)
        {
            ImgMainBg.Color = KColor.RGBToColor(195, 43, 43, 255);
        }

        AddEvents();
        // A game rated anywhere (the shop's themes too) is never asked about again.
        var game = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
        if (game.UserGameRateData!.State == GameRateState.Ready.ToInt() && !game.Rated)
        {
            ShowDoYouLikeGamePopup();
        }

        if (DataManagers.Instance.Files.TakeHeldNotice())
        {
            PopupManager.Instance.Show(PopupName.InfoPopup, new InfoPopupData(TranslationManager.Instance.GetText(TranslationKeywords.INFO_TEXT_FILES_HELD)));
        }
    }

    protected override void OnDestroy() => RemoveEvents();

    private static void PlayClick() => SoundManager.Instance?.Play(SoundName.ButtonClick);

    private static void SetRateState(GameRateState state)
    {
        var settings = DataManagers.Instance.SettingsDataManager;
        settings.GetUserGameSettingData().UserGameRateData!.State = state.ToInt();
        settings.Save();
    }

    private void AddEvents()
    {
        BtnStartGame?.OnClick += OnBtnStartGameClick;
        BtnSettings?.OnClick += OnBtnSettingsClick;
        BtnStore?.OnClick += OnBtnStoreClick;
    }

    private void RemoveEvents()
    {
        BtnStartGame?.OnClick -= OnBtnStartGameClick;
        BtnSettings?.OnClick -= OnBtnSettingsClick;
        BtnStore?.OnClick -= OnBtnStoreClick;
    }

    private void ShowDoYouLikeGamePopup() =>
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_DO_YOU_LIKE, TranslationKeywords.BTN_CANCEL, OnDoYouLikeGameOK, OnDoYouLikeGameCANCEL);
}
