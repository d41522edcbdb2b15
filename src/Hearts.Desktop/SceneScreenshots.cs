using Engine;
using Engine.Raylib;

namespace Hearts.Desktop;

/// <summary>
/// A PNG of every scene's first frame, numbered in the order the scenes appear. Scenes loaded before the
/// window exists (the first one is built while it opens) are captured at the window's first frames.
/// </summary>
internal sealed class SceneScreenshots(string dir)
{
    private readonly List<string> _waiting = [];
    private RaylibHost? _host;
    private int _count;

    public void Watch(Runtime runtime) => runtime.Scenes.Loaded += OnLoaded;

    public void Attach(RaylibHost host)
    {
        _host = host;
        foreach (var path in _waiting)
        {
            host.CaptureScreenshot(path);
        }

        _waiting.Clear();
    }

    private void OnLoaded(string scene)
    {
        var path = Path.Combine(dir, $"{++_count:D2}-{scene}.png");
        if (_host != null)
        {
            _host.CaptureScreenshot(path);
        }
        else
        {
            _waiting.Add(path);
        }
    }
}
