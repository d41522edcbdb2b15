using System.Diagnostics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The game in a real window: resizable, vsync and 4x MSAA, the game's viewport the whole window.
/// Each frame: window notices, input events, one engine tick, the draw, the present. Escape reaches the
/// game as the back key; F11 switches borderless fullscreen; the close button quits.
/// </summary>
public sealed class RaylibHost : IHost
{
    /// <summary>A longer frame (a stall, a dragged window) counts as this long, so the game never leaps.</summary>
    private const float MaxFrameSeconds = 0.25f;

    private readonly RaylibInput _input = new();
    private readonly List<(string Path, TaskCompletionSource Done)> _pendingScreenshots = [];
    private readonly List<Task> _writingScreenshots = [];
    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio _audio;
    private readonly string? _placementFile;
    private Func<ImageData?>? _icon;
    private WindowPlacement? _placement;
    private bool _firstFrameDrawn;

    public RaylibHost(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        _placementFile = options.PlacementFile;
        Task<FontAtlas[]> fonts;
        Func<RaylibAudio> audio;
        WindowPlacement? kept;
        using (DisplayCheck.Open(out var reason) ?? throw new WindowUnavailableException($"No window can be opened here: {reason}. --headless --autoplay plays without one."))
        {
            fonts = LoadFontsAsync();
            audio = RaylibAudio.OpenInBackground();
            RL.SetTraceLogLevel(TraceLogLevel.Error);
            RL.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
            // Opened at the size it will have when that is known already, so that no resize has to be waited for.
            kept = options.Width == null && options.PlacementFile != null ? WindowPlacement.Load(options.PlacementFile) : null;
            RL.InitWindow(options.Width ?? kept?.Width ?? 360, options.Height ?? kept?.Height ?? 640, options.Title);
        }

        if (!RL.IsWindowReady())
        {
            throw new WindowUnavailableException("No window can be opened here (no OpenGL?). --headless --autoplay plays without one.");
        }

        try
        {
            PlaceWindow(options, kept);
            // Shown once it is where it belongs, without waiting for the fonts and the sound device: the
            // player sees the window as soon as an empty one could appear.
            RL.ClearWindowState(ConfigFlags.HiddenWindow);
            RL.SetExitKey(KeyboardKey.Null);
            // Flipped sprites reverse the winding of their quads.
            Rlgl.DisableBackfaceCulling();
            var atlases = fonts.GetAwaiter().GetResult();
            _renderer = new RaylibRenderer(atlases[0], atlases[1]);
            _audio = audio();
            if (Runtime.HasCurrent)
            {
                global::Engine.Audio.Backend = _audio;
            }

            if (options.Fullscreen)
            {
                RL.ToggleBorderlessWindowed();
                AwaitResize();
            }
        }
        catch
        {
            RL.CloseWindow();
            throw;
        }

        // The engine hears of the viewport at the first frame: the game may still be setting up on another thread.
        Viewport = WindowViewport();
    }

    public IRenderer Renderer => _renderer;

    /// <summary>Takes over a runtime set up on another thread: it becomes current on this one and plays through the window's sound.</summary>
    public void Attach(Runtime runtime)
    {
        runtime.MakeCurrent();
        global::Engine.Audio.Backend = _audio;
    }

    public IAudioBackend Audio => _audio;

    /// <summary>The concrete renderer, for drawing into render textures in tests and tools.</summary>
    public RaylibRenderer Raylib => _renderer;

    /// <summary>The game's rectangle in the window, as of the last frame: all of it.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>Draws the frame; the engine's scene pass by default.</summary>
    public Action<IRenderer> Draw { get; set; } = SceneRenderer.Draw;

    /// <summary>Milliseconds from the start of the process to the first frame presented.</summary>
    public double FirstFrameMilliseconds { get; private set; }

    /// <summary>
    /// Gives the window its icon once the first frame is on screen, so that drawing the picture never holds
    /// that frame up; a picture that cannot be had leaves the system's icon.
    /// </summary>
    public void SetIcon(Func<ImageData?> icon) => _icon = icon;

    /// <summary>Writes a PNG of the window, at its size, once the next frame has been drawn; the task ends when the file is written.</summary>
    public Task CaptureScreenshot(string path)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _pendingScreenshots.Add((path, done));
        return done.Task;
    }

    public int Run()
    {
        while (RunFrame())
        {
        }

        Application.NotifyQuit();
        return 0;
    }

    /// <summary>Runs one frame; false once the window was closed or the application asked to quit.</summary>
    public bool RunFrame()
    {
        if (RL.WindowShouldClose() || Application.QuitRequested)
        {
            return false;
        }

        var minimised = RL.IsWindowMinimized();
        if (!minimised && !RL.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            _placement = CurrentPlacement();
        }

        Application.NotifyPause(minimised);
        Application.NotifyFocus(RL.IsWindowFocused());
        UpdateViewport();
        _input.Poll(Viewport);
        // Read from the polled queue: a press released within a slow frame is missed by the key state.
        if (_input.WasPressed(KeyboardKey.F11))
        {
            RL.ToggleBorderlessWindowed();
        }

        Runtime.Current.Tick(Math.Min(RL.GetFrameTime(), MaxFrameSeconds));

        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        if (!minimised)
        {
            _renderer.BeginFrame(Viewport);
            Draw(_renderer);
            _renderer.EndFrame();
            WritePendingScreenshots();
        }

        RL.EndDrawing();
        if (minimised)
        {
            // Nothing is presented while minimised; sleep instead of spinning.
            RL.WaitTime(0.05);
        }

        if (_firstFrameDrawn && _icon != null)
        {
            if (_icon() is { } picture)
            {
                WindowIcon.Set(picture);
            }

            _icon = null;
        }

        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            #pragma warning disable RS0030 // Launch time is measured from the process's wall-clock start.
            FirstFrameMilliseconds = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
            #pragma warning restore RS0030
            Log.Info($"First frame on screen {FirstFrameMilliseconds:F0} ms after launch.");
        }

        return true;
    }

    public void Dispose()
    {
        if (_placementFile != null && _placement is { } placement)
        {
            placement.Save(_placementFile);
        }

        Task.WaitAll(_writingScreenshots);
        if (Runtime.HasCurrent)
        {
            global::Engine.Audio.Backend = SilentAudioBackend.Instance;
        }

        _audio.Dispose();
        _renderer.Dispose();
        RL.CloseWindow();
    }

    private static WindowPlacement CurrentPlacement()
    {
        var position = RL.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, RL.GetScreenWidth(), RL.GetScreenHeight());
    }

    private void UpdateViewport()
    {
        Viewport = WindowViewport();
        Screen.SetSize(Viewport.Width, Viewport.Height);
    }

    private static Viewport WindowViewport() => new(0, 0, RL.GetScreenWidth(), RL.GetScreenHeight());

    private void WritePendingScreenshots()
    {
        _writingScreenshots.RemoveAll(t => t.IsCompleted);
        foreach (var (path, done) in _pendingScreenshots)
        {
            var writing = Screenshot.Write(Viewport, path);
            _writingScreenshots.Add(writing.ContinueWith(_ => done.SetResult(), TaskScheduler.Default));
        }

        _pendingScreenshots.Clear();
    }

    private static void PlaceWindow(WindowOptions options, WindowPlacement? kept)
    {
        var monitor = RL.GetCurrentMonitor();
        var monitorWidth = RL.GetMonitorWidth(monitor);
        var monitorHeight = RL.GetMonitorHeight(monitor);
        var origin = RL.GetMonitorPosition(monitor);
        RL.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        WindowPlacement place;
        if (kept is { } placement)
        {
            // Where the player left it, kept on the monitor it opens on.
            place = placement.FitTo((int)origin.X, (int)origin.Y, monitorWidth, monitorHeight);
        }
        else
        {
            var (width, height) = options.Width is { } w && options.Height is { } h
                ? (w, h)
                : DefaultWindow.SizeFor(monitorWidth, monitorHeight);
            place = new WindowPlacement((int)origin.X + Math.Max(0, (monitorWidth - width) / 2), (int)origin.Y + Math.Max(0, (monitorHeight - height) / 2), width, height);
        }

        RL.SetWindowPosition(place.X, place.Y);
        if (place.Width != RL.GetScreenWidth() || place.Height != RL.GetScreenHeight())
        {
            RL.SetWindowSize(place.Width, place.Height);
            AwaitResize();
        }
    }

    /// <summary>
    /// raylib resets its viewport when the window system confirms a new size, and some drivers resize the
    /// back buffer only at the next swap: waiting for the one and presenting an empty frame while the
    /// window is still hidden keeps the first real frame from being drawn at the size it was created with.
    /// </summary>
    private static void AwaitResize()
    {
        for (var tries = 0; tries < 100 && (RL.GetRenderWidth() != RL.GetScreenWidth() || RL.GetRenderHeight() != RL.GetScreenHeight()); tries++)
        {
            RL.WaitTime(0.002);
            RL.PollInputEvents();
        }

        RL.BeginDrawing();
        RL.EndDrawing();
    }

    /// <summary>
    /// Both faces are found and rasterised on threads of their own while the window opens, so that work
    /// the game has queued on the thread pool cannot hold up the first frame.
    /// </summary>
    private static Task<FontAtlas[]> LoadFontsAsync() => Task.WhenAll(
        Background.Run(() => FontAtlas.Load(FontLocator.Find(FontWeight.Regular))),
        Background.Run(() => FontAtlas.Load(FontLocator.Find(FontWeight.Bold))));
}
