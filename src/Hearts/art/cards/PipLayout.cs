using SkiaSharp;

namespace Hearts.Art;

/// <summary>Where the pips of the number cards sit, in the classic arrangement of a printed deck.</summary>
internal static class PipLayout
{
    public const float Left = 128;
    public const float Centre = CardGeometry.Width / 2f;
    public const float Right = CardGeometry.Width - Left;
    public const float Top = 112;
    public const float Bottom = CardGeometry.Height - Top;

    /// <summary>The pip centres of a number card; pips below the middle are drawn turned.</summary>
    public static IReadOnlyList<SKPoint> For(int rank)
    {
        var sides = rank switch
        {
            2 or 3 => [],
            4 or 5 => new[] { 0f, 1f },
            6 or 7 or 8 => [0f, 0.5f, 1f],
            _ => [0f, 1f / 3, 2f / 3, 1f],
        };
        var middle = rank switch
        {
            2 => new[] { 0f, 1f },
            3 => [0f, 0.5f, 1f],
            5 or 9 => [0.5f],
            7 => [0.25f],
            8 => [0.25f, 0.75f],
            10 => [1f / 6, 5f / 6],
            _ => [],
        };
        var points = new List<SKPoint>();
        foreach (var row in sides)
        {
            points.Add(At(Left, row));
            points.Add(At(Right, row));
        }

        points.AddRange(middle.Select(row => At(Centre, row)));
        return points;
    }

    private static SKPoint At(float x, float row) => new(x, Top + ((Bottom - Top) * row));
}
