namespace Engine;

/// <summary>Keys the game reads; Escape is also the device's back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F11,
    Backspace,
    LeftShift,
    RightShift,
    L,
    S,
    H,
}
