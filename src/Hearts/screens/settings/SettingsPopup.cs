using Engine;
using kestrel.ui.controls.button;
using kestrel.ui.controls.toggle;
using kestrel.ui.popup;
using ui.controls.button;

/// <summary>
/// The settings popup: sound on or off, the game rules, and, during a game, the way home or to a
/// new game, each after a question.
/// </summary>
public class SettingsPopup : KPopup
{
    private SettingsPopupData? _popupData;

    /// <summary>The header picture; set by the scene.</summary>
    public Image? ImgHeader { get; init; }

    public Button? BtnClose { get; init; }

    public KButton? BtnHome { get; init; }

    public KButtonToggle? BtnSound { get; init; }

    public KButton? BtnRestart { get; init; }

    protected override void OnAwake()
    {
        BtnHome?.Btn?.OnClick += OnBtnHomeClick;
        BtnSound?.KToggleEvent += OnBtnSoundToggle;
        BtnRestart?.Btn?.OnClick += OnBtnRestartClick;
        BtnClose?.OnClick += OnBtnCloseClick;
    }

    protected override void OnDestroy()
    {
        BtnHome?.Btn?.OnClick -= OnBtnHomeClick;
        BtnSound?.KToggleEvent -= OnBtnSoundToggle;
        BtnRestart?.Btn?.OnClick -= OnBtnRestartClick;
        BtnClose?.OnClick -= OnBtnCloseClick;
    }

    /// <exception cref="ArgumentException">The record is not a <see cref="SettingsPopupData"/>.</exception>
    protected override void OnSetData(object? data)
    {
        base.OnSetData(data);
        if (data == null)
        {
            return;
        }

        _popupData = data as SettingsPopupData;
        if (_popupData == null)
        {
            throw new ArgumentException($"The settings popup needs a {nameof(SettingsPopupData)}, not a {data.GetType().Name}.", nameof(data));
        }

        var inGame = _popupData.SceneName == SceneNames.Game;
        BtnHome?.SetDisable(!inGame);
        BtnRestart?.SetDisable(!inGame);
        BtnSound?.SetSelected(DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().SoundOn, true);
    }

    private static void PlayClick() => SoundManager.Instance?.Play(SoundName.ButtonClick);

    private void OnBtnSoundToggle(KToggle toggle)
    {
        // The click is decided by the setting before the change: switching off still clicks.
        PlayClick();
        var settings = DataManagers.Instance.SettingsDataManager;
        settings.GetUserAppSettingData().SoundOn = toggle.Selected;
        settings.Save();
    }

    private void OnBtnHomeClick()
    {
        PlayClick();
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_RETURN_HOME, TranslationKeywords.BTN_NO, _ => SceneManager.Instance.LoadStart());
    }

    private void OnBtnRestartClick()
    {
        PlayClick();
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_RESET_GAME, TranslationKeywords.BTN_NO, _ => Game.Instance.StartNewGame());
    }

    private void OnBtnCloseClick()
    {
        PlayClick();
        PopupManager.Instance.Hide(this);
    }
}
