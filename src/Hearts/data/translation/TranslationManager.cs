using Engine;
using kestrel.managers;
using kestrel.core;

/// <summary>The lookup every screen calls for its texts, in the player's language at the moment of the call.</summary>
public class TranslationManager : KManager
{
    private readonly HashSet<string> _reportedKeys = new(StringComparer.Ordinal);

    /// <summary>The newest translation manager; none until one is created.</summary>
    public static TranslationManager Instance => Singletons.Get<TranslationManager>()!;

    /// <summary>
    /// The text of the key in the player's language. A language without a text gives the first
    /// (Turkish) text; a key that is not in the table gives the key itself, reported once.
    /// </summary>
    public string GetText(string keyword)
    {
        var data = DataManagers.Instance;
        var entry = data.TranslationDataManager.GetTranslationData(keyword);
        if (entry == null || entry.TextDataList.Count == 0)
        {
            if (_reportedKeys.Add(keyword))
            {
                Log.Warning($"No translation for the key \"{keyword}\".");
            }

            return keyword;
        }

        var language = data.SettingsDataManager.GetUserAppSettingData().LanguageId;
        return (InLanguage(entry.TextDataList, language) ?? entry.TextDataList[0]).Text ?? keyword;
    }

    private static TranslationTextData? InLanguage(List<TranslationTextData> texts, int language)
    {
        foreach (var text in texts)
        {
            if (text.LanguageId == language)
            {
                return text;
            }
        }

        return null;
    }

    protected override void OnAwake() => Singletons.Set(this);
}
