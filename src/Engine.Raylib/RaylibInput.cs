using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Turns raylib's input state of the frame into engine input events in viewport pixels.</summary>
internal sealed class RaylibInput
{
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
        (KeyboardKey.L, Key.L),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.H, Key.H),
    ];

    private static readonly (MouseButton Raylib, int Engine)[] Buttons =
    [
        (MouseButton.Left, 0),
        (MouseButton.Right, 1),
    ];

    private readonly bool[] _pressedThisFrame = new bool[Keys.Length];
    private Vector2 _lastPointer = new(float.NaN);
    private bool _cursorOnScreen = true;
    private ButtonEventLatch? _latch;
    private bool _latchTried;

    /// <summary>Queues the frame's events: pointer move, button presses and releases, wheel, keys.</summary>
    public void Poll(Viewport viewport)
    {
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

        if ((onScreen || RL.IsMouseButtonDown(MouseButton.Left)) && pointer != _lastPointer)
        {
            _lastPointer = pointer;
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, pointer));
        }

        PollButtons(viewport, pointer);

        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.Wheel, pointer, Wheel: wheel));
        }

        PollKeys(pointer);
    }

    /// <summary>
    /// Each press and release as the window reported it, through the latch where it could be installed;
    /// otherwise as raylib's state at the end of the frame, which misses a click released within it.
    /// </summary>
    private void PollButtons(Viewport viewport, Vector2 pointer)
    {
        if (!_latchTried)
        {
            // The first poll runs on the window's thread with its GL context current, as the latch needs.
            _latchTried = true;
            _latch = ButtonEventLatch.TryInstall();
            if (_latch == null)
            {
                Log.Info("Mouse buttons are read once a frame: a click released within one frame may be lost.");
            }
        }

        if (_latch != null)
        {
            foreach (var (raylibButton, down, at) in _latch.Events)
            {
                foreach (var (raylib, button) in Buttons)
                {
                    if ((int)raylib == raylibButton)
                    {
                        var kind = down ? InputEventKind.PointerDown : InputEventKind.PointerUp;
                        InputEvents.Enqueue(new InputEvent(kind, at - new Vector2(viewport.X, viewport.Y), button));
                    }
                }
            }

            _latch.Clear();
            return;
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
    }

    /// <summary>Whether the last poll saw the key pressed, also when it was released within the frame.</summary>
    public bool WasPressed(KeyboardKey key)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Raylib == key && _pressedThisFrame[i])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Presses from raylib's queue of pressed keys, which keeps a key pressed and released within one
    /// frame that its per-frame key state misses; such a key is released again in the same frame.
    /// </summary>
    private void PollKeys(Vector2 pointer)
    {
        Array.Clear(_pressedThisFrame);
        for (var pressed = (KeyboardKey)RL.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)RL.GetKeyPressed())
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                _pressedThisFrame[i] |= Keys[i].Raylib == pressed;
            }
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            var (raylib, key) = Keys[i];
            if (_pressedThisFrame[i])
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.KeyDown, pointer, Key: key));
            }

            if (RL.IsKeyReleased(raylib) || (_pressedThisFrame[i] && !RL.IsKeyDown(raylib)))
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.KeyUp, pointer, Key: key));
            }
        }
    }
}
