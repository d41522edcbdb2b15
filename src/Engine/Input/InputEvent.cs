using System.Numerics;

namespace Engine;

public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>The pointer has left the window: nothing is hovered until it moves in again.</summary>
    PointerLeave,
}

/// <summary>
/// One input event in viewport pixels (origin top-left, y down), as hosts deliver them.
/// <see cref="Button"/> is 0 for the primary button; <see cref="Wheel"/> is positive away from the user.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int Button = 0, float Wheel = 0, Key Key = Key.None);

/// <summary>The queue that hosts fill between frames and the engine drains at the start of each frame.</summary>
public static class InputEvents
{
    private static List<InputEvent> _pending = [];
    private static List<InputEvent> _draining = [];

    public static void Enqueue(InputEvent e) => _pending.Add(e);

    public static void Clear() => _pending.Clear();

    /// <summary>
    /// Takes every pending event, oldest first. The list is reused by the next drain, so it is read
    /// before then; events enqueued while it is read wait for the next frame.
    /// </summary>
    internal static List<InputEvent> Drain()
    {
        (_draining, _pending) = (_pending, _draining);
        _pending.Clear();
        return _draining;
    }
}
