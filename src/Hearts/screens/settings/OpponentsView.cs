using Engine;
using kestrel.ui.view;

/// <summary>
/// The opponents button of the settings: each press switches Standard and Expert, saved at once; the next
/// new game is played against the choice, and a game in progress keeps the opponents it started with.
/// </summary>
public class OpponentsView : KView
{
    public Button? BtnOpponents { get; init; }

    public Text? TxtOpponents { get; init; }

    private static PreferencesDataManager Preferences => DataManagers.Instance.PreferencesDataManager;

    public static string KeyOf(Opponents opponents) =>
        opponents == Opponents.Expert ? TranslationKeywords.OPPONENTS_EXPERT : TranslationKeywords.OPPONENTS_STANDARD;

    protected override void OnAwake()
    {
        BtnOpponents?.OnClick += OnBtnOpponentsClick;
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
        ShowOpponents();
    }

    protected override void OnDestroy()
    {
        BtnOpponents?.OnClick -= OnBtnOpponentsClick;
        SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;
    }

    private void OnChangeLanguage(LanguageId languageId) => ShowOpponents();

    private void OnBtnOpponentsClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        Preferences.Opponents = Preferences.Opponents == Opponents.Expert ? Opponents.Standard : Opponents.Expert;
        Preferences.Save();
        ShowOpponents();
    }

    private void ShowOpponents()
    {
        if (TxtOpponents != null)
        {
            TxtOpponents.Value = TranslationManager.Instance.GetText(KeyOf(Preferences.Opponents));
        }
    }
}
