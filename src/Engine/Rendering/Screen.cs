using System.Numerics;

namespace Engine;

/// <summary>
/// The size in pixels of the current runtime's viewport (the letterboxed 9:16 area the game draws into).
/// Hosts set it when the window opens or is resized; cameras and the UI canvas scale to it.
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

    /// <summary>Raised after the viewport has changed size.</summary>
    public static event Action? Resized
    {
        add => Runtime.Current.Screen.Resized += value;
        remove => Runtime.Current.Screen.Resized -= value;
    }

    public static void SetSize(int width, int height) => Runtime.Current.Screen.Set(width, height);
}
