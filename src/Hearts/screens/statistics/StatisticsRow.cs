using Engine;

/// <summary>One line of the statistics table: its shading band, a name on the left and one value per column (all games, then each game length).</summary>
public sealed record StatisticsRow(RectTransform Root, Image Band, Text Name, IReadOnlyList<Text> Values);
