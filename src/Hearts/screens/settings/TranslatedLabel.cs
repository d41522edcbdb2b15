using Engine;
using kestrel.core;

/// <summary>A fixed label in the display language: it reads its key when created and again on every language change.</summary>
public class TranslatedLabel : KBehaviour
{
    public Text? Text { get; init; }

    public string Key { get; init; } = string.Empty;

    protected override void OnAwake()
    {
        SettingsManager.Instance.OnChangeLanguageEvent += OnChangeLanguage;
        Refresh();
    }

    protected override void OnDestroy() => SettingsManager.Instance.OnChangeLanguageEvent -= OnChangeLanguage;

    private void OnChangeLanguage(LanguageId languageId) => Refresh();

    private void Refresh()
    {
        if (Text != null)
        {
            Text.Value = TranslationManager.Instance.GetText(Key);
        }
    }
}
