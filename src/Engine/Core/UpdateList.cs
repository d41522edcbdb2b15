namespace Engine;

/// <summary>
/// The components whose Update runs each frame: those with an Update of their own that have started and
/// are active and enabled, in the order they were added. A component switched off keeps its entry, marked
/// off, so that switching it on again (cards and controls are switched all the time) moves nothing; the
/// entries of those off are dropped in one pass once they outnumber the others.
/// </summary>
internal sealed class UpdateList
{
    // Below this many, entries that are off are cheaper to pass over than to drop.
    private const int MinOffToCompact = 16;

    private readonly List<Component> _entries = [];
    private long _nextOrder;
    private int _off;

    // Counts entries put in, so that a pass can tell that the entries moved under it.
    private int _inserts;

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
        if (c.HasUpdateEntry)
        {
            _off--;
            return;
        }

        c.HasUpdateEntry = true;
        _inserts++;
        if (_entries.Count == 0 || _entries[^1].UpdateOrder < c.UpdateOrder)
        {
            _entries.Add(c);
        }
        else
        {
            _entries.Insert(IndexAfter(c.UpdateOrder), c);
        }
    }

    public void Leave(Component c)
    {
        if (!c.InUpdateList)
        {
            return;
        }

        c.InUpdateList = false;
        _off++;
    }

    /// <summary>
    /// Calls each Update once, in order. One switched on by an earlier one in the same pass is called
    /// after it; one switched off before its turn is not.
    /// </summary>
    public void Run()
    {
        DropOff();
        var entries = _entries;
        var inserts = _inserts;
        for (var i = 0; i < entries.Count; i++)
        {
            var c = entries[i];
            if (!c.InUpdateList)
            {
                continue;
            }

            Call(c);
            if (inserts != _inserts)
            {
                inserts = _inserts;
                i = IndexAfter(c.UpdateOrder) - 1;
            }
        }
    }

    /// <summary>Drops the entries that are off once they outnumber those on; never during a pass, which keeps its place by index.</summary>
    private void DropOff()
    {
        if (_off < MinOffToCompact || _off < _entries.Count - _off)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var c = _entries[i];
            if (c.InUpdateList)
            {
                _entries[kept++] = c;
            }
            else
            {
                c.HasUpdateEntry = false;
            }
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
        _off = 0;
        _inserts++;
    }

    /// <summary>The index of the first entry later in the order than <paramref name="order"/>.</summary>
    private int IndexAfter(long order)
    {
        int lo = 0, hi = _entries.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_entries[mid].UpdateOrder <= order)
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
}
