using System.Numerics;
using Engine;

/// <summary>
/// A popup drawn at one size in portrait and another in landscape, its parts stretching with it: a tall
/// list keeps its readable size in a low landscape window by showing fewer rows, instead of shrinking.
/// </summary>
public sealed class PopupSizeLayout : ShapeLayout
{
    /// <summary>A tall list popup's height in landscape: its header disc and a margin fit the 1440 units of a landscape canvas.</summary>
    public const float LandscapeListHeight = 1180;

    public required Vector2 Portrait { get; init; }

    public required Vector2 Landscape { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        var size = shape == LayoutShape.Landscape ? Landscape : Portrait;
        RectTransform.Of(Owner).SetSize(size.X, size.Y);
    }
}
