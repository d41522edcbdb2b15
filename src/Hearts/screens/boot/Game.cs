using System.Collections;
using Engine;
using kestrel.assets;
using kestrel.game;
using kestrel.core;

/// <summary>
/// The application object: created in the Init scene, it boots the data and themes, outlives every
/// scene load, moves between the scenes, saves on pause and quit and turns the back key (Escape)
/// into the exit or return-home question. The scene managers live on its object.
/// </summary>
public partial class Game : KGame
{
    private const float START_WAIT = 1.5f;

    public static Game Instance => Singletons.Get<Game>() ?? throw new InvalidOperationException("The application object has not been created.");

    /// <summary>Marks the settings as rated, so the question is never asked again, saves them and opens the game's store page.</summary>
    public void RateUs()
    {
        var settings = DataManagers.Instance.SettingsDataManager;
        settings.SetRate(true);
        settings.GetUserGameSettingData().UserGameRateData!.State = GameRateState.Rated.ToInt();
        settings.Save();
        StoreLinks.Open(Config.APP_URL_PLAY_STORE);
    }

    /// <summary>Puts every kind of user data back to its defaults and returns to the start menu.</summary>
    public void Reset()
    {
        DataManagers.Instance.Reset();
        SceneManager.Instance.LoadStart();
    }

    protected override void OnAwake()
    {
        if (Singletons.Get<Game>() != null)
        {
            // A second Init scene keeps the first application object and its managers.
            SceneObject.Destroy(Owner);
            return;
        }

        Singletons.Set(this);
        SceneObject.DontDestroyOnLoad(Owner);
        base.OnAwake();
        AddManagers();

        // The engine's tweens need no set-up: they are never recycled and die with their targets.
        var data = DataManagers.Instance;
        data.Create();
        data.Init();
        data.Load();
        ThemeManager.Instance.Init();
    }

    protected override void OnStart() => StartCoroutine(WaitForStart());

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            OnBackKey();
        }
    }

    protected override void OnStartNewGame()
    {
        base.OnStartNewGame();
        StartCoroutine(WaitForGame());
    }

    protected override void OnGamePause(bool paused)
    {
        base.OnGamePause(paused);
        DataManagers.Instance.Save();
    }

    protected override void OnGameQuit()
    {
        base.OnGameQuit();
        DataManagers.Instance.Save();
        DataManagers.Instance.SavedGameDataManager.WaitForDisk();
    }

    private void AddManagers()
    {
        Owner.AddComponent<SceneManager>();
        Owner.AddComponent<SettingsManager>();
        Owner.AddComponent<TranslationManager>();
        Owner.AddComponent<ThemeManager>();
        Owner.AddComponent<SoundManager>();
        Owner.AddComponent<SaveTroubleNotice>();
        Services.Install(Owner);
    }

    private IEnumerator WaitForStart()
    {
        yield return Wait.Seconds(START_WAIT);
        SceneManager.Instance.LoadStart();
        SocialManager.Instance.Init();
    }

    private IEnumerator WaitForGame()
    {
        yield return null;
        SceneManager.Instance.LoadGame();
    }
}
