using Engine;
using Hearts.Art;

/// <summary>What a host asks of the game when it sets it up.</summary>
public sealed record HeartsAppOptions
{
    /// <summary>Seed of the one random source; the same seed replays the same games.</summary>
    public int Seed { get; init; }

    /// <summary>Folder of the user's files instead of the platform's data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Speed of game time; 1 is normal.</summary>
    public float TimeScale { get; init; } = 1f;

    /// <summary>Draws every picture in the background during the splash, so no later screen waits for one.</summary>
    public bool PrewarmArt { get; init; } = true;
}

/// <summary>
/// The single set-up of the game for every host, the window and the headless one alike: a fresh
/// engine runtime, the data folder, the resources (files first, so that a real file overrides the
/// drawn art), the sorting layers and the three scenes. <see cref="Launch"/> then builds the Init scene.
/// The platform's notices and URL opener start afresh, so a host sets its own after <see cref="Setup"/>.
/// </summary>
public static class HeartsApp
{
    public static Runtime Setup(HeartsAppOptions options)
    {
        Application.Reset();
        Resources.Reset();
        if (options.DataDir != null)
        {
            Application.PersistentDataPath = Path.GetFullPath(options.DataDir);
        }

        var runtime = Runtime.Create(options.Seed);
        runtime.Time.TimeScale = options.TimeScale;

        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        var art = ArtSetup.Install();
        if (options.PrewarmArt)
        {
            _ = art.PrewarmAsync();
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
}
