using Engine;

/// <summary>The games service in use; offline unless the platform layer installs a real one.</summary>
public static class GamesService
{
    // Each runtime has its own; the holder lets the slot keep an interface.
    public static IGamesService Current
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Slot<Holder>() is not { } holder)
            {
                holder = new Holder(new OfflineGamesService());
                runtime.SetSlot(holder);
            }

            return holder.Service;
        }

        set => Runtime.Current.SetSlot(new Holder(value));
    }

    private sealed record Holder(IGamesService Service);
}
