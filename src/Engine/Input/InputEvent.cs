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
