/*
 * Checks which language is picked from a culture and three locale variables, by running a table of
 * cases through one theory. A culture with a name decides alone, so en-US beats a Turkish LANG.
 */
using System.Globalization;
using Hearts.Services;

namespace Hearts.Tests.Services;

public class SystemLanguageTests
{
    /// <summary>
    /// In the rows without a culture name LC_ALL outranks LC_MESSAGES, which outranks LANG. A bare
    /// "tr" counts as Turkish, but "trk" does not.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, LanguageId> Systems => new()
    {
        { "tr-TR", null, null, null, LanguageId.TR },
        { "en-US", null, null, "tr_TR.UTF-8", LanguageId.EN },
        { "", null, null, "tr_TR.UTF-8", LanguageId.TR },
        { "", null, null, "tr", LanguageId.TR },
        { "", null, "en_GB.UTF-8", "tr_TR.UTF-8", LanguageId.EN },
        { "", "tr_TR.UTF-8", "en_GB.UTF-8", "en_GB.UTF-8", LanguageId.TR },
        { "", "", null, "tr_TR.UTF-8", LanguageId.TR },
        { "", null, null, "trk", LanguageId.EN },
        { "", null, null, null, LanguageId.EN },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_first_launch_speaks_Turkish_only_on_a_Turkish_system(string culture, string? all, string? messages, string? lang, LanguageId expected)
    {
        // The indexer throws on a missing key, so asking for a fourth variable fails the test.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.Detect(CultureInfo.GetCultureInfo(culture), name => environment[name]));
    }
}
