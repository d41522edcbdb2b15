using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Base of everything attached to a scene object. The runtime calls <see cref="Awake"/> when the
/// component first becomes active, <see cref="Start"/> before its first update, <see cref="Update"/>
/// every frame while enabled and active, and <see cref="OnDestroy"/> when it is destroyed.
/// Timed sequences and repeating calls belong to the component and end with it.
/// </summary>
// Every component class keeps the methods its hooks are looked up in, also in a trimmed build.
[DynamicallyAccessedMembers(ComponentHooks.HookMethods)]
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _owner;

    protected Component()
    {
        ExactType = GetType();
        OwnHooks = ComponentHooks.Of(ExactType);
    }

    // The throw sits in a method of its own so that this getter, read everywhere, is inlined.
    public SceneObject Owner => _owner ?? NotAttached();

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    /// <summary>The component's place in the order of updates; -1 when its class has no Update.</summary>
    internal long UpdateOrder { get; set; } = -1;

    /// <summary>True while the component's Update is called each frame.</summary>
    internal bool InUpdateList { get; set; }

    /// <summary>Where the update list holds the component's entry, on or off; -1 while it holds none.</summary>
    internal int UpdateIndex { get; set; } = -1;

    /// <summary>Where the live list of the component's kind (the hit areas) holds its entry; -1 while it holds none.</summary>
    internal int LiveIndex { get; set; } = -1;

    /// <summary>True when attached, not destroyed, enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _owner != null && !IsDestroyed && _enabled && _owner.ActiveInHierarchy;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            var runtime = _owner?.Runtime ?? Runtime.Current;
            runtime.Versions.ComponentSwitched(this, _owner?.Transform.InUi ?? true);
            runtime.OnComponentEnabledChanged(this);
        }
    }

    internal bool IsAttached => _owner != null;

    /// <summary>The change counts of the runtime this component lives in.</summary>
    internal SceneVersion Versions => (_owner?.Runtime ?? Runtime.Current).Versions;

    /// <summary>The component's own class, kept so that look-ups by a sealed class compare it without asking the runtime.</summary>
    [DynamicallyAccessedMembers(ComponentHooks.HookMethods)]
    internal Type ExactType { get; }

    /// <summary>The hooks the component's class has of its own.</summary>
    internal Hooks OwnHooks { get; }

    /// <summary>The pointer event kinds the class handles, one bit a kind; -1 until the pointer first asks.</summary>
    internal int PointerKinds { get; set; } = -1;

    /// <summary>Whether switching the component on or off may change what the pointer hits or the UI layout; null until first switched.</summary>
    internal bool? SwitchReachesHits { get; set; }

    internal void Attach(SceneObject owner) => _owner = owner;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs a timed sequence; yield <see cref="Wait"/> values or null (one frame).</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.Scheduler.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines() => Runtime.Current.Scheduler.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay) => Runtime.Current.Scheduler.Invoke(this, action, delay, -1);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float repeatRate) =>
        Runtime.Current.Scheduler.Invoke(this, action, delay, Math.Max(repeatRate, 0.0001f));

    public void CancelInvoke() => Runtime.Current.Scheduler.CancelInvokes(this);

    public bool IsInvoking() => Runtime.Current.Scheduler.HasInvokes(this);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void DestroySelf() => Runtime.Current.QueueDestroy(this);

    private static SceneObject NotAttached() => throw new InvalidOperationException("The component is not attached.");

    /// <summary>True when the reference is null or the component (or its object) is destroyed.</summary>
    public static bool IsNullOrDestroyed(Component? c) => c == null || c.IsDestroyed;
}
