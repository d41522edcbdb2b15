/*
 * Turns a stream of input events into per-frame answers about keys, pointer buttons and the wheel.
 * Call BeginFrame once before a frame's events, then Apply for each in arrival order; clearing
 * afterwards would erase the new edges. A press and release within one frame leave both edges set
 * and nothing held, so a quick tap is still seen.
 */
using System.Numerics;

namespace Engine;

/// <summary>Keys and buttons held, and those pressed or released in the current frame.</summary>
internal sealed class InputState
{
    private const int Buttons = 3;
    /// <summary>
    /// Sizes the key arrays, which are indexed by the key's numeric value, so key values must run
    /// without gaps from zero; Valid rejects one at or past this count.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly bool[] _pointerHeld = new bool[Buttons];
    private readonly bool[] _pointerDown = new bool[Buttons];
    private readonly bool[] _pointerUp = new bool[Buttons];

    // Set when a press or release is recorded: most frames have none, and then there is nothing to forget.
    private bool _edges;

    public Vector2 PointerPosition { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Forgets this frame's presses and releases; what is held stays held.</summary>
    public void BeginFrame()
    {
        if (_edges)
        {
            Array.Clear(_down);
            Array.Clear(_up);
            Array.Clear(_pointerDown);
            Array.Clear(_pointerUp);
            _edges = false;
        }

        WheelDelta = 0;
    }

    public void Apply(in InputEvent e)
    {
        // Set even for a key or button rejected below, which costs only one needless clear.
        _edges |= e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.PointerDown or InputEventKind.PointerUp;
        switch (e.Kind)
        {
            case InputEventKind.KeyDown when Valid(e.Key):
                // A repeated KeyDown while held is no new press, and the OR keeps a press recorded
                // earlier in the frame: down, up, down leaves both edges true and the key held.
                _down[(int)e.Key] |= !_held[(int)e.Key];
                _held[(int)e.Key] = true;
                break;
            case InputEventKind.KeyUp when Valid(e.Key):
                _up[(int)e.Key] |= _held[(int)e.Key];
                _held[(int)e.Key] = false;
                break;
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputEventKind.PointerDown:
                PointerPosition = e.Position;
                if (ValidButton(e.Button))
                {
                    // Unlike a key, a button already held counts as pressed again.
                    _pointerDown[e.Button] = true;
                    _pointerHeld[e.Button] = true;
                }

                break;
            case InputEventKind.PointerUp:
                PointerPosition = e.Position;
                if (ValidButton(e.Button))
                {
                    _pointerUp[e.Button] |= _pointerHeld[e.Button];
                    _pointerHeld[e.Button] = false;
                }

                break;
            case InputEventKind.Wheel:
                // Adds up within the frame: events of 1 and 0.5 give 1.5.
                WheelDelta += e.Wheel;
                break;
        }
    }

    public bool IsHeld(Key key) => Valid(key) && _held[(int)key];

    public bool WentDown(Key key) => Valid(key) && _down[(int)key];

    public bool WentUp(Key key) => Valid(key) && _up[(int)key];

    public bool IsPointerHeld(int button) => ValidButton(button) && _pointerHeld[button];

    public bool PointerWentDown(int button) => ValidButton(button) && _pointerDown[button];

    public bool PointerWentUp(int button) => ValidButton(button) && _pointerUp[button];

    private static bool Valid(Key key) => key > Key.None && (int)key < KeyCount;

    private static bool ValidButton(int button) => button is >= 0 and < Buttons;
}
