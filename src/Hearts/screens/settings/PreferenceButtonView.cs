using Engine;
using kestrel.ui.view;

/// <summary>
/// A settings button that steps one preference through its choices: each press takes the next choice and
/// saves the preferences at once, and the button's text names the choice in the current language.
/// </summary>
public abstract class PreferenceButtonView : KView
{
    protected static PreferencesDataManager Preferences => DataManagers.Instance.PreferencesDataManager;

    protected abstract Button? PreferenceButton { get; }

    protected abstract Text? PreferenceText { get; }

    /// <summary>The translation key of the choice in force.</summary>
    protected abstract string ChoiceKey { get; }

    /// <summary>Takes the choice after the one in force.</summary>
    protected abstract void StepChoice();

    protected override void OnAwake()
    {
        PreferenceButton?.OnClick += OnClick;
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
        ShowChoice();
    }

    protected override void OnDestroy()
    {
        PreferenceButton?.OnClick -= OnClick;
        SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;
    }

    private void OnChangeLanguage(LanguageId languageId) => ShowChoice();

    private void OnClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        StepChoice();
        Preferences.Save();
        ShowChoice();
    }

    private void ShowChoice()
    {
        if (PreferenceText != null)
        {
            PreferenceText.Value = TranslationManager.Instance.GetText(ChoiceKey);
        }
    }
}
