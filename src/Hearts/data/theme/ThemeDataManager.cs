using Engine;
using kestrel.data;
using kestrel.data.managers;

/// <summary>The theme catalogue, cheapest first, and the player's chosen theme.</summary>
public class ThemeDataManager : KUserDataManager<KDataCollection<ThemeData>, UserThemeDataCollection>
{
    /// <summary>The theme every player has; a choice that is no longer offered falls back to it.</summary>
    public const int DEFAULT_THEME_ID = 99;

    public event ThemeSelectEvent? OnThemeSelect;

    public ThemeDataManager()
        : base(XmlDataFiles.INIT_THEME, XmlDataFiles.USER_THEME, XmlDataFiles.XML_BUNDLE_USER_PREFIX + XmlDataFiles.USER_THEME)
    {
    }

    /// <summary>The player's choice; present once the manager has loaded.</summary>
    public UserThemeData UserThemeData => UserDataCollection.UserThemeData!;

    public ThemeData? GetThemeData(int id) => DataCollection.DataList.Find(t => t.Id == id);

    /// <summary>Replaces the player's choice with a new record and tells listeners; the caller saves.</summary>
    public void SelectTheme(ThemeData themeData)
    {
        var chosen = new UserThemeData { Id = themeData.Id, ThemeData = themeData };
        UserDataCollection.UserThemeData = chosen;
        OnThemeSelect?.Invoke(chosen);
    }

    protected override void OnLoad()
    {
        base.OnLoad();
        DataCollection.DataList = DataCollection.DataList.OrderBy(t => t.Price?.Value ?? 0).ToList();
    }

    /// <summary>A choice missing from the catalogue becomes the default theme, written to disk at once.</summary>
    protected override void InjectData()
    {
        var chosen = UserThemeData;
        chosen.ThemeData = GetThemeData(chosen.Id);
        if (chosen.ThemeData != null)
        {
            return;
        }

        Log.Warning($"The chosen theme {chosen.Id} is not in the catalogue; theme {DEFAULT_THEME_ID} is used.");
        chosen.Id = DEFAULT_THEME_ID;
        chosen.ThemeData = GetThemeData(DEFAULT_THEME_ID);
        Save();
    }
}
