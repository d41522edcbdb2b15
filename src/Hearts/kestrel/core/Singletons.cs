using Engine;

namespace kestrel.core;

/// <summary>
/// How the game keeps what it has one of (its managers, the application object, its settings read from
/// files): in the running runtime, one per type, so that two runtimes side by side never share one. A
/// manager sets itself as it wakes; a plain object is made the first time it is asked for. A component
/// kept here reads as none once it is destroyed, so nothing acts through a manager of a scene that is gone.
/// </summary>
public static class Singletons
{
    /// <summary>The runtime's <typeparamref name="T"/>, or none (nor without a runtime).</summary>
    public static T? Get<T>()
        where T : class =>
        Runtime.HasCurrent && Runtime.Current.Slot<T>() is { } kept && kept is not Component { IsDestroyed: true } ? kept : null;

    /// <summary>Keeps <paramref name="instance"/> as the runtime's <typeparamref name="T"/>; null forgets it.</summary>
    public static void Set<T>(T? instance)
        where T : class => Runtime.Current.SetSlot(instance);

    /// <summary>The runtime's <typeparamref name="T"/>, made by <paramref name="create"/> the first time it is asked for.</summary>
    public static T GetOrAdd<T>(Func<T> create)
        where T : class
    {
        var runtime = Runtime.Current;
        if (runtime.Slot<T>() is not { } kept)
        {
            kept = create();
            runtime.SetSlot(kept);
        }

        return kept;
    }
}
