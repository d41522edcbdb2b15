using Engine;

namespace kestrel.core;

/// <summary>
/// A scene component of which one live instance is registered; a second one is only reported
/// and keeps running unregistered.
/// </summary>
public abstract class KBehaviourSingleton<T> : Component where T : KBehaviourSingleton<T>
{
    private static T? _instance;

    public static T? Instance => _instance;

    public static bool IsInitialized => !IsNullOrDestroyed(_instance);

    protected sealed override void Awake()
    {
        if (IsInitialized)
        {
            Log.Error($"Trying to instantiate a second instance of singleton class {GetType().Name}");
        }
        else
        {
            _instance = (T)this;
        }

        OnAwake();
    }

    protected sealed override void Start() => OnStart();

    /// <summary>Subclasses that override this call the base so that the registration is cleared.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }
}
