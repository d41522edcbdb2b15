namespace Engine;

/// <summary>The slot index of one class, taken at its first use.</summary>
internal static class SlotOf<T>
    where T : class
{
    public static readonly int Value = SlotIndex.Next();
}
