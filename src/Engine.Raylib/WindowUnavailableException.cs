namespace Engine.Raylib;

/// <summary>The machine cannot open a window (no display, no OpenGL).</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
