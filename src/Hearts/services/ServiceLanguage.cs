using System.Globalization;

namespace Hearts.Services;

/// <summary>
/// The platform's own screens and ads speak the device's language; on this machine that is the
/// language the player chose in the game (English until the settings are loaded).
/// </summary>
internal static class ServiceLanguage
{
    public static bool IsTurkish =>
        DataManagers.Instance.SettingsDataManager.UserDataCollection.AppSettingData?.LanguageId == (int)LanguageId.TR;

    /// <summary>The culture every number and date is written in, so that each language has one format everywhere.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(IsTurkish ? "tr-TR" : "en-GB");

    public static string Pick(string turkish, string english) => IsTurkish ? turkish : english;
}
