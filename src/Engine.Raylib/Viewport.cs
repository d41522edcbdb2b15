namespace Engine.Raylib;

/// <summary>A rectangle of the window in pixels, origin top-left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height);
