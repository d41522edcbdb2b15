using System.Numerics;

namespace Engine;

/// <summary>
/// The size in pixels of the current runtime's viewport (the whole window) and the layout shape it is
/// drawn in. Hosts set it when the window opens or is resized; cameras and the UI canvas scale to it.
/// </summary>
public static class Screen
{
    public static int Width => Runtime.Current.Screen.Width;

    public static int Height => Runtime.Current.Screen.Height;

    public static Vector2 Size
    {
        get
        {
            var screen = Runtime.Current.Screen;
            return new Vector2(screen.Width, screen.Height);
        }
    }

    /// <summary>Portrait or landscape: which of the two compositions the scenes lay themselves out in now.</summary>
    public static LayoutShape Shape => Runtime.Current.Screen.Shape;

    /// <summary>
    /// Raised after the viewport has changed size, the shape perhaps with it, once <see cref="Shape"/>, the
    /// canvas's size and the cameras' views are new: whatever places itself by them places itself again.
    /// It comes before the frame's updates, on the game's thread. A component that subscribes unsubscribes
    /// in its <c>OnDestroy</c>.
    /// </summary>
    public static event Action? LayoutChanged
    {
        add => Runtime.Current.Screen.Changed += value;
        remove => Runtime.Current.Screen.Changed -= value;
    }

    public static void SetSize(int width, int height) => Runtime.Current.Screen.Set(width, height);
}
