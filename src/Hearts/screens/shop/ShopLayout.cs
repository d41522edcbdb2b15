using System.Numerics;
using Engine;

/// <summary>
/// The shop's shape: portrait shows the themes in a tall popup of two columns that scrolls; landscape in
/// a wide popup of four columns, whose two rows show all eight themes without scrolling.
/// </summary>
public sealed class ShopLayout : ShapeLayout
{
    public static readonly Vector2 PortraitSize = new(980, 1600);

    private const int PortraitColumns = 2;
    private const int LandscapeColumns = 4;
    private const int LandscapeRows = 2;

    /// <summary>Canvas units of the popup's height that are not the grid: the score above it, the buttons below.</summary>
    private const float FrameHeight = PopupFrame.BodyTop + PopupFrame.BodyBottom;

    public required GridLayoutGroup Grid { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        var landscape = shape == LayoutShape.Landscape;
        Grid.ConstraintCount = landscape ? LandscapeColumns : PortraitColumns;
        var size = landscape
            ? new Vector2(Span(LandscapeColumns, Grid.CellSize.X, Grid.Spacing.X) + (2 * UiTheme.SpaceLarge), Span(LandscapeRows, Grid.CellSize.Y, Grid.Spacing.Y) + FrameHeight)
            : PortraitSize;
        RectTransform.Of(Owner).SetSize(size.X, size.Y);
    }

    private static float Span(int count, float cell, float spacing) => (count * cell) + ((count - 1) * spacing);
}
