using System.Numerics;

namespace Engine;

/// <summary>
/// The size in pixels of the game's viewport (the letterboxed 9:16 area the game draws into).
/// Hosts set it when the window opens or is resized; cameras and the UI canvas scale to it.
/// </summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Raised after the viewport has changed size.</summary>
    public static event Action? Resized;

    public static void SetSize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
