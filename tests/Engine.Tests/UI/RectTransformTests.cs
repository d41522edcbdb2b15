/*
 * Checks how anchors, pivot, position and size become a rectangle on the canvas, and how that
 * stays in step with the transform, the parent and the viewport. Most tests set up a node and
 * compare its Bounds, in canvas units from the bottom left, with figures worked out by hand. The
 * last test is about something else: what a rectangle reports as its graphic while one is being
 * destroyed.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class RectTransformTests : UiTest
{
    /// <summary>
    /// A size delta is added to the span between the anchors. In the first row the width is 1080 -
    /// 40 = 1040 and the centre is 540 + 5 = 545, so the left edge is 545 - 520 = 25. With both
    /// anchors on one point the delta is the size itself.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // name, anchor min, anchor max, pivot, anchored position, size delta, expected rect (bottom-left origin)
        { "stretch with insets", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(5, -10), new(-40, -60), new Rect(25, 20, 1040, 1860) },
        { "top-left corner", new(0, 1), new(0, 1), new(0, 1), new(20, -30), new(200, 100), new Rect(20, 1790, 200, 100) },
        { "centre", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(300, 200), new Rect(390, 860, 300, 200) },
        { "bottom-right, pivot at its own corner", new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(100, 50), new Rect(970, 10, 100, 50) },
        { "top band", new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 150), new Rect(0, 1770, 1080, 150) },
        { "centre with pivot at the bottom", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0), new(0, 100), new(200, 100), new Rect(440, 1060, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_place_the_rectangle_in_the_canvas(string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, Rect expected)
    {
        var rt = Ui.Node(Canvas, name);
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;

        AssertRect(expected, Bounds(rt));
        Assert.Equal(expected.Width, rt.Rect.Width, 2);
        // The local rectangle is measured from the pivot, so a centred pivot on a width of 1040
        // gives X = -520.
        Assert.Equal(-pivot.X * expected.Width, rt.Rect.X, 2);
    }

    [Fact]
    public void A_child_stretches_inside_its_parent_not_the_canvas()
    {
        var parent = Ui.Node(Canvas, "Parent").Place(TextAnchor.LowerLeft, 100, 200, 400, 300);
        var child = Ui.Panel(parent, "Child").Stretch(10, 20, 30, 40);

        // The insets act as left, right, top and bottom: x is 100 + 10, y is 200 + 40, the width
        // is 400 - 10 - 20 and the height is 300 - 30 - 40.
        AssertRect(new Rect(110, 240, 370, 230), Bounds(child));
    }

    [Fact]
    public void A_wider_viewport_widens_the_canvas_and_keeps_its_height()
    {
        Assert.Equal(new Vector2(1080, 1920), Canvas.RectTransform.SizeDelta);

        Host.Resize(720, 960);
        var band = Ui.Node(Canvas, "Band").StretchHorizontally(0, 100);

        // The height of 960 pixels still stands for 1920 units, two per pixel, so 720 pixels
        // across become 1440 units.
        Assert.Equal(new Vector2(1440, 1920), Canvas.RectTransform.SizeDelta);
        Assert.Equal(new Vector2(1440, 1920), Canvas.RectTransform.Size);
        AssertRect(new Rect(0, 0, 1440, 100), Bounds(band));
    }

    [Fact]
    public void The_transform_scales_and_rotates_the_rectangle_about_its_pivot()
    {
        var rt = Ui.Node(Canvas, "Card").Place(TextAnchor.LowerLeft, 100, 100, 200, 100);
        rt.Transform.LocalScale = new Vector3(2, 2, 1);
        // The pivot is the lower left corner here, so doubling the scale leaves (100, 100) in
        // place and grows the rectangle up and to the right.
        AssertRect(new Rect(100, 100, 400, 200), Bounds(rt));

        rt.Transform.LocalScale = Vector3.One;
        rt.SetPivot(new Vector2(0.5f, 0.5f)).SetPosition(540, 960);
        rt.Transform.LocalRotation = 90;
        // A quarter turn about the centre (540, 960) swaps 200 x 100 to 100 x 200, which puts the
        // corner at (540 - 50, 960 - 100).
        AssertRect(new Rect(490, 860, 100, 200), Bounds(rt));
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_by_as_much()
    {
        var popup = Ui.Node(Canvas, "Popup", 600, 800);
        popup.Transform.LocalPosition = new Vector3(0, 1360, 0);

        Assert.Equal(new Vector2(0, 1360), popup.AnchoredPosition);

        // The world origin of UI space is the canvas centre, as a slide back to (0, 0, 0) expects.
        popup.Transform.Position = Vector3.Zero;
        AssertRect(new Rect(240, 560, 600, 800), Bounds(popup));
    }

    [Fact]
    public void Resizing_the_parent_keeps_the_anchored_position_and_moves_the_transform()
    {
        var parent = Ui.Node(Canvas, "Parent", 400, 400);
        var child = Ui.Node(parent, "Child", 50, 50).SetAnchor(new Vector2(1, 1));
        child.SetPosition(-10, -10);
        Host.Step();

        parent.SizeDelta = new Vector2(800, 400);
        Host.Step();

        Assert.Equal(new Vector2(-10, -10), child.AnchoredPosition);
        // The parent's right edge is now 400 from its centre, and the child stays 10 inside it. At
        // the old width of 400 the same offset gave 190.
        Assert.Equal(390, child.Transform.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_graphic_is_passed_over_by_its_rectangle_from_its_own_on_destroy(bool another)
    {
        var rt = Ui.Node(Canvas, "Node");
        var going = rt.Owner.AddComponent<GoingGraphic>();
        // Without a second graphic this is null, and the Same checks below then require that no
        // graphic is reported at all.
        var staying = another ? rt.Owner.AddComponent<Image>() : null;
        // Read once while the graphic is still alive, so that an answer remembered from this read
        // would show up as a failure below.
        _ = rt.GraphicPart;

        going.DestroySelf();
        Host.Step();

        Assert.True(going.Asked);
        Assert.Same(staying, going.SeenThen);
        Assert.Same(staying, rt.GraphicPart);
    }

    /// <summary>
    /// Asks its rectangle for the current graphic from inside its own OnDestroy and keeps the
    /// answer for the test.
    /// </summary>
    private sealed class GoingGraphic : Graphic
    {
        /// <summary>
        /// Needed because a null SeenThen could mean either that no graphic was found or that
        /// OnDestroy never ran.
        /// </summary>
        public bool Asked { get; private set; }

        public Graphic? SeenThen { get; private set; }

        internal override void Draw(IRenderer renderer, in UiDrawContext context)
        {
        }

        protected internal override void OnDestroy()
        {
            Asked = true;
            SeenThen = RectTransform.On(Transform)!.GraphicPart;
        }
    }
}
