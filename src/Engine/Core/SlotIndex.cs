namespace Engine;

/// <summary>Numbers the classes kept in a runtime's slots: each class gets its own index once, the same for every runtime.</summary>
internal static class SlotIndex
{
    private static int _taken;

    public static int Next() => Interlocked.Increment(ref _taken) - 1;
}
