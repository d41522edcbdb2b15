using kestrel.data.managers;
using kestrel.data.providers;

/// <summary>
/// The player's preferences in a user file of their own: read when it exists, the shipped defaults
/// otherwise (and on a reset). A damaged file is moved aside by the provider and the defaults are played.
/// Setters never save: the caller saves right after.
/// </summary>
public class PreferencesDataManager : KDataManager
{
    private UserPreferencesDataCollection _user = new();

    /// <summary>The data folder the file is read from and saved to; the managers' owner gives it its own.</summary>
    public KXmlDataProvider Files { get; set; } = new(Engine.Application.PersistentDataPath);

    public UserPreferencesData Preferences => _user.UserPreferencesData ??= new UserPreferencesData();

    public GameSpeed GameSpeed
    {
        get => Preferences.GameSpeed;
        set => Preferences.GameSpeed = value;
    }

    /// <summary>The opponents a new game is played against; a game in progress keeps the ones it started with.</summary>
    public Opponents Opponents
    {
        get => Preferences.Opponents;
        set => Preferences.Opponents = value;
    }

    protected override void OnLoad()
    {
        var user = Files.LoadFromPersistent<UserPreferencesDataCollection>(XmlDataFiles.USER_PREFERENCES);
        if (user == null)
        {
            OnReset();
            return;
        }

        _user = user;
    }

    protected override void OnSave() => Files.Save(XmlDataFiles.USER_PREFERENCES, _user);

    protected override void OnReset() =>
        _user = KXmlDataProvider.LoadFromResource<UserPreferencesDataCollection>(XmlDataFiles.XML_BUNDLE_USER_PREFIX + XmlDataFiles.USER_PREFERENCES);
}
