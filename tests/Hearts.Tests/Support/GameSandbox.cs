using Engine;

namespace Hearts.Tests;

/// <summary>
/// The game set up as every host sets it up (<see cref="HeartsApp.Setup"/>, pictures drawn on demand)
/// with the user's files in a fresh temporary folder, optionally seeded first, and hook exceptions
/// failing the test. Disposing it deletes the folder.
/// </summary>
internal sealed class GameSandbox : IDisposable
{
    public GameSandbox(int seed, params (string Name, string Xml)[] userFiles)
        : this(seed, drawnArt: true, userFiles)
    {
    }

    private GameSandbox(int seed, bool drawnArt, (string Name, string Xml)[] userFiles)
    {
        Log.ConsoleEnabled = false;
        Folder = Directory.CreateTempSubdirectory("hearts-tests-").FullName;
        foreach (var (name, xml) in userFiles)
        {
            File.WriteAllText(UserFile(name), xml);
        }

        if (drawnArt)
        {
            HeartsApp.Setup(new HeartsAppOptions { Seed = seed, DataDir = Folder, PrewarmArt = false }).ThrowOnComponentException = true;
            return;
        }

        Runtime.Create(seed).ThrowOnComponentException = true;
        Application.PersistentDataPath = Folder;
        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
    }

    /// <summary>Only the shipped files serve resources, so the pictures a test adds are the ones found.</summary>
    public static GameSandbox WithoutArt(int seed) => new(seed, drawnArt: false, []);

    /// <summary>The player's data folder of this test.</summary>
    public string Folder { get; }

    public string UserFile(string name) => Path.Combine(Folder, name + ".xml");

    /// <summary>What a start-up does with the data: create, init and load every manager.</summary>
    public static void LoadData()
    {
        var data = DataManagers.Instance;
        data.Create();
        data.Init();
        data.Load();
    }

    public void Dispose()
    {
        // The saved game is written on a worker thread: the folder goes once its last write is done.
        kestrel.core.Singletons.Get<DataManagers>()?.SavedGameDataManager.WaitForDisk();
        Log.ConsoleEnabled = true;
        Directory.Delete(Folder, true);
    }
}
