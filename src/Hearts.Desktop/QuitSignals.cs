using System.Runtime.InteropServices;
using Engine;

namespace Hearts.Desktop;

/// <summary>
/// Turns SIGTERM and SIGINT into the game's own quit, where the runtime's default would end the process at
/// once: the signal only marks the request, and the next frame asks the game to quit, so that the frame
/// loop ends and the quit-time save runs. It lives across scene loads.
/// </summary>
internal sealed class QuitSignals : Component
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _received;

    public static QuitSignals Install()
    {
        var owner = new SceneObject(nameof(QuitSignals));
        SceneObject.DontDestroyOnLoad(owner);
        return owner.AddComponent<QuitSignals>();
    }

    protected override void Awake()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // This platform has no such signal.
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    protected override void Update()
    {
        if (_received)
        {
            Log.Info("A quit signal came; the game saves and quits.");
            Application.Quit();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _received = true;
    }
}
