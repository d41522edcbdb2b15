using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Hearts.Simulation;

namespace Hearts.Benchmarks;

/// <summary>
/// One frame of the real game at rest, in the start menu and at the table while seat One is to play with
/// thirteen cards in hand: the runtime's tick and the draw pass into the counting renderer, the pointer
/// resting over the table as a player's would.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private HeadlessHost _host = null!;
    private string _folder = null!;

    public enum Scene
    {
        Start,
        Game,
    }

    [Params(Scene.Start, Scene.Game)]
    public Scene Shown { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.ConsoleEnabled = false;
        _folder = Directory.CreateTempSubdirectory("hearts-bench-").FullName;
        HeartsApp.Setup(new HeartsAppOptions { Seed = 3, DataDir = _folder, PrewarmArt = false });
        Application.UrlOpener = _ => { };
        _host = new HeadlessHost(608, 1080);
        HeartsApp.Launch();
        _host.RunUntil(() => Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Start), 600);
        _host.RunFor(3);
        if (Shown == Scene.Game)
        {
            var start = Runtime.Current.FindComponents<StartMenuView>().Single().BtnStartGame!;
            _host.ClickOn(start.Owner);
            _host.RunUntil(() => Runtime.Current.FindComponents<HeartsGameManager>().FirstOrDefault() is { } game && SeatOneTurn.IsWaiting(game), 6000);
            _host.RunFor(1);
        }

        _host.MovePointer(new Vector2(304, 600));
        _host.Step(60);
    }

    [Benchmark]
    public void Frame() => _host.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        Directory.Delete(_folder, true);
    }
}
