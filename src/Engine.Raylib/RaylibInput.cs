/*
 * Each poll compares raylib's current state with the remembered pointer position and on-screen
 * flag, and queues only what changed. Events go to InputEvents in a fixed order: leave, move,
 * buttons, wheel, keys, each carrying the same pointer position. Presses and releases are raylib's
 * per-frame edges, so a second Poll in one frame would queue them twice.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Turns raylib's input state of the frame into engine input events in viewport pixels.</summary>
internal sealed class RaylibInput
{
    /// <summary>
    /// Both Enter keys become one engine key; a key without a row here queues nothing.
    /// </summary>
    private static readonly (KeyboardKey Raylib, Key Engine)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.RightShift, Key.RightShift),
    ];

    private static readonly (MouseButton Raylib, int Engine)[] Buttons =
    [
        (MouseButton.Left, 0),
        (MouseButton.Right, 1),
    ];

    /// <summary>
    /// NaN equals nothing, itself included, so the next comparison counts as a move.
    /// </summary>
    private Vector2 _lastPointer = new(float.NaN);
    /// <summary>
    /// Starting as true makes a cursor that begins outside the window queue a leave on the first
    /// poll.
    /// </summary>
    private bool _cursorOnScreen = true;

    /// <summary>Queues the frame's events: pointer move, button presses and releases, wheel, keys.</summary>
    public void Poll(Viewport viewport)
    {
        // Only shifted, not scaled: window (500, 300) with the viewport at (100, 0) gives (400,
        // 300). Over the letterbox bars the result can be negative or exceed the viewport.
        var pointer = RL.GetMousePosition() - new Vector2(viewport.X, viewport.Y);
        var onScreen = RL.IsCursorOnScreen();
        if (onScreen != _cursorOnScreen)
        {
            _cursorOnScreen = onScreen;
            if (!onScreen)
            {
                // A card under the pointer stays lifted otherwise.
                InputEvents.Enqueue(new InputEvent(InputEventKind.PointerLeave, pointer));
                _lastPointer = new Vector2(float.NaN);
            }
        }

        // Holding the left button keeps moves coming outside the window, so a drag can be followed
        // there.
        if ((onScreen || RL.IsMouseButtonDown(MouseButton.Left)) && pointer != _lastPointer)
        {
            _lastPointer = pointer;
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, pointer));
        }

        foreach (var (raylib, button) in Buttons)
        {
            if (RL.IsMouseButtonPressed(raylib))
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, pointer, button));
            }

            if (RL.IsMouseButtonReleased(raylib))
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, pointer, button));
            }
        }

        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.Wheel, pointer, Wheel: wheel));
        }

        // A held key queues one KeyDown, without repeats.
        foreach (var (raylib, key) in Keys)
        {
            if (RL.IsKeyPressed(raylib))
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.KeyDown, pointer, Key: key));
            }

            if (RL.IsKeyReleased(raylib))
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.KeyUp, pointer, Key: key));
            }
        }
    }
}
