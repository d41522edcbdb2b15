using Engine;

namespace Hearts.Tests.Services;

/// <summary>
/// A fresh runtime on the headless host with the shipped resources (the deployment settings among
/// them), a temporary data folder, and an application object for the services to live on.
/// </summary>
public abstract class ServiceTest : IDisposable
{
    private readonly GameSandbox _sandbox = new(7);

    protected ServiceTest()
    {
        Application.UrlOpener = OpenedUrls.Add;
        Host = new HeadlessHost();
        App = new SceneObject("Game");
        SceneObject.DontDestroyOnLoad(App);
    }

    protected HeadlessHost Host { get; }

    protected SceneObject App { get; }

    protected string Folder => _sandbox.Folder;

    protected List<string> OpenedUrls { get; } = [];

    public void Dispose()
    {
        _sandbox.Dispose();
        GC.SuppressFinalize(this);
    }
}
