/// <summary>
/// Writes a file on a worker thread, so that the game never waits for the disk: a write handed over
/// while another is under way waits, and a newer one takes its place, so that the disk always gets the
/// newest. A flush asked of a write that was overtaken passes to the one that takes its place.
/// </summary>
public sealed class LatestWriter
{
    private readonly object _gate = new();
    private Action<bool>? _pending;
    private bool _pendingFlush;
    private bool _busy;

    /// <summary>Hands the write over; it gets whether to wait until its text is on the disk.</summary>
    public void Post(Action<bool> write, bool flush)
    {
        lock (_gate)
        {
            _pendingFlush |= flush;
            _pending = write;
            if (_busy)
            {
                return;
            }

            _busy = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
    }

    /// <summary>Waits until every write handed over is done.</summary>
    public void Wait()
    {
        lock (_gate)
        {
            while (_busy)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    private void Drain()
    {
        while (true)
        {
            Action<bool> write;
            bool flush;
            lock (_gate)
            {
                if (_pending == null)
                {
                    _busy = false;
                    Monitor.PulseAll(_gate);
                    return;
                }

                (write, flush) = (_pending, _pendingFlush);
                (_pending, _pendingFlush) = (null, false);
            }

            write(flush);
        }
    }
}
