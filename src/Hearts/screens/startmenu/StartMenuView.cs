using Engine;
using kestrel.ui.view;
using kestrel.util;

/// <summary>
/// The start menu: the start, settings and store buttons over the menu's background, with the
/// score board; it asks whether the user likes the game as soon as it is shown, when that is due.
/// While a saved game waits, the start button gives way to continuing it and to a new game, which
/// asks first, since it throws the saved game away.
/// </summary>
public class StartMenuView : KView
{
    public ScoreBoardView? ScoreBoardView { get; init; }

    public Button? BtnStartGame { get; init; }

    public Button? BtnSettings { get; init; }

    /// <summary>The continue and new-game buttons, shown instead of the start button while a saved game waits.</summary>
    public RectTransform? SavedGameRow { get; init; }

    public Button? BtnContinueGame { get; init; }

    public Button? BtnNewGame { get; init; }

    public Button? BtnStore { get; init; }

    public Image? ImgMainBg { get; init; }

    public void OnBtnStartGameClick()
    {
        PlayClick();
        Game.Instance.StartNewGame();
    }

    public void OnBtnContinueGameClick()
    {
        PlayClick();
        DataManagers.Instance.SavedGameDataManager.ContinueNextTable();
        Game.Instance.StartNewGame();
    }

    public void OnBtnNewGameClick()
    {
        PlayClick();
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_DISCARD_SAVED_GAME, TranslationKeywords.BTN_NO, OnDiscardSavedGameOK);
    }

    /// <summary>The saved game is thrown away and a new one starts.</summary>
    public void OnDiscardSavedGameOK(ConfirmPopupData popupData)
    {
        DataManagers.Instance.SavedGameDataManager.Discard();
        Game.Instance.StartNewGame();
    }

    /// <summary>The continue and new-game buttons while a saved game waits, the start button otherwise, labelled in the language in force.</summary>
    public void ShowSavedGame()
    {
        var saved = DataManagers.Instance.SavedGameDataManager.Game != null;
        BtnStartGame?.Owner.SetActive(!saved);
        SavedGameRow?.Owner.SetActive(saved);
        var texts = TranslationManager.Instance;
        if (BtnContinueGame != null)
        {
            UiKit.LabelOf(BtnContinueGame).Value = texts.GetText(TranslationKeywords.BTN_CONTINUE_GAME);
        }

        if (BtnNewGame != null)
        {
            UiKit.LabelOf(BtnNewGame).Value = texts.GetText(TranslationKeywords.BTN_NEW_GAME);
        }
    }

    public void OnChangeLanguage(LanguageId languageId) => ShowSavedGame();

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
        ShowSavedGame();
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
        // Save takes no argument, so the state is changed on the settings object itself; without
        // the save the new state would not be stored.
        settings.GetUserGameSettingData().UserGameRateData!.State = state.ToInt();
        settings.Save();
    }

    private void AddEvents()
    {
        BtnStartGame?.OnClick += OnBtnStartGameClick;
        BtnContinueGame?.OnClick += OnBtnContinueGameClick;
        BtnNewGame?.OnClick += OnBtnNewGameClick;
        BtnSettings?.OnClick += OnBtnSettingsClick;
        BtnStore?.OnClick += OnBtnStoreClick;
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
    }

    private void RemoveEvents()
    {
        BtnStartGame?.OnClick -= OnBtnStartGameClick;
        BtnContinueGame?.OnClick -= OnBtnContinueGameClick;
        BtnNewGame?.OnClick -= OnBtnNewGameClick;
        BtnSettings?.OnClick -= OnBtnSettingsClick;
        BtnStore?.OnClick -= OnBtnStoreClick;
        SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;
    }

    private void ShowDoYouLikeGamePopup() =>
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_DO_YOU_LIKE, TranslationKeywords.BTN_CANCEL, OnDoYouLikeGameOK, OnDoYouLikeGameCANCEL);
}
