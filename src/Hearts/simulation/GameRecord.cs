using System.Text.Json.Serialization;

namespace Hearts.Simulation;

/// <summary>One whole game as the log keeps it: its seed and settings, every round, the winners and the lifetime score around it.</summary>
public sealed class GameRecord
{
    public int Game { get; init; }

    public int Seed { get; init; }

    public required SettingsRecord Settings { get; init; }

    public List<RoundRecord> Rounds { get; init; } = [];

    /// <summary>The seats with the lowest total when the game ended.</summary>
    public List<string> Winners { get; set; } = [];

    public int LifetimeScoreBefore { get; init; }

    public int LifetimeScoreAfter { get; set; }
}

/// <summary>The rules a game was played with.</summary>
public sealed record SettingsRecord(string Passing, int GameEndScore, bool HasDiamondJack);

/// <summary>
/// One round: each seat's thirteen cards as dealt (before passing), the passes (none when passing is
/// off), the thirteen tricks, each seat's points of the round and its game total after it.
/// </summary>
public sealed class RoundRecord
{
    public int Round { get; init; }

    public Dictionary<string, List<string>> Deal { get; init; } = [];

    public Dictionary<string, PassRecord>? Passes { get; set; }

    public List<TrickRecord> Tricks { get; init; } = [];

    public Dictionary<string, int> Points { get; init; } = [];

    public Dictionary<string, int> Totals { get; init; } = [];
}

/// <summary>The three cards one seat passed and the seat that received them.</summary>
public sealed class PassRecord
{
    public required string To { get; init; }

    public List<string> Cards { get; init; } = [];
}

/// <summary>A trick: who led, the card of every seat in playing order, who took it and its penalty points.</summary>
public sealed class TrickRecord
{
    public required string Leader { get; init; }

    public List<PlayRecord> Cards { get; init; } = [];

    public string? Taker { get; set; }

    public int Points { get; set; }
}

/// <summary>One card of a trick and the seat that played it; a value, as a game records hundreds.</summary>
public readonly record struct PlayRecord(string Seat, string Card);

/// <summary>The serializer's compiled shape of the records: camel-case names, nothing read by reflection.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(GameRecord))]
internal sealed partial class GameRecordJson : JsonSerializerContext;
