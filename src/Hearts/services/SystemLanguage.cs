using System.Globalization;

namespace Hearts.Services;

/// <summary>The language the system speaks, for a player who has not chosen one yet.</summary>
internal static class SystemLanguage
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static LanguageId Current => Detect(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);

    /// <summary>
    /// Turkish when the system's culture is Turkish. Where the game runs without culture data the culture
    /// reads as invariant, and the POSIX locale names the language instead (LC_ALL, then LC_MESSAGES, then LANG).
    /// </summary>
    public static LanguageId Detect(CultureInfo uiCulture, Func<string, string?> environment)
    {
        if (!uiCulture.Equals(CultureInfo.InvariantCulture))
        {
            return uiCulture.TwoLetterISOLanguageName == "tr" ? LanguageId.TR : LanguageId.EN;
        }

        var locale = LocaleVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale != null && (locale == "tr" || locale.StartsWith("tr_", StringComparison.Ordinal) || locale.StartsWith("tr.", StringComparison.Ordinal))
            ? LanguageId.TR
            : LanguageId.EN;
    }
}
