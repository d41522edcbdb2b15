using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Every press and release of a mouse button, in order, with the pointer where it happened. raylib
/// keeps only each button's state at the end of a frame, so a press released before the frame ends
/// (an instant click, a touchpad's tap) is lost there. The latch puts its own GLFW callback in front of
/// raylib's and hands every event on to it, so raylib's own state stays as it was.
/// </summary>
internal sealed unsafe class ButtonEventLatch
{
    private readonly ButtonCallback _callback;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylib;
    private readonly List<(int Button, bool Down, Vector2 At)> _events = [];

    private ButtonEventLatch(delegate* unmanaged[Cdecl]<nint, nint, nint> setCallback, nint window)
    {
        _callback = OnButton;
        _raylib = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, Marshal.GetFunctionPointerForDelegate(_callback));
    }

    private delegate void ButtonCallback(nint window, int button, int action, int mods);

    /// <summary>The events since the last <see cref="Clear"/>, oldest first.</summary>
    public IReadOnlyList<(int Button, bool Down, Vector2 At)> Events => _events;

    /// <summary>
    /// Hooks the window of the calling thread's GL context; null where GLFW's functions cannot be
    /// reached (a raylib build without its symbol table, a system other than Linux).
    /// </summary>
    public static ButtonEventLatch? TryInstall()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var raylib)
            || LocalSymbols.Find(raylib, "InitWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext") is not [var setCallback, var currentContext])
        {
            return null;
        }

        var window = ((delegate* unmanaged[Cdecl]<nint>)currentContext)();
        return window == 0 ? null : new ButtonEventLatch((delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback, window);
    }

    public void Clear() => _events.Clear();

    private void OnButton(nint window, int button, int action, int mods)
    {
        // GLFW reports 1 for a press and 0 for a release.
        _events.Add((button, action == 1, RL.GetMousePosition()));
        if (_raylib != null)
        {
            _raylib(window, button, action, mods);
        }
    }
}
