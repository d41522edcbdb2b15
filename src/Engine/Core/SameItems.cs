using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Searches of the engine's lists of objects by reference: the same answers as List's own, which ask
/// each element's Equals, but without a virtual call per element. Each of these lists holds an item at
/// most once, so the search runs from the end, where children and roots are added and taken most.
/// </summary>
internal static class SameItems
{
    public static int IndexOfSame<T>(this List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    public static bool ContainsSame<T>(this List<T> list, T item) where T : class => list.IndexOfSame(item) >= 0;

    public static bool RemoveSame<T>(this List<T> list, T item) where T : class
    {
        var i = list.IndexOfSame(item);
        if (i < 0)
        {
            return false;
        }

        // The few items after it move down one at a time, cheaper than a block copy of so few.
        var items = CollectionsMarshal.AsSpan(list);
        for (var j = i + 1; j < items.Length; j++)
        {
            items[j - 1] = items[j];
        }

        list.RemoveAt(items.Length - 1);
        return true;
    }
}
