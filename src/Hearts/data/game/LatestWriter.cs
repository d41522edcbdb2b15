/// <summary>
/// Writes a file on a worker thread, so that the game never waits for the disk: a write handed over
/// while another is under way waits, and a newer one takes its place, so that the disk always gets the
/// newest. A flush asked of a write that was overtaken passes to the one that takes its place. A write
/// waits <see cref="Spacing"/> after the one before, so that a caller who hands writes over faster than
/// that spends nothing on the ones the next overtakes; one who waits for the disk cuts that pause short.
/// </summary>
public sealed class LatestWriter
{
    private readonly object _gate = new();
    private Action<bool>? _pending;
    private bool _pendingFlush;
    private bool _busy;
    private int _waiting;

    /// <summary>The least time from the end of one write to the start of the next.</summary>
    public TimeSpan Spacing { get; set; }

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

    /// <summary>Whether a write is under way or waiting.</summary>
    public bool IsBusy
    {
        get
        {
            lock (_gate)
            {
                return _busy;
            }
        }
    }

    /// <summary>Waits until every write handed over is done, without the pause after the last.</summary>
    public void Wait()
    {
        lock (_gate)
        {
            _waiting++;
            Monitor.PulseAll(_gate);
            while (_busy)
            {
                Monitor.Wait(_gate);
            }

            _waiting--;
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
            lock (_gate)
            {
                if (Spacing > TimeSpan.Zero && _waiting == 0)
                {
                    // Only a waiter pulses the gate while the worker is under way: it ends the pause.
                    Monitor.Wait(_gate, Spacing);
                }
            }
        }
    }
}
