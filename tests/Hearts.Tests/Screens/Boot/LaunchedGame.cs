using System.Globalization;
using Engine;

namespace Hearts.Tests.Screens.Boot;

/// <summary>
/// The whole game launched on the headless host as the executable launches it, with its own data
/// folder (optionally seeded with user files first) and the URLs it opens recorded instead of opened.
/// </summary>
internal sealed class LaunchedGame : IDisposable
{
    public const int FrameCap = 600;

    private readonly GameSandbox _sandbox;
    private readonly CultureInfo _systemCulture = CultureInfo.CurrentUICulture;

    public LaunchedGame(params (string Name, string Xml)[] userFiles)
        : this("tr-TR", userFiles)
    {
    }

    /// <summary>
    /// The game launched on a system of that language; the tests' default, Turkish, keeps a first launch in
    /// the game's first language whatever the machine running the tests speaks.
    /// </summary>
    public LaunchedGame(string systemCulture, params (string Name, string Xml)[] userFiles)
    {
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(systemCulture);
        _sandbox = new GameSandbox(11, userFiles);
        Application.UrlOpener = OpenedUrls.Add;
        Host = new HeadlessHost();
        HeartsApp.Launch();
    }

    public HeadlessHost Host { get; }

    public string Folder => _sandbox.Folder;

    public List<string> OpenedUrls { get; } = [];

    public string? Scene => Runtime.Current.Scenes.ActiveScene;

    public static DataManagers Data => DataManagers.Instance;

    public static UserSettingsDataCollection Settings => Data.SettingsDataManager.UserDataCollection;

    public void RunUntilScene(SceneNames scene) => Host.RunUntil(() => Scene == scene.ToString() && !Runtime.Current.Scenes.IsLoadPending, FrameCap);

    /// <summary>Runs until no popup is moving or closing and the open count is settled.</summary>
    public void RunUntilPopupsSettle() => Host.RunUntil(() => Runtime.Current.ActiveTweenCount == 0, FrameCap);

    /// <summary>The live object of that name in the current scene; fails the test when there is none.</summary>
    public static SceneObject Find(string name) =>
        Runtime.Current.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
        ?? throw new InvalidOperationException($"No active object named '{name}'.");

    public static T Find<T>() where T : Component =>
        Runtime.Current.AllObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null && c.IsActiveAndEnabled)
        ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    /// <summary>Goes to the table: continues the saved game when the menu offers one (a table visited before left it), else starts a game.</summary>
    public void ClickStartOrContinue() =>
        Click(Runtime.Current.AllObjects().Any(o => o.Name == "BtnContinueGame" && o.ActiveInHierarchy) ? "BtnContinueGame" : "BtnStartGame");

    /// <summary>Clicks the active object of that name through the real pointer path; fails when the click cannot reach it.</summary>
    public void Click(string name) => Click(Find(name));

    public void Click(SceneObject target)
    {
        if (!Host.ClickOn(target))
        {
            throw new InvalidOperationException($"The click did not reach '{target.Name}'.");
        }
    }

    /// <summary>Clicks, then lets every slide and fade finish.</summary>
    public void ClickAndSettle(string name) => ClickAndSettle(Find(name));

    public void ClickAndSettle(SceneObject target)
    {
        Click(target);
        RunUntilPopupsSettle();
    }

    /// <summary>The active descendant at the path below the named object ("BtnSound/BtnSelected").</summary>
    public static SceneObject Find(string name, string path) =>
        Find(name).Find(path) ?? throw new InvalidOperationException($"'{name}' has no '{path}'.");

    public int Played(SoundName sound) => Host.Sounds.Count(s => s.Clip == sound.ToString());

    public string UserFile(string name) => File.ReadAllText(_sandbox.UserFile(name));

    public void Dispose()
    {
        _sandbox.Dispose();
        CultureInfo.CurrentUICulture = _systemCulture;
    }
}
