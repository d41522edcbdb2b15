using System.Numerics;

namespace Engine;

/// <summary>
/// The keyboard and pointer as the current frame sees them. "Down" and "up" are true only in the
/// frame whose input contained the press or release; positions are viewport pixels (origin top-left, y down).
/// </summary>
public static class Input
{
    private static InputSystem System => Runtime.Current.InputSystem;

    /// <summary>Pixels the pointer must travel from its press before a drag begins.</summary>
    public const float DragThreshold = 10f;

    public static bool GetKey(Key key) => System.State.IsHeld(key);

    public static bool GetKeyDown(Key key) => System.State.WentDown(key);

    public static bool GetKeyUp(Key key) => System.State.WentUp(key);

    public static Vector2 PointerPosition => System.State.PointerPosition;

    /// <summary>True while the button is held; 0 is the primary button.</summary>
    public static bool GetPointer(int button = 0) => System.State.IsPointerHeld(button);

    public static bool GetPointerDown(int button = 0) => System.State.PointerWentDown(button);

    public static bool GetPointerUp(int button = 0) => System.State.PointerWentUp(button);

    /// <summary>Wheel movement of this frame, positive away from the user.</summary>
    public static float WheelDelta => System.State.WheelDelta;

    /// <summary>What the pointer would hit at a viewport point: UI first, then world hit areas.</summary>
    public static SceneObject? Raycast(Vector2 viewportPx) => System.Pointer.Raycaster.Raycast(viewportPx);

    /// <summary>The object under the pointer after this frame's input, if any.</summary>
    public static SceneObject? Hovered => System.Pointer.Hovered;
}
