using Engine;
using Hearts.Services.Games;

namespace Hearts.Tests.Services;

/// <summary>
/// The services' test world with the game's data loaded from the temporary folder, the translation
/// manager, and the local games service answering after a short latency on a fixed calendar.
/// </summary>
public abstract class GamesServiceTest : ServiceTest
{
    protected const float Latency = 0.2f;

    protected static readonly DateTime Today = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    protected GamesServiceTest()
    {
        App.AddComponent<TranslationManager>();
    }

    protected static DataManagers Data => DataManagers.Instance;

    protected static void LoadData(int lifetimeScore)
    {
        Data.Create();
        Data.Init();
        Data.Load();
        Data.ScoreDataManager.IncreaseTotalScore(lifetimeScore);
        Data.AchievementDataManager.Load();
    }

    /// <summary>A new service over the data folder, as a new start of the game makes it.</summary>
    protected LocalGamesService NewService(bool reachable = true)
    {
        var service = new SceneObject("GamesService").AddComponent(new LocalGamesService
        {
            Settings = new LocalGamesServiceSettings { Reachable = reachable, LatencySeconds = Latency },
            Calendar = new FixedCalendar(Today),
        });
        service.Initialize();
        return service;
    }

    /// <summary>Runs frames until the answer has come back.</summary>
    protected T Await<T>(Action<Action<T>> request)
    {
        var answered = false;
        T result = default!;
        request(value =>
        {
            result = value;
            answered = true;
        });
        Host.RunUntil(() => answered, 120);
        return result;
    }

    protected string StateFile => Path.Combine(Folder, LocalGamesService.STATE_FILE + ".xml");

    private sealed class FixedCalendar(DateTime utc) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(utc);
    }
}
