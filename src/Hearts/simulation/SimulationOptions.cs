namespace Hearts.Simulation;

/// <summary>What to simulate: how many games from which seed, where the data lives, and the rules that override the user's settings.</summary>
public sealed record SimulationOptions
{
    public int Games { get; init; } = 1;

    /// <summary>Seed of the first game; game i (from 1) is played from seed + i - 1.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The data folder to play in; none plays in a new temporary folder, removed afterwards.</summary>
    public string? DataDir { get; init; }

    /// <summary>Where the user's settings are read from when playing in a temporary folder; none starts from the shipped defaults.</summary>
    public string? SettingsFrom { get; init; }

    public CardPassingTypeId? Passing { get; init; }

    public int? GameEndScore { get; init; }

    public bool? HasDiamondJack { get; init; }

    /// <summary>The seats the expert plays in every game; seat One's autoplay asks it when seat One is among them.</summary>
    public IReadOnlyList<PlayerId> ExpertSeats { get; init; } = [];

    /// <summary>Frames a single game may take before the simulation counts it as stuck.</summary>
    public int FrameCapPerGame { get; init; } = 200_000;
}
