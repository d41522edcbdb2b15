/*
 * Checks where column, row and grid layouts put their children, and how a fitted column sizes
 * itself. Each test adds a layout to the shared panel, creates items with Children and has Laid
 * run a frame before reading their bounds. Expected rectangles are in canvas units with the origin
 * at the bottom left, so items further down a column have smaller Y values.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class LayoutGroupTests : UiTest
{
    private readonly RectTransform _panel;

    /// <summary>
    /// The panel spans x 100..700 and y 100..900; the expected numbers in the tests are worked out
    /// from these edges.
    /// </summary>
    public LayoutGroupTests() => _panel = Ui.Node(Canvas, "Panel").Place(TextAnchor.LowerLeft, 100, 100, 600, 800);

    private RectTransform[] Children(params (float W, float H)[] sizes) =>
        sizes.Select((s, i) => Ui.Node(_panel, $"Item{i}", s.W, s.H)).ToArray();

    private Rect[] Laid(RectTransform[] items)
    {
        // The layout has to run before bounds are read, so items created just before the call are
        // measured in their final places.
        Host.Step();
        return items.Select(Bounds).ToArray();
    }

    [Fact]
    public void A_column_stacks_from_the_top_inside_the_padding_with_spacing()
    {
        var layout = Ui.Layout<VerticalLayoutGroup>(_panel, 10, new RectOffset(20, 30, 40, 50));
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var rects = Laid(Children((100, 50), (200, 80)));

        // Inner area: x 120..670 (centre 395), top at 860.
        AssertRect(new Rect(345, 810, 100, 50), rects[0]);
        // The first item ends at 810; less 10 spacing and 80 height gives 720. Centred on 395, a
        // width of 200 starts at 295.
        AssertRect(new Rect(295, 720, 200, 80), rects[1]);
    }

    [Fact]
    public void A_row_shares_out_its_width_when_it_controls_the_children_widths()
    {
        var layout = Ui.Layout<HorizontalLayoutGroup>(_panel, 20, RectOffset.All(10));
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        var rects = Laid(Children((50, 50), (50, 50), (50, 50)));

        // Padding leaves 580 of the 600 width and two gaps take 40, so each child gets 540 / 3 =
        // 180. Starts are then 180 + 20 = 200 apart, and the height is 800 - 20 = 780.
        Assert.Equal([110f, 310f, 510f], rects.Select(r => r.X));
        Assert.All(rects, r => Assert.Equal(new Vector2(180, 780), new Vector2(r.Width, r.Height)));
    }

    [Fact]
    public void A_row_aligned_lower_right_ends_at_the_right_edge_and_sits_on_the_bottom()
    {
        var layout = Ui.Layout<HorizontalLayoutGroup>(_panel, 10);
        layout.ChildAlignment = TextAnchor.LowerRight;
        var rects = Laid(Children((100, 50), (100, 100)));

        // The row is 100 + 10 + 100 = 210 wide, so it starts at 700 - 210 = 490. Both items rest
        // on y 100 despite their different heights.
        AssertRect(new Rect(490, 100, 100, 50), rects[0]);
        AssertRect(new Rect(600, 100, 100, 100), rects[1]);
    }

    [Fact]
    public void A_grid_fills_rows_of_the_given_column_count_with_cells_of_its_size()
    {
        var grid = _panel.Owner.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 60);
        grid.Spacing = new Vector2(10, 20);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        // The 1 x 1 sizes are placeholders that the cell size must replace.
        var rects = Laid(Children((1, 1), (1, 1), (1, 1)));

        AssertRect(new Rect(100, 840, 100, 60), rects[0]);
        AssertRect(new Rect(210, 840, 100, 60), rects[1]);
        // The third item wraps to a second row: 840 - 20 spacing - 60 height = 760.
        AssertRect(new Rect(100, 760, 100, 60), rects[2]);
    }

    [Fact]
    public void A_flexible_grid_fits_as_many_columns_as_the_width_allows()
    {
        var grid = _panel.Owner.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(180, 100);
        grid.Spacing = new Vector2(20, 0);
        var rects = Laid(Children((1, 1), (1, 1), (1, 1), (1, 1)));

        // Three columns need 3 x 180 + 2 x 20 = 580 of the 600 available and four would need 780,
        // so the fourth item returns to x 100.
        Assert.Equal([100f, 300f, 500f, 100f], rects.Select(r => r.X));
    }

    [Fact]
    public void A_fitted_column_grows_with_its_children_and_skips_inactive_ones()
    {
        var layout = Ui.Layout<VerticalLayoutGroup>(_panel, 10, RectOffset.All(5));
        layout.FitHeight = true;
        var items = Children((100, 100), (100, 100), (100, 100));
        Host.Step();
        // Three items of 100, two gaps of 10 and padding of 5 at each end make 330.
        Assert.Equal(330, _panel.Size.Y, 2);

        items[1].Owner.SetActive(false);
        var rects = Laid(items);
        // The inactive item drops out together with its gap: 330 - 100 - 10 = 220. The third item
        // therefore follows the first at one height plus one gap, 110.
        Assert.Equal(220, _panel.Size.Y, 2);
        Assert.Equal(rects[0].Y - 110, rects[2].Y, 2);
    }
}
