using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Components kept in a fixed order, each with its place given once (the order they were added), that
/// join and leave as they are switched on and off: a pass over them visits only the live ones, in order.
/// Each item keeps its entry while it is off, so that joining and leaving move nothing; the list of the
/// live ones is made afresh when it is next read (cards are switched many times between two reads).
/// </summary>
internal sealed class OrderedLiveList<T> where T : Component
{
    private readonly List<T> _items = [];

    // The entries in order, live or not, and the order of each beside them, so that a search reads one small array.
    private Entry[] _entries = new Entry[16];
    private long[] _orders = new long[16];
    private int _count;
    private int _liveCount;

    // The first entry joined or left since the live items were last listed (int.MaxValue for none): the
    // live items before it are listed as they were.
    private int _firstChanged = int.MaxValue;

    private struct Entry
    {
        public T Item;
        public bool Live;
    }

    /// <summary>The live items in order.</summary>
    public List<T> Items
    {
        get
        {
            if (_firstChanged != int.MaxValue)
            {
                ListLive();
            }

            return _items;
        }
    }

    public void Join(T item, long order)
    {
        var at = Find(item);
        if (at < 0)
        {
            at = Insert(item, order);
        }

        if (!_entries[at].Live)
        {
            _entries[at].Live = true;
            _liveCount++;
            _firstChanged = Math.Min(_firstChanged, at);
        }
    }

    /// <summary>Takes the item out; nothing happens when it is not here (a component of an earlier runtime).</summary>
    public void Leave(T item)
    {
        var at = Find(item);
        if (at >= 0 && _entries[at].Live)
        {
            _entries[at].Live = false;
            _liveCount--;
            _firstChanged = Math.Min(_firstChanged, at);
        }
    }

    /// <summary>Where the item's entry is, or -1 (an item of an earlier runtime carries an index into that runtime's list).</summary>
    private int Find(T item) => (uint)item.LiveIndex < (uint)_count && ReferenceEquals(_entries[item.LiveIndex].Item, item) ? item.LiveIndex : -1;

    /// <summary>Adds an entry, off, after those not later in the order, and tells where it went.</summary>
    private int Insert(T item, long order)
    {
        if (_count == _entries.Length)
        {
            DropDestroyed();
            if (_count > _entries.Length / 2)
            {
                Array.Resize(ref _entries, _entries.Length * 2);
                Array.Resize(ref _orders, _entries.Length);
            }
        }

        var at = IndexAfter(order);
        Array.Copy(_entries, at, _entries, at + 1, _count - at);
        Array.Copy(_orders, at, _orders, at + 1, _count - at);
        _entries[at] = new Entry { Item = item };
        _orders[at] = order;
        _count++;
        for (var i = at; i < _count; i++)
        {
            _entries[i].Item.LiveIndex = i;
        }

        return at;
    }

    /// <summary>Drops the entries of destroyed items (they have left); done only when the entries fill up, as it reads every item.</summary>
    private void DropDestroyed()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var entry = _entries[i];
            if (entry.Live || !entry.Item.IsDestroyed)
            {
                entry.Item.LiveIndex = kept;
                _entries[kept] = entry;
                _orders[kept++] = _orders[i];
            }
            else
            {
                entry.Item.LiveIndex = -1;
            }
        }

        Array.Clear(_entries, kept, _count - kept);
        _count = kept;

        // A change waiting to be listed has moved with the entries.
        if (_firstChanged != int.MaxValue)
        {
            _firstChanged = 0;
        }
    }

    private void ListLive()
    {
        var n = 0;
        var first = Math.Min(_firstChanged, _count);
        for (var i = 0; i < first; i++)
        {
            n += _entries[i].Live ? 1 : 0;
        }

        CollectionsMarshal.SetCount(_items, _liveCount);
        var live = CollectionsMarshal.AsSpan(_items);
        for (var i = first; i < _count; i++)
        {
            if (_entries[i].Live)
            {
                live[n++] = _entries[i].Item;
            }
        }

        _firstChanged = int.MaxValue;
    }

    /// <summary>The index of the first entry later in the order than <paramref name="order"/>.</summary>
    private int IndexAfter(long order)
    {
        var orders = _orders.AsSpan(0, _count);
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
