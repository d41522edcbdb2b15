using System.Numerics;
using System.Runtime.CompilerServices;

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

    // Each entry holds its component's order, so that a search reads this array alone; whether it is on
    // is a bit of its own, so that a pass finds the few entries on without reading the others.
    private Entry[] _entries = new Entry[64];
    private ulong[] _on = new ulong[1];
    private int _count;
    private long _nextOrder;
    private int _destroyed;

    // Counts entries put in or dropped, so that a pass can tell that the entries moved under it.
    private int _moves;

    private struct Entry
    {
        public Component Component;
        public long Order;
    }

    /// <summary>Gives a component whose class has an Update its place in the order.</summary>
    public void Register(Component c)
    {
        if ((c.OwnHooks & Hooks.Update) != 0)
        {
            c.UpdateOrder = _nextOrder++;
        }
    }

    // Most components have no Update, or are in already: the check is inlined into the life cycle's walks, the work kept apart.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Join(Component c)
    {
        if (c.UpdateOrder >= 0 && !c.InUpdateList)
        {
            JoinNow(c);
        }
    }

    private void JoinNow(Component c)
    {
        c.InUpdateList = true;
        if (Holds(c))
        {
            SetOn(c.UpdateIndex, true);
            return;
        }

        Insert(c, _count == 0 || _entries[_count - 1].Order < c.UpdateOrder ? _count : IndexAfter(c.UpdateOrder));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Leave(Component c)
    {
        if (c.InUpdateList)
        {
            LeaveNow(c);
        }
    }

    private void LeaveNow(Component c)
    {
        c.InUpdateList = false;
        if (Holds(c))
        {
            SetOn(c.UpdateIndex, false);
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
        for (var i = NextOn(0); i < _count; i = NextOn(i + 1))
        {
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
            Array.Resize(ref _on, _entries.Length / 64);
        }

        Array.Copy(_entries, at, _entries, at + 1, _count - at);
        for (var i = _count; i > at; i--)
        {
            SetOn(i, IsOn(i - 1));
        }

        _count++;
        _entries[at] = new Entry { Component = c, Order = c.UpdateOrder };
        SetOn(at, true);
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
                SetOn(kept, IsOn(i));
                _entries[kept++] = entry;
            }
            else
            {
                entry.Component.UpdateIndex = -1;
            }
        }

        Array.Clear(_entries, kept, _count - kept);
        for (var i = kept; i < _count; i++)
        {
            SetOn(i, false);
        }

        _count = kept;
        _destroyed = 0;
        _moves++;
    }

    private bool IsOn(int i) => (_on[i >> 6] & (1UL << i)) != 0;

    private void SetOn(int i, bool on)
    {
        if (on)
        {
            _on[i >> 6] |= 1UL << i;
        }
        else
        {
            _on[i >> 6] &= ~(1UL << i);
        }
    }

    /// <summary>The index of the first entry on at or after <paramref name="from"/>, or the count when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int NextOn(int from)
    {
        var word = from >> 6;
        if (word >= _on.Length)
        {
            return _count;
        }

        // The bits past the last entry are always clear.
        var bits = _on[word] & (ulong.MaxValue << from);
        while (bits == 0)
        {
            if (++word == _on.Length)
            {
                return _count;
            }

            bits = _on[word];
        }

        return (word << 6) + BitOperations.TrailingZeroCount(bits);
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
