namespace Engine;

/// <summary>
/// The engine's world: every scene object, the component life cycle and the frame loop, and the state
/// of what the static facades reach (input, sound, screen, resources, the platform's notices, the UI).
/// The current runtime belongs to the running thread, so that runtimes on different threads run side by
/// side; hosts and tests create it with <see cref="Create"/>, and a host running it on another thread
/// than the one that set it up takes it there with <see cref="MakeCurrent"/>.
/// Frame order: input, pending starts, updates, timed sequences and repeating calls, tweens,
/// deferred destroys, scene switch. Drawing follows, done by the host.
/// </summary>
public sealed partial class Runtime
{
    private const int MaxDueWorkPasses = 100;

    // The hosts run a runtime on one thread (a window's set-up thread hands it to the window's thread), and
    // the facades read it at nearly every call: a thread's own field is the cheapest way to find it.
    [ThreadStatic]
    private static Runtime? _current;

    // The game's own per-runtime objects (its managers), one slot a class.
    private object?[] _slots = [];

    private Runtime(int seed)
    {
        Random = new GameRandom(seed);
        Scheduler = new Scheduler();
        Scenes = new SceneRegistry(this);
    }

    // The throw sits in a method of its own so that this getter, read everywhere, is inlined.
    public static Runtime Current => _current ?? NoRuntime();

    public static bool HasCurrent => _current != null;

    public Clock Time { get; } = new();

    public GameRandom Random { get; }

    public SceneRegistry Scenes { get; }

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; } = new();

    internal InputSystem InputSystem { get; } = new();

    internal SceneVersion Versions { get; } = new();

    internal CanvasRegistry Canvases { get; } = new();

    internal UiHitTree UiHitTree { get; } = new();

    internal SoundOutput Sound { get; } = new();

    internal ScreenLayout Screen { get; } = new();

    internal SortingLayerList SortingLayers { get; } = new();

    internal ResourceStore Resources { get; } = new();

    internal PlatformState Platform { get; } = new();

    internal int NextObjectId { get; set; } = 1;

    /// <summary>Number of live components; a diagnostic for tests and benchmarks.</summary>
    public int ComponentCount => _components.Count - _destroyedComponents;

    public int ActiveSequenceCount => Scheduler.ActiveCount;

    /// <summary>Number of tweens running or waiting for their delay.</summary>
    public int ActiveTweenCount => Tweens.ActiveCount;

    /// <summary>
    /// Off (as in the window), every wait, delayed call and new tween waits for a later frame. On, what
    /// is due at once (a sequence waiting zero seconds, a call with no delay, a tween with no delay and no
    /// duration) runs in the frame that asked for it, and so on until nothing more is due; waits for the
    /// next frame, starts, updates and input still take their frames. The simulation turns it on to play
    /// the flow in fewer frames.
    /// </summary>
    public bool RunsDueWorkAtOnce { get; set; }

    /// <summary>Tests turn this on so that a failing hook fails the test instead of only logging.</summary>
    public bool ThrowOnComponentException { get; set; }

    /// <summary>A new, empty runtime, made current on this thread.</summary>
    public static Runtime Create(int seed = 0)
    {
        var runtime = new Runtime(seed);
        runtime.MakeCurrent();
        return runtime;
    }

    /// <summary>Makes this runtime current on this thread (a host taking over a runtime set up on another).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>The game's object of class <typeparamref name="T"/> kept by this runtime, or null.</summary>
    public T? Slot<T>()
        where T : class
    {
        var index = SlotOf<T>.Value;
        return index < _slots.Length ? (T?)_slots[index] : null;
    }

    /// <summary>Keeps the game's object of class <typeparamref name="T"/> for this runtime (null forgets it).</summary>
    public void SetSlot<T>(T? value)
        where T : class
    {
        var index = SlotOf<T>.Value;
        if (index >= _slots.Length)
        {
            Array.Resize(ref _slots, Math.Max(index + 1, _slots.Length * 2));
        }

        _slots[index] = value;
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> unscaled seconds.</summary>
    public void Tick(float deltaSeconds)
    {
        Time.Advance(deltaSeconds);
        InputSystem.Tick();
        RunPendingStarts();
        RunUpdates();
        Scheduler.Tick(Time);
        Tweens.Tick(Time);
        if (RunsDueWorkAtOnce)
        {
            RunDueWork();
        }

        FlushDestroys();
        Scenes.SwitchIfRequested();
    }

    private static Runtime NoRuntime() => throw new InvalidOperationException("No engine runtime has been created.");

    /// <summary>Passes over sequences and tweens until nothing more is due now; the cap stops a sequence that only ever waits zero seconds.</summary>
    private void RunDueWork()
    {
        for (var pass = 0; pass < MaxDueWorkPasses; pass++)
        {
            var ran = Scheduler.CatchUp(Time);
            ran |= Tweens.CatchUp(Time);
            if (!ran)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Logs an exception thrown by game code called from the engine (a hook, a sequence, a tween
    /// callback, a pointer handler) and tells the caller whether to rethrow it.
    /// </summary>
    internal static bool ReportFailure(string where, Exception e)
    {
        Log.Error($"Exception in {where}: {e}");
        return HasCurrent && Current.ThrowOnComponentException;
    }
}
