namespace Engine;

/// <summary>
/// A backend that runs the engine: it owns the frame loop, feeds input events into
/// <see cref="InputEvents"/>, draws through an <see cref="IRenderer"/> and plays sound through
/// an <see cref="IAudioBackend"/>. The Raylib window and the headless host implement it.
/// </summary>
public interface IHost : IDisposable
{
    IRenderer Renderer { get; }

    IAudioBackend Audio { get; }

    /// <summary>Runs frames until the application quits; returns the process exit code.</summary>
    int Run();
}
