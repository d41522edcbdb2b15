using System.Numerics;
using Engine;

namespace Hearts.Simulation;

/// <summary>
/// Plays seat One in any host through the ordinary input queue: it aims at what <see cref="SeatOneAutoplay"/>
/// names, presses in one frame and releases in the next, and waits a moment of game time between presses
/// so that a watcher can follow. It lives across scene loads.
/// </summary>
public sealed class AutoplayDriver : Component
{
    /// <summary>Game seconds between one release and the next press.</summary>
    public const float PressInterval = 0.3f;

    /// <summary>The most the wait grows to when the same thing is pressed again and again: a press that leads nowhere.</summary>
    private const int MaxBackOff = 64;

    private readonly SeatOneAutoplay _autoplay = new();
    private Vector2? _pressedAt;
    private double _nextPressAt;
    private SceneObject? _lastTarget;
    private int _backOff = 1;

    public static AutoplayDriver Install()
    {
        var owner = new SceneObject(nameof(AutoplayDriver));
        SceneObject.DontDestroyOnLoad(owner);
        return owner.AddComponent<AutoplayDriver>();
    }

    protected override void Awake()
    {
        Runtime.Current.Scenes.Loaded += _autoplay.OnSceneLoaded;
        if (Runtime.Current.Scenes.ActiveScene is { } scene)
        {
            _autoplay.OnSceneLoaded(scene);
        }
    }

    protected override void OnDestroy() => Runtime.Current.Scenes.Loaded -= _autoplay.OnSceneLoaded;

    protected override void Update()
    {
        var now = Runtime.Current.Time.Now;
        if (_pressedAt is { } point)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, point));
            _pressedAt = null;
            _nextPressAt = now + (PressInterval * _backOff);
            return;
        }

        if (now < _nextPressAt || _autoplay.NextPress() is not { } target)
        {
            return;
        }

        var aim = HeadlessHost.AimAt(target, out var reached);
        if (!reached)
        {
            return;
        }

        // The same target again, with nothing else pressed between, means the last press changed nothing
        // (a fault behind the button): each retry waits twice as long, so that a stuck game does not flood.
        _backOff = target == _lastTarget ? Math.Min(_backOff * 2, MaxBackOff) : 1;
        _lastTarget = target;
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, aim));
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, aim));
        _pressedAt = aim;
    }
}
