using Engine;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>
/// A fresh engine runtime, the shipped resources, and a temporary data folder standing in for the
/// player's; the registry is loaded afresh from both.
/// </summary>
public abstract class DataTest : IDisposable
{
    private readonly GameSandbox _sandbox = GameSandbox.WithoutArt(1234);

    /// <summary>The player's data folder of this test.</summary>
    protected string Folder => _sandbox.Folder;

    protected static DataManagers Data => DataManagers.Instance;

    /// <summary>What a start-up does: create, init and load every manager.</summary>
    protected static void LoadAll() => GameSandbox.LoadData();

    /// <summary>The data folder of this test, as the game reads and saves it.</summary>
    protected KXmlDataProvider Files => new(Folder);

    protected string UserFile(string name) => _sandbox.UserFile(name);

    protected void WriteUserFile(string name, string text) => File.WriteAllText(UserFile(name), text);

    /// <summary>The files kept aside in the data folder because they could not be read.</summary>
    protected string[] AsideFiles(string name) => Directory.GetFiles(Folder, name + ".unreadable-*.xml");

    public void Dispose()
    {
        _sandbox.Dispose();
        GC.SuppressFinalize(this);
    }
}
