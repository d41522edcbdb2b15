using Engine;
using kestrel.ui.view;

/// <summary>
/// The game speed button of the settings: each press steps Relaxed, Normal, Fast and round again, saved at
/// once; the table takes the new speed at its next wait.
/// </summary>
public class GameSpeedView : KView
{
    public Button? BtnGameSpeed { get; init; }

    public Text? TxtGameSpeed { get; init; }

    private static PreferencesDataManager Preferences => DataManagers.Instance.PreferencesDataManager;

    /// <summary>The label of each speed, in the order a press steps through them.</summary>
    public static string KeyOf(GameSpeed speed) => speed switch
    {
        GameSpeed.Relaxed => TranslationKeywords.GAME_SPEED_RELAXED,
        GameSpeed.Fast => TranslationKeywords.GAME_SPEED_FAST,
        _ => TranslationKeywords.GAME_SPEED_NORMAL,
    };

    protected override void OnAwake()
    {
        BtnGameSpeed?.OnClick += OnBtnGameSpeedClick;
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
        ShowSpeed();
    }

    protected override void OnDestroy()
    {
        BtnGameSpeed?.OnClick -= OnBtnGameSpeedClick;
        SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;
    }

    private void OnChangeLanguage(LanguageId languageId) => ShowSpeed();

    private void OnBtnGameSpeedClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        Preferences.GameSpeed = Preferences.GameSpeed switch
        {
            GameSpeed.Relaxed => GameSpeed.Normal,
            GameSpeed.Normal => GameSpeed.Fast,
            _ => GameSpeed.Relaxed,
        };
        Preferences.Save();
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        if (TxtGameSpeed != null)
        {
            TxtGameSpeed.Value = TranslationManager.Instance.GetText(KeyOf(Preferences.GameSpeed));
        }
    }
}
