namespace Hearts.Services;

/// <summary>
/// The platform's own screens and ads speak the device's language; on this machine that is the
/// language the player chose in the game (English until the settings are loaded).
/// </summary>
internal static class ServiceLanguage
{
    public static bool IsTurkish =>
        DataManagers.Instance.SettingsDataManager.UserDataCollection.AppSettingData?.LanguageId == (int)LanguageId.TR;

    public static string Pick(string turkish, string english) => IsTurkish ? turkish : english;
}
