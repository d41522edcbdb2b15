using Engine;
using kestrel.managers;
using kestrel.core;

/// <summary>Changes the display language and tells the screens that show texts.</summary>
public class SettingsManager : KManager
{
    /// <summary>Listeners combine themselves into this field and remove themselves when destroyed.</summary>
    public SettingsChangeUserLanguageEvent? OnChangeLanguageEvent;

    /// <summary>The newest settings manager; none until one is created.</summary>
    public static SettingsManager Instance => Singletons.Get<SettingsManager>()!;

    /// <summary>Saves before telling listeners, so that they read the new language.</summary>
    public void SetUserLanguage(LanguageId languageId)
    {
        var settings = DataManagers.Instance.SettingsDataManager;
        settings.GetUserAppSettingData().LanguageId = languageId.ToInt();
        settings.Save();
        OnChangeLanguageEvent?.Invoke(languageId);
    }

    protected override void OnAwake() => Singletons.Set(this);
}
