/*
 * Checks which object a pointer position lands on. The tests build boxes on canvases, raycast at
 * canvas points that At turns into pixels, and compare the owner returned, or null, with the
 * expected one. Where a test changes the tree, it raycasts before the change as well, so that an
 * answer left over from the old layout would fail. Enums name the changes for the theories, and a
 * switch applies the chosen one. Except when a rectangle is removed, no frame is stepped in
 * between, so the raycast itself has to take the changes in.
 */
namespace Engine.Tests.UI;

public sealed class UiRaycasterTests : UiTest
{
    [Fact]
    public void The_later_sibling_is_hit_where_two_images_overlap()
    {
        var under = Box(Canvas, "Under", 100, 100, 300, 300);
        var over = Box(Canvas, "Over", 200, 200, 300, 300);

        // Under spans 100 to 400 and Over 200 to 500 on both axes, so 250 lies in both and 150
        // only in Under.
        Assert.Same(over.Owner, UiRaycaster.Raycast(At(250, 250)));
        Assert.Same(under.Owner, UiRaycaster.Raycast(At(150, 150)));

        // Sibling order alone decides here: as first sibling, Over falls behind Under without
        // either box moving.
        over.Transform.SetAsFirstSibling();
        Assert.Same(under.Owner, UiRaycaster.Raycast(At(250, 250)));
    }

    [Fact]
    public void A_child_is_hit_before_its_parent_and_a_higher_canvas_before_both()
    {
        var parent = Box(Canvas, "Parent", 0, 0, 600, 600);
        var child = Box(parent, "Child", 100, 100, 100, 100);
        Assert.Same(child.Owner, UiRaycaster.Raycast(At(150, 150)));
        Assert.Same(parent.Owner, UiRaycaster.Raycast(At(400, 400)));

        var front = Ui.Canvas("Front", sortingOrder: 5);
        var back = Ui.Canvas("Back", sortingOrder: -5);
        var cover = Box(front, "Cover", 0, 0, 300, 300);
        Box(back, "Behind", 0, 0, 1080, 1920);

        // Cover ends at 300, so the point at 400 falls through the front canvas to Parent. Behind
        // fills its whole canvas but is never reached, because its canvas sorts below.
        Assert.Same(cover.Owner, UiRaycaster.Raycast(At(150, 150)));
        Assert.Same(parent.Owner, UiRaycaster.Raycast(At(400, 400)));
    }

    [Fact]
    public void A_mask_cuts_off_the_parts_of_its_children_outside_it()
    {
        var frame = Box(Canvas, "Frame", 100, 100, 200, 200);
        frame.RaycastTarget = false;
        frame.Owner.AddComponent<RectMask>();
        // Positions count from the parent's corner: Wide spans x 0 to 600 and y 150 to 250 on the
        // canvas, while the mask lets only x 100 to 300 through.
        var wide = Box(frame, "Wide", -100, 50, 600, 100);
        var below = Box(Canvas, "Below", 0, 0, 1080, 1920);
        below.Transform.SetAsFirstSibling();

        Assert.Same(wide.Owner, UiRaycaster.Raycast(At(200, 200)));
        // This point is inside Wide but beyond the mask's right edge at 300, so the hit goes to
        // the box underneath. The mask cuts although its own image is no raycast target.
        Assert.Same(below.Owner, UiRaycaster.Raycast(At(450, 200)));
    }

    public enum PassThrough
    {
        GroupNotBlocking,
        GroupAlphaZero,
        Inactive,
        GraphicDisabled,
        NotATarget,
    }

    /// <summary>
    /// The two group cases and the inactive case act on the panel and reach Top only through its
    /// parent; the last two act on Top itself. In each case the ray must go on to Below and not
    /// stop at null.
    /// </summary>
    [Theory]
    [InlineData(PassThrough.GroupNotBlocking)]
    [InlineData(PassThrough.GroupAlphaZero)]
    [InlineData(PassThrough.Inactive)]
    [InlineData(PassThrough.GraphicDisabled)]
    [InlineData(PassThrough.NotATarget)]
    public void The_pointer_passes_through_to_what_lies_underneath(PassThrough how)
    {
        var below = Box(Canvas, "Below", 0, 0, 500, 500);
        var panel = Ui.Panel(Canvas, "Panel");
        var top = Box(panel, "Top", 0, 0, 500, 500);
        // Proves that Top covers Below at first; without this the final check could pass with Top
        // never in the way.
        Assert.Same(top.Owner, UiRaycaster.Raycast(At(250, 250)));

        switch (how)
        {
            case PassThrough.GroupNotBlocking:
                panel.Owner.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case PassThrough.GroupAlphaZero:
                panel.Owner.AddComponent<CanvasGroup>().Alpha = 0;
                break;
            case PassThrough.Inactive:
                panel.Owner.SetActive(false);
                break;
            case PassThrough.GraphicDisabled:
                top.Enabled = false;
                break;
            case PassThrough.NotATarget:
                top.RaycastTarget = false;
                break;
        }

        Assert.Same(below.Owner, UiRaycaster.Raycast(At(250, 250)));
    }

    /// <summary>
    /// An image's own zero alpha leaves it a target, unlike a canvas group with zero alpha. With
    /// the overlay off, the hit goes to the button and not to the label drawn over it.
    /// </summary>
    [Fact]
    public void An_invisible_image_still_catches_the_pointer_and_a_label_does_not()
    {
        var button = Ui.Button(Canvas, "Play");
        var overlay = Ui.Image(Canvas, Color.Clear, "Overlay");
        Assert.Same(overlay.Owner, UiRaycaster.Raycast(At(540, 960)));

        overlay.Owner.SetActive(false);
        Assert.Same(button.Owner, UiRaycaster.Raycast(At(540, 960)));
    }

    [Fact]
    public void A_rotated_image_is_hit_only_inside_its_turned_rectangle()
    {
        var bar = Box(Canvas, "Bar", 0, 0, 400, 40);
        // The pivot is set to the centre first, so the position places the middle of the bar and
        // the rotation turns it about that point.
        bar.RectTransform.SetPivot(new System.Numerics.Vector2(0.5f, 0.5f)).SetPosition(540, 960);
        bar.Transform.LocalRotation = 90;

        // Turned by 90 degrees, the 400 by 40 bar spans x 520 to 560 and y 760 to 1160. The point
        // at y 1100 is hit only because of the turn, and x 700 would be hit only without it.
        Assert.Same(bar.Owner, UiRaycaster.Raycast(At(540, 1100)));
        Assert.Null(UiRaycaster.Raycast(At(700, 960)));
    }

    public enum LayoutChange
    {
        Resized,
        Moved,
        SpacedOut,
        Padded,
        Reparented,
        SwitchedOff,
        ImageDisabled,
        GroupAdded,
        RectangleRemoved,
    }

    /// <summary>
    /// Second starts at x 100 to 200 in the row, under the point at 150. Each change must take it
    /// away from there: resized it ends at 110, moved it starts at 600, and with the spacing of 300
    /// it starts at 400.
    /// </summary>
    [Theory]
    [InlineData(LayoutChange.Resized)]
    [InlineData(LayoutChange.Moved)]
    [InlineData(LayoutChange.SpacedOut)]
    [InlineData(LayoutChange.Padded)]
    [InlineData(LayoutChange.Reparented)]
    [InlineData(LayoutChange.SwitchedOff)]
    [InlineData(LayoutChange.ImageDisabled)]
    [InlineData(LayoutChange.GroupAdded)]
    [InlineData(LayoutChange.RectangleRemoved)]
    public void A_raycast_sees_a_change_made_since_the_last_one(LayoutChange change)
    {
        var row = Box(Canvas, "Row", 0, 0, 1080, 200);
        // With the row's own image out of the way, only the boxes in it can answer.
        row.RaycastTarget = false;
        var layout = Ui.Layout<HorizontalLayoutGroup>(row);
        Box(row, "First", 0, 0, 100, 100);
        var second = Box(row, "Second", 0, 0, 100, 100);
        // The raycast before the change gives the raycaster the old layout, which the second one
        // must not reuse.
        Assert.Same(second.Owner, UiRaycaster.Raycast(At(150, 150)));

        switch (change)
        {
            case LayoutChange.Resized:
                second.RectTransform.SizeDelta = new System.Numerics.Vector2(10, 10);
                break;
            case LayoutChange.Moved:
                row.Transform.LocalPosition += new System.Numerics.Vector3(500, 0, 0);
                break;
            case LayoutChange.SpacedOut:
                layout.Spacing = 300;
                break;
            case LayoutChange.Padded:
                layout.Padding = new RectOffset(300, 0, 0, 0);
                break;
            case LayoutChange.Reparented:
                second.Transform.SetParent(Ui.Panel(Canvas, "Elsewhere").Transform, false);
                break;
            case LayoutChange.SwitchedOff:
                second.Owner.SetActive(false);
                break;
            case LayoutChange.ImageDisabled:
                second.Enabled = false;
                break;
            case LayoutChange.GroupAdded:
                second.Owner.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case LayoutChange.RectangleRemoved:
                second.RectTransform.DestroySelf();
                // The removal gets a frame to take effect before the raycast; the other cases are
                // looked at straight away.
                Host.Step();
                break;
        }

        // Only Second is ruled out; what else may be hit is left open, since the changes leave
        // different things at the point.
        Assert.NotSame(second.Owner, UiRaycaster.Raycast(At(150, 150)));
    }

    /// <summary>
    /// Both moves are made while the holder is inactive, with no raycast between them and the
    /// switching on, so the changes have to be picked up on return. The box then spans x 400 to
    /// 600: 100 misses and 500 hits.
    /// </summary>
    [Fact]
    public void A_canvas_held_by_a_world_object_goes_and_comes_back_with_it_as_it_was_changed_meanwhile()
    {
        var holder = new SceneObject("Holder");
        var canvas = Ui.Canvas("Held", 1);
        canvas.Transform.SetParent(holder.Transform, false);
        var box = Box(canvas, "Box", 0, 0, 200, 200);
        Assert.Same(box.Owner, UiRaycaster.Raycast(At(100, 100)));

        holder.SetActive(false);
        Assert.Null(UiRaycaster.Raycast(At(100, 100)));
        holder.Transform.LocalPosition = new System.Numerics.Vector3(5, 5, 0);
        box.RectTransform.AnchoredPosition += new System.Numerics.Vector2(400, 0);

        holder.SetActive(true);
        Assert.Null(UiRaycaster.Raycast(At(100, 100)));
        Assert.Same(box.Owner, UiRaycaster.Raycast(At(500, 100)));
    }

    [Fact]
    public void A_box_switched_back_on_is_hit_where_it_now_lies_even_when_moved_while_off()
    {
        var panel = Ui.Panel(Canvas, "Panel");
        var box = Box(panel, "Box", 0, 0, 200, 200);
        Assert.Same(box.Owner, UiRaycaster.Raycast(At(100, 100)));

        box.Owner.SetActive(false);
        Assert.Null(UiRaycaster.Raycast(At(100, 100)));
        box.RectTransform.AnchoredPosition += new System.Numerics.Vector2(400, 0);
        // This look falls between the move and the switching on. It must find nothing, and it must
        // not use up the change so that the box later comes back at its old place.
        Assert.Null(UiRaycaster.Raycast(At(500, 100)));

        panel.Owner.SetActive(false);
        // The box is switched on under an inactive panel, so it stays out of reach until the panel
        // is active too.
        box.Owner.SetActive(true);
        Assert.Null(UiRaycaster.Raycast(At(500, 100)));
        panel.Owner.SetActive(true);
        Assert.Same(box.Owner, UiRaycaster.Raycast(At(500, 100)));
        Assert.Null(UiRaycaster.Raycast(At(100, 100)));
    }

    [Fact]
    public void Switching_off_a_box_in_a_row_moves_the_next_one_into_its_place()
    {
        var row = Box(Canvas, "Row", 0, 0, 1080, 200);
        row.RaycastTarget = false;
        Ui.Layout<HorizontalLayoutGroup>(row);
        var first = Box(row, "First", 0, 0, 100, 100);
        var second = Box(row, "Second", 0, 0, 100, 100);
        Assert.Same(first.Owner, UiRaycaster.Raycast(At(50, 150)));

        first.Owner.SetActive(false);

        // First held x 0 to 100 and Second 100 to 200. With First off, the row closes up and
        // Second covers the point at 50, with no frame stepped in between.
        Assert.Same(second.Owner, UiRaycaster.Raycast(At(50, 150)));
    }

    public enum Placement
    {
        Moved,
        Turned,
        Scaled,
        ChildThenPanelMoved,
    }

    /// <summary>
    /// The child starts at 300 to 400 on both axes, and the panel turns and scales about its
    /// lower-left corner at (300, 300). Turned by 180 degrees the child spans 200 to 300, and at
    /// half scale 300 to 350. Moved by 200 it starts at x 500, and with its own 100 added at x 600.
    /// </summary>
    [Theory]
    [InlineData(Placement.Moved, 550, 350)]
    [InlineData(Placement.Turned, 250, 250)]
    [InlineData(Placement.Scaled, 325, 325)]
    [InlineData(Placement.ChildThenPanelMoved, 650, 350)]
    public void A_panel_placed_anew_through_its_transform_is_hit_with_its_children_where_they_now_lie(Placement how, float x, float y)
    {
        var panel = Box(Canvas, "Panel", 300, 300, 400, 400);
        panel.RaycastTarget = false;
        var child = Box(panel, "Child", 0, 0, 100, 100);
        // An unrelated box outside the panel, checked before and after, so that a change to one
        // branch cannot disturb another unnoticed.
        var neighbour = Box(Canvas, "Neighbour", 900, 900, 100, 100);
        Assert.Same(child.Owner, UiRaycaster.Raycast(At(350, 350)));
        Assert.Same(neighbour.Owner, UiRaycaster.Raycast(At(950, 950)));

        switch (how)
        {
            case Placement.Moved:
                panel.Transform.LocalPosition += new System.Numerics.Vector3(200, 0, 0);
                break;
            case Placement.Turned:
                panel.Transform.LocalRotation = 180;
                break;
            case Placement.Scaled:
                panel.Transform.LocalScale = new System.Numerics.Vector3(0.5f, 0.5f, 1);
                break;
            case Placement.ChildThenPanelMoved:
                // Child and panel both move before the next raycast, so the two offsets must add
                // up: 300 + 100 + 200 puts the child at x 600 to 700.
                child.Transform.LocalPosition += new System.Numerics.Vector3(100, 0, 0);
                panel.Transform.LocalPosition += new System.Numerics.Vector3(200, 0, 0);
                break;
        }

        Assert.Same(child.Owner, UiRaycaster.Raycast(At(x, y)));
        // The point (375, 375) lay in the child before the change and lies outside it in all four
        // cases, so a hit here would mean stale geometry.
        Assert.NotSame(child.Owner, UiRaycaster.Raycast(At(375, 375)));
        Assert.Same(neighbour.Owner, UiRaycaster.Raycast(At(950, 950)));
    }

    /// <summary>
    /// No mask is involved, so a parent's rectangle must not limit where its children are hit.
    /// Outside starts at 400 to 500, beyond both parents. When the panel moves by 300, Outside goes
    /// to 700 to 800 and the panel takes its former place, while Holder stays at 100 to 200.
    /// </summary>
    [Fact]
    public void A_child_lying_outside_its_parents_is_hit_there_also_after_a_parent_moves()
    {
        var holder = Box(Canvas, "Holder", 100, 100, 100, 100);
        var panel = Box(holder, "Panel", 0, 0, 100, 100);
        var outside = Box(panel, "Outside", 300, 300, 100, 100);
        Assert.Same(outside.Owner, UiRaycaster.Raycast(At(450, 450)));

        panel.Transform.LocalPosition += new System.Numerics.Vector3(300, 300, 0);

        Assert.Same(outside.Owner, UiRaycaster.Raycast(At(750, 750)));
        Assert.Same(panel.Owner, UiRaycaster.Raycast(At(450, 450)));
        Assert.Same(holder.Owner, UiRaycaster.Raycast(At(150, 150)));
    }

    public enum CanvasChange
    {
        SortedLower,
        SwitchedOff,
        NestedInBack,
        BackSortedHigher,
        BackLastAmongRoots,
    }

    /// <summary>
    /// The strings are the names of the boxes, not of the canvases. The last case expects no
    /// change: being last among the roots does not lift a canvas of order 1 over one of order 2.
    /// </summary>
    [Theory]
    [InlineData(CanvasChange.SortedLower, "Back")]
    [InlineData(CanvasChange.SwitchedOff, "Back")]
    [InlineData(CanvasChange.NestedInBack, "Back")]
    [InlineData(CanvasChange.BackSortedHigher, "Back")]
    [InlineData(CanvasChange.BackLastAmongRoots, "Front")]
    public void The_canvas_order_follows_each_change_of_sorting_order_switching_and_nesting(CanvasChange change, string expected)
    {
        var back = Ui.Canvas("BackCanvas", sortingOrder: 1);
        var front = Ui.Canvas("FrontCanvas", sortingOrder: 2);
        Box(back, "Back", 0, 0, 400, 400);
        var cover = Box(front, "Front", 0, 0, 400, 400);
        Assert.Equal("Front", UiRaycaster.Raycast(At(100, 100))?.Name);

        switch (change)
        {
            case CanvasChange.SortedLower:
                front.SortingOrder = 0;
                break;
            case CanvasChange.SwitchedOff:
                front.Owner.SetActive(false);
                break;
            case CanvasChange.NestedInBack:
                front.Transform.SetParent(back.Transform, false);
                // Front keeps its sorting order of 2, but once nested it takes its place among the
                // siblings in Back's tree. As first sibling it lies under the Back box.
                front.Transform.SetAsFirstSibling();
                cover.RectTransform.Place(TextAnchor.LowerLeft, 0, 0, 400, 400);
                break;
            case CanvasChange.BackSortedHigher:
                back.SortingOrder = 3;
                break;
            case CanvasChange.BackLastAmongRoots:
                back.Transform.SetAsLastSibling();
                break;
        }

        Assert.Equal(expected, UiRaycaster.Raycast(At(100, 100))?.Name);
    }

    public enum WhileOff
    {
        Nothing,
        CoverMoved,
        CoverWidened,
        BackCovered,
        SortedBelow,
    }

    /// <summary>
    /// The two names are the hits at x 100 and x 500 once the front canvas is on again. Unchanged,
    /// Front spans 0 to 400 and gives Front and Back. Moved by 400 it gives Back and Front, and
    /// widened to 1080 it wins both. Cover starts at x 450 on the back canvas and so takes only the
    /// right point.
    /// </summary>
    [Theory]
    [InlineData(WhileOff.Nothing, "Front", "Back")]
    [InlineData(WhileOff.CoverMoved, "Back", "Front")]
    [InlineData(WhileOff.CoverWidened, "Front", "Front")]
    [InlineData(WhileOff.BackCovered, "Front", "Cover")]
    [InlineData(WhileOff.SortedBelow, "Back", "Back")]
    public void A_canvas_switched_back_on_is_hit_as_it_now_is_and_in_its_sorting_order(WhileOff change, string left, string right)
    {
        var back = Ui.Canvas("BackCanvas", sortingOrder: 1);
        var front = Ui.Canvas("FrontCanvas", sortingOrder: 2);
        Box(back, "Back", 0, 0, 1080, 400);
        var cover = Box(front, "Front", 0, 0, 400, 400);
        Assert.Equal("Back", UiRaycaster.Raycast(At(500, 100))?.Name);

        front.Owner.SetActive(false);
        Assert.Equal("Back", UiRaycaster.Raycast(At(100, 100))?.Name);
        switch (change)
        {
            case WhileOff.CoverMoved:
                cover.Transform.LocalPosition += new System.Numerics.Vector3(400, 0, 0);
                break;
            case WhileOff.CoverWidened:
                cover.RectTransform.SizeDelta = new System.Numerics.Vector2(1080, 400);
                break;
            case WhileOff.BackCovered:
                Box(back, "Cover", 450, 0, 630, 400);
                break;
            case WhileOff.SortedBelow:
                // An order of 0 puts the front canvas under the back one at 1, so switching it on
                // must sort it anew and not return it to its former place on top.
                front.SortingOrder = 0;
                break;
        }

        // A look while the canvas is off takes the change without it.
        Assert.NotEqual("Front", UiRaycaster.Raycast(At(500, 100))?.Name);
        front.Owner.SetActive(true);
        Assert.Equal(left, UiRaycaster.Raycast(At(100, 100))?.Name);
        Assert.Equal(right, UiRaycaster.Raycast(At(500, 100))?.Name);
    }
}
