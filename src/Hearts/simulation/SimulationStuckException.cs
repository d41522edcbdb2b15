namespace Hearts.Simulation;

/// <summary>A simulated game stopped making progress: nothing moves and nothing can be pressed.</summary>
public sealed class SimulationStuckException(string message) : Exception(message);
