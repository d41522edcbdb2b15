using Engine;
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>Runs simulations with the console log quiet and puts the engine's global state back afterwards.</summary>
public abstract class SimulationTest : IDisposable
{
    protected SimulationTest() => Log.ConsoleEnabled = false;

    protected static List<GameRecord> Simulate(SimulationOptions options)
    {
        using var simulator = new GameSimulator(options);
        return [.. simulator.Run()];
    }

    public virtual void Dispose()
    {
        Log.ConsoleEnabled = true;
        GC.SuppressFinalize(this);
    }
}
