namespace Engine;

/// <summary>The runtime's input: drains the host's events at the start of a frame into the key state and the pointer events.</summary>
internal sealed class InputSystem
{
    public InputState State { get; } = new();

    public PointerEventSystem Pointer { get; } = new();

    public void Tick()
    {
        State.BeginFrame();
        var events = InputEvents.Drain();
        foreach (var e in events)
        {
            State.Apply(e);
            Pointer.Handle(e);
        }

        events.Clear();
    }
}
