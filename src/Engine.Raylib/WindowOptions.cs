namespace Engine.Raylib;

/// <summary>How the window opens: a size (null fits the monitor) and fullscreen.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Hearts";

    public int? Width { get; init; }

    public int? Height { get; init; }

    /// <summary>Starts borderless fullscreen; F11 switches back.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>The file that keeps the window's place and size between launches; none keeps nothing.</summary>
    public string? PlacementFile { get; init; }
}
