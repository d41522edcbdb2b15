/*
 * Checks scrolling by wheel, drag, inertia and direct setting, along with the clipping and masking
 * of rows outside the viewport. The constructor builds a vertical list of buttons that share one
 * click counter and steps a frame so that content and rows are laid out. Tests move the content
 * and compare its anchored position, which grows from 0 at the top to 600 at the bottom. The
 * normalized vertical position runs the other way, from 1 to 0.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class ScrollRectTests : UiTest
{
    private readonly ScrollRect _scroll;
    private readonly Button[] _rows;
    private int _clicks;

    public ScrollRectTests()
    {
        // A 600 x 400 list at (100, 100) of ten rows 100 high: 600 units to scroll.
        var frame = Ui.Node(Canvas, "Frame").Place(TextAnchor.LowerLeft, 100, 100, 600, 400);
        _scroll = Ui.ScrollView(frame);
        // With inertia off the content stops where the input leaves it, so exact positions can be
        // compared; the gliding test turns it back on.
        _scroll.Inertia = false;
        _rows = new Button[10];
        for (var i = 0; i < _rows.Length; i++)
        {
            _rows[i] = Ui.Button(_scroll.Content!, $"Row {i}", () => _clicks++, name: $"Row{i}");
            // Only the height counts here: the rows come out 600 wide, the width of the frame.
            _rows[i].RectTransform.SetSize(0, 100);
        }

        Host.Step();
    }

    private Vector2 Middle => At(400, 300);

    [Fact]
    public void The_list_starts_at_the_top_with_its_first_row_under_the_viewport_top()
    {
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition, 3);
        AssertRect(new Rect(100, 400, 600, 100), Bounds(_rows[0].RectTransform));
    }

    /// <summary>
    /// One notch is 90 units, and a negative notch moves towards the end. -100 notches would be
    /// 9000 units and stop at 600, while a positive notch at the top changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-1f, 90f)]
    [InlineData(-3f, 270f)]
    [InlineData(-100f, 600f)]
    [InlineData(1f, 0f)]
    public void The_wheel_scrolls_the_content_and_stops_at_its_ends(float notches, float scrolled)
    {
        Host.Scroll(Middle, notches);

        Assert.Equal(scrolled, _scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(1 - (scrolled / 600), _scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_and_does_not_click_the_row_under_it()
    {
        // The content follows the pointer, so the release lands on the same row as the press. The
        // drag itself has to be what prevents the click.
        Host.Drag(At(400, 200), At(400, 450));

        Assert.Equal(250, _scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_cannot_be_clicked_through_the_mask()
    {
        // At the start this row lies at y -200..-100, below the viewport's lower edge at 100.
        // Scrolled to the end it moves up by 600 to 400..500 and can be clicked.
        var hidden = _rows[6].RectTransform;
        Assert.NotSame(hidden.Owner, UiRaycaster.Raycast(hidden.ScreenCenter));

        Host.Scroll(Middle, -100);

        Assert.True(Host.ClickOn(hidden.Owner));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Content_shorter_than_the_viewport_stays_at_the_top()
    {
        // Three rows remain, 300 units in a viewport of 400, so there is no range to scroll. The
        // last of them has its lower edge at 500 - 300 = 200.
        for (var i = 3; i < _rows.Length; i++)
        {
            _rows[i].Owner.SetActive(false);
        }

        Host.Scroll(Middle, -5);
        Host.Step();

        Assert.Equal(0, _scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(200, Bounds(_rows[2].RectTransform).Y, 2);
    }

    [Fact]
    public void Setting_the_normalized_position_scrolls_to_that_share_of_the_range()
    {
        _scroll.VerticalNormalizedPosition = 0.25f;

        // The value is 1 at the top, so 0.25 means (1 - 0.25) x 600 = 450 units down.
        Assert.Equal(450, _scroll.Content!.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_released_drag_glides_on_and_comes_to_rest_inside_the_range()
    {
        _scroll.Inertia = true;
        Host.Drag(At(400, 150), At(400, 350), steps: 4);
        // Taken right after the release, so that any further movement is due to the glide.
        var released = _scroll.Content!.AnchoredPosition.Y;

        Host.RunUntil(() => _scroll.Velocity == Vector2.Zero, 600);

        Assert.True(_scroll.Content.AnchoredPosition.Y > released);
        Assert.InRange(_scroll.Content.AnchoredPosition.Y, 0, 600);
    }

    [Fact]
    public void The_viewport_clips_the_rows_it_draws_and_skips_the_rows_out_of_sight()
    {
        Draw();
        // Clips are in pixels from the top left, at half the canvas scale: the frame's top at 500
        // units is 250 pixels up, and 960 - 250 = 710.
        AssertRect(new Rect(50, 710, 300, 200), Renderer.Clips[0]);
        Assert.Equal(["Row 0", "Row 1", "Row 2", "Row 3"], Renderer.Texts.Select(t => t.Text));

        Host.Scroll(Middle, -100);
        Draw();
        Assert.Equal(["Row 6", "Row 7", "Row 8", "Row 9"], Renderer.Texts.Select(t => t.Text));
    }

    [Fact]
    public void A_horizontal_list_scrolls_sideways_with_the_wheel()
    {
        var frame = Ui.Node(Canvas, "Strip").Place(TextAnchor.LowerLeft, 100, 1000, 400, 200);
        var strip = Ui.ScrollView(frame, vertical: false);
        for (var i = 0; i < 5; i++)
        {
            Ui.Node(strip.Content!, $"Cell{i}", 200, 0);
        }

        Host.Step();
        Assert.Equal(0f, strip.HorizontalNormalizedPosition);

        Host.Scroll(At(300, 1100), -2);

        // Five cells of 200 in a width of 400 also leave 600 to scroll. Two notches move the
        // content 180 to the left, and 180 / 600 = 0.3, counted from 0 at the left end.
        Assert.Equal(-180, strip.Content!.AnchoredPosition.X, 2);
        Assert.Equal(0.3f, strip.HorizontalNormalizedPosition, 3);
    }
}
