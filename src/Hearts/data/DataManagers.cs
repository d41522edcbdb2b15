using Engine;
using kestrel.data.providers;
using kestrel.core;

/// <summary>
/// The registry of data managers, created on first access and kept by the current runtime.
/// The load order matters: avatars before players (the user seat shows the chosen avatar), the score
/// before the ranks (reached ranks follow from the lifetime score), and the score and the statistics
/// before the saved game (a game saved at its end that either has counted since is over).
/// </summary>
public class DataManagers
{
    public CurrencyDataManager CurrencyDataManager = new();
    public TranslationDataManager TranslationDataManager = new();
    public DifficultyDataManager DifficultyDataManager = new();
    public ScoreDataManager ScoreDataManager = new();
    public ThemeDataManager ThemeDataManager = new();
    public AvatarDataManager AvatarDataManager = new();
    public PlayerDataManager PlayerDataManager = new();
    public SettingsDataManager SettingsDataManager = new();
    public PreferencesDataManager PreferencesDataManager = new();
    public CardDataManager CardDataManager = new();
    public AchievementDataManager AchievementDataManager = new();
    public LanguageDataManager LanguageDataManager = new();
    public SavedGameDataManager SavedGameDataManager = new();
    public StatisticsDataManager StatisticsDataManager = new();

    public DataManagers() => Files.SaveFailed += OnSaveFailed;

    /// <summary>Raised when a user file could not be written: the progress stays in memory only.</summary>
    public event Action? SaveFailed;

    public static DataManagers Instance => Singletons.GetOrAdd(() => new DataManagers());

    /// <summary>The data folder every user file is read from and saved to, that of the last <see cref="Create"/>.</summary>
    public KXmlDataProvider Files { get; private set; } = new(Application.PersistentDataPath);

    /// <summary>Replaces every manager with a new, empty one, on the current data folder.</summary>
    public void Create()
    {
        Files = new KXmlDataProvider(Application.PersistentDataPath);
        Files.SaveFailed += OnSaveFailed;
        CurrencyDataManager = new CurrencyDataManager();
        TranslationDataManager = new TranslationDataManager();
        DifficultyDataManager = new DifficultyDataManager();
        ScoreDataManager = new ScoreDataManager();
        ThemeDataManager = new ThemeDataManager();
        AvatarDataManager = new AvatarDataManager();
        PlayerDataManager = new PlayerDataManager();
        SettingsDataManager = new SettingsDataManager();
        PreferencesDataManager = new PreferencesDataManager();
        CardDataManager = new CardDataManager();
        AchievementDataManager = new AchievementDataManager();
        LanguageDataManager = new LanguageDataManager();
        SavedGameDataManager = new SavedGameDataManager { Files = Files };
        StatisticsDataManager = new StatisticsDataManager();
        ScoreDataManager.Files = Files;
        ThemeDataManager.Files = Files;
        AvatarDataManager.Files = Files;
        PlayerDataManager.Files = Files;
        SettingsDataManager.Files = Files;
        PreferencesDataManager.Files = Files;
        StatisticsDataManager.Files = Files;
    }

    public void Init()
    {
        TranslationDataManager.Init();
        DifficultyDataManager.Init();
        ScoreDataManager.Init();
        ThemeDataManager.Init();
        AvatarDataManager.Init();
        PlayerDataManager.Init();
        SettingsDataManager.Init();
        PreferencesDataManager.Init();
        CardDataManager.Init();
        AchievementDataManager.Init();
        LanguageDataManager.Init();
        StatisticsDataManager.Init();
    }

    public void Load()
    {
        TranslationDataManager.Load();
        DifficultyDataManager.Load();
        ScoreDataManager.Load();
        ThemeDataManager.Load();
        AvatarDataManager.Load();
        PlayerDataManager.Load();
        SettingsDataManager.Load();
        PreferencesDataManager.Load();
        CardDataManager.Load();
        AchievementDataManager.Load();
        LanguageDataManager.Load();
        StatisticsDataManager.Load();
        SavedGameDataManager.Load(UnknownFace, ScoreDataManager.GetTotalScore(), StatisticsDataManager.All.GamesPlayed);
    }

    /// <summary>Writes the seven user files; one that fails is reported and the others are still written.</summary>
    public void Save()
    {
        ScoreDataManager.Save();
        ThemeDataManager.Save();
        AvatarDataManager.Save();
        PlayerDataManager.Save();
        SettingsDataManager.Save();
        PreferencesDataManager.Save();
        StatisticsDataManager.Save();
    }

    /// <summary>Puts the seven kinds of user data back to their defaults in memory; disk follows at the next save.</summary>
    public void Reset()
    {
        ScoreDataManager.Reset();
        ThemeDataManager.Reset();
        AvatarDataManager.Reset();
        PlayerDataManager.Reset();
        SettingsDataManager.Reset();
        PreferencesDataManager.Reset();
        StatisticsDataManager.Reset();
    }

    private void OnSaveFailed(string file) => SaveFailed?.Invoke();

    /// <summary>A saved seat's avatar or rank that the catalogues lack; none when all are known.</summary>
    private string? UnknownFace(UserGameData game)
    {
        foreach (var seat in game.Seats)
        {
            if (AvatarDataManager.GetAvatarData(seat.AvatarId) == null)
            {
                return $"the unknown avatar {seat.AvatarId}";
            }

            if (seat.RankId != -1 && !AchievementDataManager.DataCollection.DataList.Exists(a => a.Id == seat.RankId))
            {
                return $"the unknown rank {seat.RankId}";
            }
        }

        return null;
    }
}
