namespace Engine;

/// <summary>A runtime's side of the platform: its data folder, its URL opener, the quit request and the focus and pause notices.</summary>
internal sealed class PlatformState
{
    public string? DataPath { get; set; }

    public Action<string> UrlOpener { get; set; } = url => Log.Info($"Open URL: {url}");

    public bool QuitRequested { get; set; }

    public bool IsFocused { get; set; } = true;

    public bool IsPaused { get; set; }

    public Action<bool>? FocusChanged { get; set; }

    public Action<bool>? PauseChanged { get; set; }

    public Action? Quitting { get; set; }
}
