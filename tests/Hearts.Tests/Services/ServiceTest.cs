using Engine;

namespace Hearts.Tests.Services;

/// <summary>
/// A fresh runtime on the headless host with the shipped resources (the deployment settings among
/// them), a temporary data folder, and an application object for the services to live on.
/// </summary>
public abstract class ServiceTest : IDisposable
{
    protected ServiceTest()
    {
        Runtime.ThrowOnComponentException = true;
        Runtime.Create(7);
        Application.Reset();
        Resources.Reset();
        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        Folder = Path.Combine(Path.GetTempPath(), "hearts-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Application.PersistentDataPath = Folder;
        Application.UrlOpener = OpenedUrls.Add;
        Log.ConsoleEnabled = false;
        DeploymentSettings.Reload();
        Host = new HeadlessHost();
        App = new SceneObject("Game");
        SceneObject.DontDestroyOnLoad(App);
    }

    protected HeadlessHost Host { get; }

    protected SceneObject App { get; }

    protected string Folder { get; }

    protected List<string> OpenedUrls { get; } = [];

    public void Dispose()
    {
        Log.ConsoleEnabled = true;
        Runtime.ThrowOnComponentException = false;
        Application.Reset();
        Resources.Reset();
        Directory.Delete(Folder, true);
        GC.SuppressFinalize(this);
    }
}
