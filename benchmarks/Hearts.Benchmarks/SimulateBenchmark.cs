using BenchmarkDotNet.Attributes;
using Engine;
using Hearts.Simulation;

namespace Hearts.Benchmarks;

/// <summary>One whole game as the simulate command plays it, with the shipped settings: the real scenes and flow, seat One pressed by the computer rules.</summary>
[MemoryDiagnoser]
public class SimulateBenchmark
{
    private GameSimulator _simulator = null!;
    private IEnumerator<GameRecord> _games = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ConsoleEnabled = false;
        _simulator = new GameSimulator(new SimulationOptions { Games = int.MaxValue, Seed = 1 });
        _games = _simulator.Run().GetEnumerator();
        for (var i = 0; i < 5; i++)
        {
            WholeGame();
        }
    }

    [Benchmark]
    public int WholeGame()
    {
        _games.MoveNext();
        return _games.Current.Rounds.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _games.Dispose();
        _simulator.Dispose();
    }
}
