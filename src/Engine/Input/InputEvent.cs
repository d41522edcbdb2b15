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
}

/// <summary>
/// One input event in viewport pixels (origin top-left, y down), as hosts deliver them.
/// <see cref="Button"/> is 0 for the primary button; <see cref="Wheel"/> is positive away from the user.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int Button = 0, float Wheel = 0, Key Key = Key.None);

/// <summary>The queue that hosts fill between frames and the engine drains at the start of each frame.</summary>
public static class InputEvents
{
    private static readonly List<InputEvent> Pending = [];

    public static void Enqueue(InputEvent e) => Pending.Add(e);

    public static void Clear() => Pending.Clear();

    /// <summary>Takes every pending event, oldest first.</summary>
    internal static InputEvent[] Drain()
    {
        if (Pending.Count == 0)
        {
            return [];
        }

        var events = Pending.ToArray();
        Pending.Clear();
        return events;
    }
}
