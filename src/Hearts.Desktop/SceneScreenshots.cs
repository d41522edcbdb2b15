using Engine;
using Engine.Raylib;
using kestrel.ui.popup;

namespace Hearts.Desktop;

/// <summary>
/// A PNG of every scene's first frame and of every popup once it has slid in, numbered in the order they
/// appear. Scenes loaded before the window exists (the first one is built while it opens) are captured at
/// the window's first frames.
/// </summary>
internal sealed class SceneScreenshots(string dir)
{
    private readonly List<string> _waiting = [];
    private RaylibHost? _host;
    private int _count;

    public void Watch(Runtime runtime)
    {
        runtime.Scenes.Loaded += OnLoaded;
        KPopupManager.SlideInCompleted += OnPopupShown;
    }

    public void Attach(RaylibHost host)
    {
        _host = host;
        foreach (var path in _waiting)
        {
            host.CaptureScreenshot(path);
        }

        _waiting.Clear();
    }

    private void OnLoaded(string scene) => Capture(scene);

    private void OnPopupShown(KPopup popup) => Capture(popup.RegisterData?.Name ?? popup.Name);

    private void Capture(string what)
    {
        var path = Path.Combine(dir, $"{++_count:D2}-{what}.png");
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
