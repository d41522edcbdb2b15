using System.Numerics;
using Engine;
using Hearts.Services;

namespace Hearts.Simulation;

/// <summary>
/// Plays whole games without a window through the game's own scenes and flow: the splash, the start
/// menu's button, then game after game through each result popup's play-again. Seat One is played by
/// the computer rules through real presses on the cards and buttons; drawing is off and each frame
/// covers a second of game time, far longer than any wait of the flow, so every timed step takes one
/// frame, and the steps the flow chains with no delay run in the frame that asked for them. Every game
/// plays at the normal game speed, whatever the data folder's preferences say.
/// </summary>
public sealed class GameSimulator : IDisposable
{
    /// <summary>Game seconds per frame of 1/60 s: every delay, slide and sweep of the flow ends within one frame.</summary>
    public const float TimeScale = 60f;

    private const string MemoryFolder = "/dev/shm";

    private readonly SimulationOptions _options;
    private readonly string _folder;
    private readonly bool _ownsFolder;
    private readonly HeadlessHost _host;
    private readonly SeatOneAutoplay _autoplay = new();
    private GameRecorder? _recorder;
    private int _gamesStarted;

    public GameSimulator(SimulationOptions options)
    {
        _options = options;
        _ownsFolder = options.DataDir == null;
        _folder = options.DataDir ?? NewTemporaryFolder(options.SettingsFrom);

        var runtime = HeartsApp.Setup(new HeartsAppOptions { Seed = options.Seed, DataDir = _folder, TimeScale = TimeScale, PrewarmArt = false, GameSpeed = GameSpeed.Normal, ExpertSeats = options.ExpertSeats });
        runtime.RunsDueWorkAtOnce = true;
        runtime.ThrowOnComponentException = true;
        Application.UrlOpener = _ => { };
        _host = new HeadlessHost { DrawFrames = false };
        runtime.Scenes.Register(nameof(SceneNames.Game), BuildGameScene);
        runtime.Scenes.Loaded += OnSceneLoaded;
        HeartsApp.Launch();

        // The folder made here is deleted at the end, so its saves need not wait for the disk, and a game
        // in progress written there could never be continued: writing it would only halve the games a second.
        DataManagers.Instance.Files.FlushesToDisk = !_ownsFolder;
        DataManagers.Instance.SavedGameDataManager.KeepsGame = !_ownsFolder;
    }

    /// <summary>Frames run so far, over all games.</summary>
    public long Frames => _host.FramesRun;

    public HeadlessHost Host => _host;

    /// <summary>Raised after every frame the simulation runs; tests check their invariants or disturb the game here.</summary>
    public event Action? FrameRun;

    /// <summary>Raised when a round's result popup is up and the round is written down.</summary>
    public event Action<RoundRecord, HeartsGameManager>? RoundFinished;

    /// <summary>Plays the games one after another, handing each over as it ends.</summary>
    /// <exception cref="SimulationStuckException">A game made no progress within the frame cap.</exception>
    public IEnumerable<GameRecord> Run()
    {
        for (var i = 0; i < _options.Games; i++)
        {
            yield return PlayGame(continueAfter: i + 1 < _options.Games);
        }
    }

    public void Dispose()
    {
        DataManagers.Instance.SavedGameDataManager.WaitForDisk();
        _recorder?.Dispose();
        Runtime.Current.Scenes.Loaded -= OnSceneLoaded;
        _host.Dispose();
        if (_ownsFolder)
        {
            Directory.Delete(_folder, true);
        }
    }

    private static string NewTemporaryFolder(string? settingsFrom)
    {
        var folder = NewThrowawayFolder();
        var settings = settingsFrom == null ? null : Path.Combine(settingsFrom, XmlDataFiles.USER_SETTING + ".xml");
        if (settings != null && File.Exists(settings))
        {
            File.Copy(settings, Path.Combine(folder, Path.GetFileName(settings)));
        }

        return folder;
    }

    /// <summary>
    /// A fresh folder in the system's memory file system where it has one, else in the temporary
    /// folder: the saves of a throwaway folder need not pass through a disk's journal.
    /// </summary>
    private static string NewThrowawayFolder()
    {
        const string prefix = "hearts-simulate-";
        if (OperatingSystem.IsLinux() && Directory.Exists(MemoryFolder))
        {
            try
            {
                return Directory.CreateDirectory(Path.Combine(MemoryFolder, prefix + Path.GetRandomFileName())).FullName;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Not writable here: the temporary folder serves.
            }
        }

        return Directory.CreateTempSubdirectory(prefix).FullName;
    }

    private GameRecord PlayGame(bool continueAfter)
    {
        var first = Frames;
        while (true)
        {
            if (Frames - first > _options.FrameCapPerGame)
            {
                throw new SimulationStuckException($"Game {_gamesStarted} made no progress within {_options.FrameCapPerGame} frames: {DescribeState()}.");
            }

            if (CloseRoundIfOver() is { } finished)
            {
                if (continueAfter)
                {
                    Press(_autoplay.NextPress());
                }

                return finished;
            }

            if (_autoplay.NextPress() is { } target)
            {
                Press(target);
            }
            else
            {
                _host.Step();
                FrameRun?.Invoke();
            }
        }
    }

    /// <summary>Writes down the round whose result popup is up; the whole game when it is the won or lost popup.</summary>
    private GameRecord? CloseRoundIfOver()
    {
        if (_recorder is not { IsRoundOpen: true } recorder || SeatOneAutoplay.SettledPopup() is not GameResultPopup popup)
        {
            return null;
        }

        recorder.FinishRound();
        RoundFinished?.Invoke(recorder.Record.Rounds[^1], _autoplay.Game!);
        return popup is GameRoundEndPopup ? null : recorder.FinishGame();
    }

    private void Press(SceneObject? target)
    {
        if (target == null)
        {
            throw new SimulationStuckException($"Nothing can be pressed to go on: {DescribeState()}.");
        }

        if (!_host.ClickOn(target))
        {
            throw new SimulationStuckException($"The press on '{target.Name}' did not reach it: {DescribeState()}.");
        }

        // The hand moves away from the table between presses, so nothing stays hovered.
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerLeave, Vector2.Zero));

        FrameRun?.Invoke();
    }

    /// <summary>The game scene as the flow builds it, from the next game's seed and with the chosen rules.</summary>
    private void BuildGameScene()
    {
        Runtime.Current.Random.Reseed(unchecked(_options.Seed + _gamesStarted));
        _gamesStarted++;
        var settings = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
        if (_options.Passing is { } passing)
        {
            settings.CardPassingTypeId = (int)passing;
        }

        if (_options.GameEndScore is { } gameEnd)
        {
            settings.GameEndScore = gameEnd;
        }

        if (_options.HasDiamondJack is { } jack)
        {
            settings.HasDiamondJack = jack;
        }

        GameScene.Build();
    }

    private void OnSceneLoaded(string scene)
    {
        _autoplay.OnSceneLoaded(scene);
        _recorder?.Dispose();
        _recorder = null;
        if (_autoplay.Game is { } game)
        {
            var settings = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
            var record = new GameRecord
            {
                Game = _gamesStarted,
                Seed = unchecked(_options.Seed + _gamesStarted - 1),
                Settings = new SettingsRecord(((CardPassingTypeId)settings.CardPassingTypeId).ToString(), settings.GameEndScore, settings.HasDiamondJack),
                LifetimeScoreBefore = DataManagers.Instance.ScoreDataManager.GetTotalScore(),
            };
            _recorder = new GameRecorder(record, game, game.CardAnimationManager);
            if (game.ContinuedFrom != null)
            {
                _recorder.OpenContinuedRound();
            }
        }
    }

    private string DescribeState()
    {
        var game = _autoplay.Game;
        var popup = PopupManager.Exists ? PopupManager.Instance.TopPopup?.RegisterData?.Name : null;
        return $"scene {Runtime.Current.Scenes.ActiveScene}, popup {popup ?? "none"}, overlay {PlatformOverlay.AnyOpen}"
            + (game == null ? string.Empty : $", state {game.Round.GameState}, seat {game.Round.CurrentPlayer}, hands {string.Join("/", GameManager.Seats.Select(s => game.CardHolders.GetHolder(s)!.Cards.Count))}, moving {game.CardAnimationManager.onMovingCardCount}");
    }
}
