namespace Engine;

/// <summary>
/// The components whose Update runs each frame: those with an Update of their own that have started and
/// are active and enabled, in the order they were added. A component switched off keeps its entry, marked
/// off, so that switching it on again (cards and controls are switched all the time) moves nothing; the
/// entries of destroyed components are dropped in one pass once there are enough of them.
/// </summary>
internal sealed class UpdateList
{
    // Below this many, entries of destroyed components are cheaper to pass over than to drop.
    private const int MinDestroyedToCompact = 16;

    // Each entry holds its component's order and whether it is on, so that a pass and a search read
    // this array alone and touch only the components they call.
    private Entry[] _entries = new Entry[64];
    private int _count;
    private long _nextOrder;
    private int _destroyed;

    // Counts entries put in or dropped, so that a pass can tell that the entries moved under it.
    private int _moves;

    private struct Entry
    {
        public Component Component;
        public long Order;
        public bool On;
    }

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
        if (Holds(c))
        {
            _entries[c.UpdateIndex].On = true;
            return;
        }

        Insert(c, _count == 0 || _entries[_count - 1].Order < c.UpdateOrder ? _count : IndexAfter(c.UpdateOrder));
    }

    public void Leave(Component c)
    {
        if (!c.InUpdateList)
        {
            return;
        }

        c.InUpdateList = false;
        if (Holds(c))
        {
            _entries[c.UpdateIndex].On = false;
        }
    }

    /// <summary>Counts the entry of a component being destroyed (it has left already), to be dropped later.</summary>
    public void Forget(Component c)
    {
        if (Holds(c))
        {
            _destroyed++;
        }
    }

    // A component of an earlier runtime carries an index into that runtime's list.
    private bool Holds(Component c) => (uint)c.UpdateIndex < (uint)_count && ReferenceEquals(_entries[c.UpdateIndex].Component, c);

    /// <summary>
    /// Calls each Update once, in order. One switched on by an earlier one in the same pass is called
    /// after it; one switched off before its turn is not.
    /// </summary>
    public void Run()
    {
        DropDestroyed();
        var moves = _moves;
        for (var i = 0; i < _count; i++)
        {
            if (!_entries[i].On)
            {
                continue;
            }

            var c = _entries[i].Component;
            Call(c);
            if (moves != _moves)
            {
                moves = _moves;
                i = IndexAfter(c.UpdateOrder) - 1;
            }
        }
    }

    private void Insert(Component c, int at)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _count * 2);
        }

        Array.Copy(_entries, at, _entries, at + 1, _count - at);
        _count++;
        _entries[at] = new Entry { Component = c, Order = c.UpdateOrder, On = true };
        for (var i = at; i < _count; i++)
        {
            _entries[i].Component.UpdateIndex = i;
        }

        _moves++;
    }

    /// <summary>Drops the entries of destroyed components once they are a good share; never during a pass, which keeps its place by index.</summary>
    private void DropDestroyed()
    {
        if (_destroyed < MinDestroyedToCompact || _destroyed < _count / 4)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsDestroyed)
            {
                entry.Component.UpdateIndex = kept;
                _entries[kept++] = entry;
            }
            else
            {
                entry.Component.UpdateIndex = -1;
            }
        }

        Array.Clear(_entries, kept, _count - kept);
        _count = kept;
        _destroyed = 0;
        _moves++;
    }

    /// <summary>The index of the first entry later in the order than <paramref name="order"/>.</summary>
    private int IndexAfter(long order)
    {
        int lo = 0, hi = _count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_entries[mid].Order <= order)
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
