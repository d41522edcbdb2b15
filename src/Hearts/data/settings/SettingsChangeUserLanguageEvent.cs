/// <summary>
/// Signature of the language listeners, which SettingsManager calls after saving.
/// </summary>
public delegate void SettingsChangeUserLanguageEvent(LanguageId languageId);
