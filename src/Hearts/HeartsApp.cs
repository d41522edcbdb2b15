using Engine;
using Hearts.Art;
using kestrel.core;

/// <summary>What a host asks of the game when it sets it up.</summary>
public sealed record HeartsAppOptions
{
    /// <summary>Seed of the one random source; the same seed replays the same games.</summary>
    public int Seed { get; init; }

    /// <summary>Folder of the user's files instead of the platform's data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Speed of game time; 1 is normal.</summary>
    public float TimeScale { get; init; } = 1f;

    /// <summary>Draws the card faces in the background once the splash is on screen, so that the table never waits for them.</summary>
    public bool PrewarmArt { get; init; } = true;

    /// <summary>A game speed every game plays at, whatever the player chose; none plays the player's choice.</summary>
    public GameSpeed? GameSpeed { get; init; }

    /// <summary>The seats the expert plays in every game, whatever the player chose; none plays the player's choice.</summary>
    public IReadOnlyList<PlayerId>? ExpertSeats { get; init; }
}

/// <summary>
/// The single set-up of the game for every host, the window and the headless one alike: a fresh
/// engine runtime, current on the calling thread, with its data folder, the resources (files first, so
/// that a real file overrides the drawn art), the sorting layers and the three scenes. <see cref="Launch"/>
/// then builds the Init scene. The runtime's notices and URL opener start afresh, so a host sets its own
/// after <see cref="Setup"/>.
/// </summary>
public static class HeartsApp
{
    /// <summary>Few enough that the window thread and the GL driver's own threads keep their cores.</summary>
    private const int PrewarmThreads = 2;

    public static Runtime Setup(HeartsAppOptions options)
    {
        var runtime = Runtime.Create(options.Seed);
        if (options.DataDir != null)
        {
            Application.PersistentDataPath = Path.GetFullPath(options.DataDir);
        }

        runtime.Time.TimeScale = options.TimeScale;
        Singletons.Set(options.GameSpeed is { } speed ? new GameSpeedPin(speed) : null);
        Singletons.Set(options.ExpertSeats is { } seats ? new OpponentsPin(seats) : null);

        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        var art = ArtSetup.Install();
        Singletons.Set(options.PrewarmArt ? new PendingPrewarm(art) : null);
        if (options.PrewarmArt)
        {
            // The splash's pictures are drawn while the window opens, so that its first frame finds them ready.
            _ = art.PaintAsync(SplashBuilder.Pictures);
        }

        DeploymentSettings.Reload();
        TableSortingLayers.Define();
        runtime.Scenes.Register(nameof(SceneNames.Init), InitScene.Build);
        runtime.Scenes.Register(nameof(SceneNames.Start), StartScene.Build);
        runtime.Scenes.Register(nameof(SceneNames.Game), GameScene.Build);
        return runtime;
    }

    /// <summary>Builds the first scene: the splash, and the application object that boots the data.</summary>
    public static void Launch()
    {
        Runtime.Current.Scenes.LoadImmediately(nameof(SceneNames.Init));
        KeyboardControls.Install();
    }

    /// <summary>
    /// Starts drawing the art on worker threads, once per set-up; the splash calls it after its first frame,
    /// when the window's size is known. The faces are drawn as large as the hand shows them in that window
    /// (a card at its full size there); a larger window or view paints them again finer when it needs them.
    /// </summary>
    public static void StartArtPrewarm()
    {
        var runtime = Runtime.Current;
        if (Singletons.Get<PendingPrewarm>() is not { Art: var art })
        {
            return;
        }

        Singletons.Set<PendingPrewarm>(null);
        var pixelsPerUnit = Canvas.ScaleFactor * TableLayout.CanvasUnitsPerWorldUnit;
        var faceScale = pixelsPerUnit > 0 ? pixelsPerUnit / ThemeManager.CARD_PPU : 1f;
        _ = Task.Run(() => art.Prewarm(PrewarmThreads, faceScale));
    }

    /// <summary>The art a runtime draws ahead of need, until the splash starts it.</summary>
    private sealed record PendingPrewarm(ArtResourceProvider Art);
}
