using Engine;
using kestrel.core;

/// <summary>The games service in use; offline unless the platform layer installs a real one.</summary>
public static class GamesService
{
    // Each runtime has its own; the holder lets the slot keep an interface.
    public static IGamesService Current
    {
        get => Singletons.GetOrAdd(() => new Holder(new OfflineGamesService())).Service;
        set => Singletons.Set(new Holder(value));
    }

    private sealed record Holder(IGamesService Service);
}
