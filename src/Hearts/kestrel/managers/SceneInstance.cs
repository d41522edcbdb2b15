using Engine;

namespace kestrel.managers;

/// <summary>
/// The newest manager of a kind, kept the way the scene managers keep themselves: set when one is
/// created, never cleared. It reads as none once that manager is destroyed or belongs to an earlier
/// runtime (a finished test, a run before this one), so nothing acts through a manager of a scene
/// that is gone.
/// </summary>
public struct SceneInstance<T> where T : Component
{
    private T? _instance;
    private Runtime? _runtime;

    public void Set(T instance)
    {
        _instance = instance;
        _runtime = Runtime.Current;
    }

    public readonly T? Get() =>
        Component.IsNullOrDestroyed(_instance) || !Runtime.HasCurrent || !ReferenceEquals(_runtime, Runtime.Current) ? null : _instance;
}
