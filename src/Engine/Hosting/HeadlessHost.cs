using System.Numerics;

namespace Engine;

/// <summary>
/// Runs the engine without a window: each frame advances game time by a fixed step (times the
/// clock's time scale), runs the runtime's frame and draws into a <see cref="HeadlessRenderer"/>.
/// Tests act through real input (clicks at viewport or world points, or aimed at an object, key
/// presses, drags) and run frames until a condition holds, with a cap on the frames.
/// </summary>
public sealed partial class HeadlessHost : IHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public HeadlessHost(int width = DefaultWidth, int height = DefaultHeight)
    {
        Renderer = new HeadlessRenderer(width, height);
        if (Runtime.HasCurrent)
        {
            Screen.SetSize(Renderer.Width, Renderer.Height);
        }
    }

    public HeadlessRenderer Renderer { get; }

    IRenderer IHost.Renderer => Renderer;

    public IAudioBackend Audio => SilentAudioBackend.Instance;

    /// <summary>Unscaled seconds of one frame.</summary>
    public float FixedStep { get; set; } = 1f / 60f;

    /// <summary>Multiplies the game time of each frame (the runtime clock's time scale).</summary>
    public float TimeScale
    {
        get => Runtime.Current.Time.TimeScale;
        set => Runtime.Current.Time.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Whether each frame is drawn; off, frames only run the game (faster simulations).</summary>
    public bool DrawFrames { get; set; } = true;

    /// <summary>The most frames <see cref="Run"/> plays before giving up; 0 for no limit.</summary>
    public long MaxFrames { get; set; }

    public long FramesRun { get; private set; }

    /// <summary>Every sound played since the runtime was created.</summary>
    public IReadOnlyList<PlayedSound> Sounds => global::Engine.Audio.Played;

    /// <summary>Runs frames until the application quits; 1 when <see cref="MaxFrames"/> ran out first.</summary>
    public int Run()
    {
        while (!Application.QuitRequested)
        {
            if (MaxFrames > 0 && FramesRun >= MaxFrames)
            {
                Log.Error($"The headless run stopped after {MaxFrames} frames without the application quitting.");
                return 1;
            }

            Frame();
        }

        Application.NotifyQuit();
        return 0;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void RunFor(float seconds)
    {
        var clock = Runtime.Current.Time;
        if (seconds > 0 && (clock.Paused || clock.TimeScale <= 0f))
        {
            throw new InvalidOperationException("Game time does not advance (the clock is paused or its time scale is 0).");
        }

        var until = clock.Now + seconds - 1e-9;
        while (clock.Now < until)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds (checked before each frame); returns the frames run.</summary>
    /// <exception cref="TimeoutException">The condition still fails after <paramref name="maxFrames"/> frames.</exception>
    public int RunUntil(Func<bool> condition, int maxFrames = 3600)
    {
        for (var frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (frames >= maxFrames)
            {
                throw new TimeoutException($"The condition did not hold within {maxFrames} frames ({maxFrames * FixedStep:0.##} s of frame time).");
            }

            Frame();
        }
    }

    public void Resize(int width, int height)
    {
        Renderer.Resize(width, height);
        Screen.SetSize(Renderer.Width, Renderer.Height);
    }

    public void Dispose()
    {
    }

    private void Frame()
    {
        // The current runtime may be newer than the host: it hears of the viewport at its first frame.
        Screen.SetSize(Renderer.Width, Renderer.Height);
        Runtime.Current.Tick(FixedStep);
        if (DrawFrames)
        {
            SceneRenderer.Draw(Renderer);
        }

        FramesRun++;
    }
}
