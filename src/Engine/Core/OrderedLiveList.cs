using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Components kept in a fixed order, each with its place given once (the order they were added), that
/// join and leave as they are switched on and off: a pass over them visits only the live ones, in order.
/// </summary>
internal sealed class OrderedLiveList<T> where T : Component
{
    private readonly List<T> _items = [];

    // The order of each item beside it, so that finding a place reads one array, not the components.
    private readonly List<long> _orders = [];

    public List<T> Items => _items;

    /// <summary>Counts joins and leaves, so that a pass can tell that the list changed under it.</summary>
    public int Changes { get; private set; }

    public void Join(T item, long order)
    {
        var at = IndexAfter(order);
        _items.Insert(at, item);
        _orders.Insert(at, order);
        Changes++;
    }

    /// <summary>Takes the item out; nothing happens when it is not here (a component of an earlier runtime).</summary>
    public void Leave(T item, long order)
    {
        var at = IndexAfter(order) - 1;
        if (at < 0 || !ReferenceEquals(_items[at], item))
        {
            return;
        }

        _items.RemoveAt(at);
        _orders.RemoveAt(at);
        Changes++;
    }

    /// <summary>The index of the first item later in the order than <paramref name="order"/>.</summary>
    public int IndexAfter(long order)
    {
        var orders = CollectionsMarshal.AsSpan(_orders);
        int lo = 0, hi = orders.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (orders[mid] <= order)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }
}
