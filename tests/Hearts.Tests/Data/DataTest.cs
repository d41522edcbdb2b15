using Engine;

namespace Hearts.Tests.Data;

/// <summary>
/// A fresh engine runtime, the shipped resources, and a temporary data folder standing in for the
/// player's; the registry is loaded afresh from both.
/// </summary>
public abstract class DataTest : IDisposable
{
    protected DataTest()
    {
        Runtime.Create(1234);
        Application.Reset();
        Resources.Reset();
        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        Folder = Path.Combine(Path.GetTempPath(), "hearts-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Application.PersistentDataPath = Folder;
        Log.ConsoleEnabled = false;
    }

    /// <summary>The player's data folder of this test.</summary>
    protected string Folder { get; }

    protected static DataManagers Data => DataManagers.Instance;

    /// <summary>What a start-up does: create, init and load every manager.</summary>
    protected static void LoadAll()
    {
        Data.Create();
        Data.Init();
        Data.Load();
    }

    protected string UserFile(string name) => Path.Combine(Folder, name + ".xml");

    protected void WriteUserFile(string name, string text) => File.WriteAllText(UserFile(name), text);

    /// <summary>The files kept aside in the data folder because they could not be read.</summary>
    protected string[] AsideFiles(string name) => Directory.GetFiles(Folder, name + ".unreadable-*.xml");

    public void Dispose()
    {
        Log.ConsoleEnabled = true;
        Application.Reset();
        Resources.Reset();
        GamesService.Current = new OfflineGamesService();
        Directory.Delete(Folder, true);
        GC.SuppressFinalize(this);
    }
}
