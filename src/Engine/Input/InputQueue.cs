namespace Engine;

/// <summary>The input events hosts deliver between frames, drained at the start of each frame.</summary>
internal sealed class InputQueue
{
    private List<InputEvent> _pending = [];
    private List<InputEvent> _draining = [];

    public void Enqueue(InputEvent e) => _pending.Add(e);

    public void Clear() => _pending.Clear();

    /// <summary>
    /// Takes every pending event, oldest first. The list is reused by the next drain, so it is read
    /// before then; events enqueued while it is read wait for the next frame.
    /// </summary>
    public List<InputEvent> Drain()
    {
        (_draining, _pending) = (_pending, _draining);
        _pending.Clear();
        return _draining;
    }
}
