using Engine;
using kestrel.data.providers;

/// <summary>
/// The game in progress on disk (user_game.xml): read at start-up, where a damaged, hostile or impossible
/// one is kept aside and none is offered; written at every rest point of the game on a worker thread
/// (flushed to the disk at a round's end only: a killed process loses nothing that reached the system),
/// and removed when the game ends or a new game replaces it.
/// </summary>
public sealed class SavedGameDataManager
{
    public const string FILE = "user_game";

    /// <summary>Far less than a table's pause between two rest points, far more than a simulation's.</summary>
    private static readonly TimeSpan WriteSpacing = TimeSpan.FromMilliseconds(5);

    private readonly LatestWriter _writer = new() { Spacing = WriteSpacing };
    private bool _continueNext;
    private bool _everyRestPoint;

    /// <summary>The data folder the file is read from and saved to; the managers' owner gives it its own.</summary>
    public KXmlDataProvider Files { get; set; } = new(Application.PersistentDataPath);

    /// <summary>Whether the game in progress is written at all: not into a folder deleted when the process ends.</summary>
    public bool KeepsGame { get; set; } = true;

    /// <summary>The game that can be continued: the one read at start-up, then the one last saved; none once it ended.</summary>
    public UserGameData? Game { get; private set; }

    /// <summary>
    /// Reads the saved game. One that cannot be the table's state, or whose faces are unknown, is kept aside;
    /// one saved at its end whose credit was given since (the lifetime score moved) or that the statistics
    /// counted since (their games played moved: a credit of 0 leaves the score as it was) is finished and removed.
    /// </summary>
    public void Load(Func<UserGameData, string?> facesProblem, int lifetimeScore, int gamesPlayed)
    {
        Game = null;
        if (Files.LoadFromPersistent<UserGameDataCollection>(FILE)?.UserGameData is not { } game)
        {
            return;
        }

        if ((SavedGameCheck.Problem(game) ?? facesProblem(game)) is { } problem)
        {
            Files.SetAside(FILE, $"the saved game is impossible: {problem}");
            return;
        }

        if (game.ResumePoint == ResumePoint.GameEnd && (game.LifetimeScoreBefore != lifetimeScore || game.GamesPlayedBefore != gamesPlayed))
        {
            Files.Delete(FILE);
            return;
        }

        Game = game;
    }

    /// <summary>The next table plays the saved game on, when there is one.</summary>
    public void ContinueNextTable() => _continueNext = Game != null;

    /// <summary>The game the new table is to continue, once: none when a new game was asked for.</summary>
    public UserGameData? TakeGameToContinue()
    {
        var game = _continueNext ? Game : null;
        _continueNext = false;
        return game;
    }

    /// <summary>
    /// Whether the game is to be taken at this rest point: always at a round's end, which is flushed; otherwise
    /// once the last one is on its way to the disk. A table plays far slower than the disk takes its file, so
    /// it saves every rest point; a simulation, which plays thousands of them a second, saves what the disk
    /// takes, and a stop goes on from the last one written, as exactly as from any other.
    /// </summary>
    public bool TakesRestPoint(bool roundEnd) => KeepsGame && (roundEnd || _everyRestPoint || !_writer.IsBusy);

    /// <summary>Keeps the game as the one to continue and writes it; <paramref name="flush"/> waits for the disk.</summary>
    public void Save(UserGameData game, bool flush)
    {
        Game = game;
        var collection = new UserGameDataCollection { UserGameData = game };
        var files = Files;
        _writer.Post(f => files.Save(FILE, collection, f), flush);
    }

    /// <summary>Forgets the game and removes its file, after any write still under way.</summary>
    public void Discard()
    {
        Game = null;
        if (KeepsGame)
        {
            var files = Files;
            _writer.Post(_ => files.Delete(FILE), flush: false);
        }
    }

    /// <summary>
    /// Every rest point is taken and written, with no pause between writes, however fast they come: for tests
    /// that stop a simulation anywhere and go on from exactly there.
    /// </summary>
    public void TakeEveryRestPoint()
    {
        _everyRestPoint = true;
        _writer.Spacing = TimeSpan.Zero;
    }

    /// <summary>Waits until the file on disk is the last saved or removed; before the process ends.</summary>
    public void WaitForDisk() => _writer.Wait();
}
