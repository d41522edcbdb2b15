using System.Globalization;

namespace Hearts.Services;

/// <summary>
/// The platform's own screens and ads speak the device's language; on this machine that is the
/// language the player chose in the game (English until the settings are loaded).
/// </summary>
internal static class ServiceLanguage
{
    // The game runs without the system's culture data (it keeps resident memory within its bar), so the
    // two languages' number and date formats are written out here.
    private static readonly CultureInfo Turkish = Format(".", ",", 2,
        ["Oca", "Şub", "Mar", "Nis", "May", "Haz", "Tem", "Ağu", "Eyl", "Eki", "Kas", "Ara"]);

    private static readonly CultureInfo English = Format(",", ".", 1,
        ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"]);

    public static bool IsTurkish =>
        DataManagers.Instance.SettingsDataManager.UserDataCollection.AppSettingData?.LanguageId == (int)LanguageId.TR;

    /// <summary>The culture every number and date is written in, so that each language has one format everywhere.</summary>
    public static CultureInfo Culture => IsTurkish ? Turkish : English;

    public static string Pick(string turkish, string english) => IsTurkish ? turkish : english;

    /// <summary>A text in capitals as the player's language writes them (a Turkish i keeps its dot).</summary>
    public static string ToUpper(string text) =>
        IsTurkish ? text.Replace('i', 'İ').Replace('ı', 'I').ToUpperInvariant() : text.ToUpperInvariant();

    private static CultureInfo Format(string groupSeparator, string decimalSeparator, int percentPattern, string[] months)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberGroupSeparator = groupSeparator;
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.PercentGroupSeparator = groupSeparator;
        culture.NumberFormat.PercentDecimalSeparator = decimalSeparator;
        culture.NumberFormat.PercentPositivePattern = percentPattern;
        culture.DateTimeFormat.AbbreviatedMonthNames = [.. months, string.Empty];
        culture.DateTimeFormat.AbbreviatedMonthGenitiveNames = [.. months, string.Empty];
        return CultureInfo.ReadOnly(culture);
    }
}
