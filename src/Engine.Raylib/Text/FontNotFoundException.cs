namespace Engine.Raylib;

/// <summary>No usable font file is installed; the message says what to install.</summary>
public sealed class FontNotFoundException(string message) : Exception(message);
