using Engine;

namespace kestrel.managers;

/// <summary>
/// The newest manager of a kind in the current runtime, kept the way the scene managers keep
/// themselves: set when one is created, never cleared. It reads as none once that manager is
/// destroyed, so nothing acts through a manager of a scene that is gone.
/// </summary>
public static class SceneInstance<T> where T : Component
{
    public static void Set(T instance) => Runtime.Current.SetSlot(instance);

    public static T? Get() =>
        Runtime.HasCurrent && Runtime.Current.Slot<T>() is { } kept && !Component.IsNullOrDestroyed(kept) ? kept : null;
}
