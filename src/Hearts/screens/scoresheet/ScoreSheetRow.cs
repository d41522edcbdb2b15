using Engine;

/// <summary>One round of the score sheet: its number, and for each seat its points of the round over its running total.</summary>
public sealed class ScoreSheetRow : Component
{
    public Text TxtRound { get; init; } = null!;

    /// <summary>Seat One first.</summary>
    public IReadOnlyList<Text> TxtPoints { get; init; } = [];

    /// <summary>Seat One first.</summary>
    public IReadOnlyList<Text> TxtTotals { get; init; } = [];
}
