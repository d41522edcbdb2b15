/*
 * Connects the rule controls of the settings popup to the stored game settings. On waking it
 * subscribes to the controls, then shows the stored values without saving them. After that each
 * press on a rule control plays a click, updates the settings through SettingsDataManager and
 * saves them. It also listens to SettingsManager for language changes, so the subscriptions made
 * on waking must be undone on destruction.
 */
using Engine;
using kestrel.ui.controls.button;
using kestrel.ui.controls.toggle;
using kestrel.ui.view;

/// <summary>
/// The game rules: passing direction, the Jack of Diamonds rule with its explanation, and the game
/// length. Each change is saved at once and applies to the next game started.
/// </summary>
public class SettingsView : KView
{
    public Button? BtnCardPassingTypeOff { get; init; }

    public Button? BtnCardPassingTypeLeft { get; init; }

    public Button? BtnCardPassingTypeRight { get; init; }

    public KToggle? ToggleHasDiamondJack { get; init; }

    public KButtonToggle? BtnToggleHasDiamonJack { get; init; }

    public Button? BtnHasDiamonJackInfo { get; init; }

    public Button? BtnGameCount { get; init; }

    public Text? TxtGameCount { get; init; }

    private static SettingsDataManager Settings => DataManagers.Instance.SettingsDataManager;

    /// <summary>
    /// Runs on the language event and once from OnAwake, since the event does not report the
    /// language already in use. The texts come from TranslationManager; the argument is not read.
    /// </summary>
    public void OnChangeLanguage(LanguageId languageId)
    {
        if (BtnToggleHasDiamonJack == null)
        {
            return;
        }

        var texts = TranslationManager.Instance;
        SetLabel(BtnToggleHasDiamonJack.BtnNormal, texts.GetText(TranslationKeywords.BTN_OFF));
        SetLabel(BtnToggleHasDiamonJack.BtnSelected, texts.GetText(TranslationKeywords.BTN_ON));
    }

    protected override void OnAwake()
    {
        AddEvents();
        var game = Settings.GetUserGameSettingData();
        // Passing false shows the stored direction without writing it back.
        SetCardPassingType(game.CardPassingTypeId, false);
        ToggleHasDiamondJack?.SetSelected(game.HasDiamondJack, false);
        ShowGameCount(game.GameEndScore);
        OnChangeLanguage((LanguageId)Settings.GetUserAppSettingData().LanguageId);
    }

    protected override void OnDestroy() => RemoveEvents();

    private static void PlayClick() => SoundManager.Instance?.Play(SoundName.ButtonClick);

    private static void SetLabel(Button? button, string text)
    {
        // The label is looked up by the child name "Label". A missing button, child or Text is
        // skipped silently, so renaming that child would leave the toggle's faces without text.
        if (button?.Owner.Find("Label")?.GetComponent<Text>() is { } label)
        {
            label.Value = text;
        }
    }

    /// <summary>
    /// Activates the button whose id equals the given one and hides the other two; an id that
    /// matches none of them hides all three. Saving is left to the caller's choice, so that first
    /// display does not write.
    /// </summary>
    private void SetCardPassingType(int cardPassingTypeId, bool withSave)
    {
        BtnCardPassingTypeOff?.Owner.SetActive(cardPassingTypeId == CardPassingTypeId.Off.ToInt());
        BtnCardPassingTypeLeft?.Owner.SetActive(cardPassingTypeId == CardPassingTypeId.Left.ToInt());
        BtnCardPassingTypeRight?.Owner.SetActive(cardPassingTypeId == CardPassingTypeId.Right.ToInt());
        if (withSave)
        {
            Settings.SetUserCardPassingType(cardPassingTypeId);
            Settings.Save();
        }
    }

    /// <summary>
    /// Each handler belongs to the button now showing and names its successor, giving the cycle
    /// off, left, right, off.
    /// </summary>
    private void OnBtnCardPassingTypeOffClick() => StepCardPassingType(CardPassingTypeId.Left);

    private void OnBtnCardPassingTypeLeftClick() => StepCardPassingType(CardPassingTypeId.Right);

    private void OnBtnCardPassingTypeRightClick() => StepCardPassingType(CardPassingTypeId.Off);

    private void StepCardPassingType(CardPassingTypeId next)
    {
        PlayClick();
        SetCardPassingType(next.ToInt(), true);
    }

    private void OnToggleHasDiamondJack(KToggle toggle)
    {
        PlayClick();
        Settings.SetUserGameHasDiamondJack(toggle.Selected);
        Settings.Save();
    }

    private void OnBtnHasDiamonJackInfoClick() =>
        PopupManager.Instance.Show(PopupName.InfoPopup, new InfoPopupData(TranslationManager.Instance.GetText(TranslationKeywords.INFO_TEXT_DIAMOND_JACK)));

    private void OnBtnGameCountClick()
    {
        PlayClick();
        // The next length is worked out from the stored score, not from the label, so the label is
        // display only.
        var next = ((GameEndScore)Settings.GetUserGameSettingData().GameEndScore).Next();
        ShowGameCount(next.ToInt());
        Settings.SetUserGameEndScore(next.ToInt());
        Settings.Save();
    }

    private void ShowGameCount(int gameEndScore)
    {
        if (TxtGameCount != null)
        {
            // The invariant culture keeps the number's format independent of the system's regional
            // settings.
            TxtGameCount.Value = gameEndScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void AddEvents()
    {
        BtnCardPassingTypeOff?.OnClick += OnBtnCardPassingTypeOffClick;
        BtnCardPassingTypeLeft?.OnClick += OnBtnCardPassingTypeLeftClick;
        BtnCardPassingTypeRight?.OnClick += OnBtnCardPassingTypeRightClick;
        ToggleHasDiamondJack?.KToggleEvent += OnToggleHasDiamondJack;
        BtnHasDiamonJackInfo?.OnClick += OnBtnHasDiamonJackInfoClick;
        BtnGameCount?.OnClick += OnBtnGameCountClick;
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
    }

    /// <summary>
    /// Mirrors AddEvents line by line; a subscription added there needs its removal here. The
    /// language event matters in particular: SettingsManager is shared, and would go on calling a
    /// destroyed view and keep it in memory.
    /// </summary>
    private void RemoveEvents()
    {
        BtnCardPassingTypeOff?.OnClick -= OnBtnCardPassingTypeOffClick;
        BtnCardPassingTypeLeft?.OnClick -= OnBtnCardPassingTypeLeftClick;
        BtnCardPassingTypeRight?.OnClick -= OnBtnCardPassingTypeRightClick;
        ToggleHasDiamondJack?.KToggleEvent -= OnToggleHasDiamondJack;
        BtnHasDiamonJackInfo?.OnClick -= OnBtnHasDiamonJackInfoClick;
        BtnGameCount?.OnClick -= OnBtnGameCountClick;
        SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;
    }
}
