using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The components whose Update runs each frame: those with an Update of their own that have started and
/// are active and enabled, in the order they were added. They join and leave as they are switched, so a
/// frame visits only the components it calls.
/// </summary>
internal sealed class UpdateList
{
    private readonly List<Component> _live = [];

    // The order of each live component beside it, so that finding a place reads one array, not the components.
    private readonly List<long> _orders = [];
    private long _nextOrder;

    // Counts joins and leaves, so that a pass finds its place again after an update switched a component.
    private int _changes;

    /// <summary>Gives a component whose class has an Update its place in the order.</summary>
    public void Register(Component c)
    {
        if ((c.OwnHooks & Hooks.Update) != 0)
        {
            c.UpdateOrder = _nextOrder++;
        }
    }

    public void Join(Component c)
    {
        if (c.UpdateOrder < 0 || c.InUpdateList)
        {
            return;
        }

        c.InUpdateList = true;
        var at = IndexAfter(c.UpdateOrder);
        _live.Insert(at, c);
        _orders.Insert(at, c.UpdateOrder);
        _changes++;
    }

    public void Leave(Component c)
    {
        if (!c.InUpdateList)
        {
            return;
        }

        c.InUpdateList = false;
        var at = IndexAfter(c.UpdateOrder) - 1;
        _live.RemoveAt(at);
        _orders.RemoveAt(at);
        _changes++;
    }

    /// <summary>
    /// Calls each Update once, in order. One switched on by an earlier one in the same pass is called
    /// after it; one switched off before its turn is not.
    /// </summary>
    public void Run()
    {
        var changes = _changes;
        for (var i = 0; i < _live.Count; i++)
        {
            var c = _live[i];
            Call(c);
            if (changes != _changes)
            {
                changes = _changes;
                i = IndexAfter(c.UpdateOrder) - 1;
            }
        }
    }

    private static void Call(Component c)
    {
        try
        {
            c.Update();
        }
        catch (Exception e)
        {
            if (Runtime.ReportFailure($"{c.GetType().Name}.Update on '{c.Owner.Name}'", e))
            {
                throw;
            }
        }
    }

    /// <summary>The index of the first component later in the order than <paramref name="order"/>.</summary>
    private int IndexAfter(long order)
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
