namespace Engine;

/// <summary>The runtime's input: drains the host's events at the start of a frame into the key state and the pointer events.</summary>
internal sealed class InputSystem
{
    public InputState State { get; } = new();

    public PointerEventSystem Pointer { get; } = new();

    public InputQueue Queue { get; } = new();

    public void Tick()
    {
        State.BeginFrame();
        var events = Queue.Drain();
        var pointerEvents = 0;
        foreach (var e in events)
        {
            State.Apply(e);
            Pointer.Handle(e);
            pointerEvents += e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp ? 0 : 1;
        }

        events.Clear();
        if (pointerEvents == 0)
        {
            Pointer.Refresh();
        }
    }
}
