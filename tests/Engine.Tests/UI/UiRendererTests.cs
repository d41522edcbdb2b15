/*
 * Builds small canvas trees, draws them into a recording renderer and checks the quads and clips
 * it received. Canvas units count from the bottom-left corner, while the recorded pixels are half
 * a unit each with y down from the top of a 960-pixel viewport, so the expected numbers are
 * converted by hand. The allocation test differs: it runs whole host frames through the host's own
 * renderer.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class UiRendererTests : UiTest
{
    [Fact]
    public void Group_alpha_multiplies_down_the_tree_into_the_colour()
    {
        var outer = Ui.Panel(Canvas, "Outer");
        outer.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Ui.Panel(outer, "Inner");
        inner.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = Ui.Image(inner, new Color(1, 0, 0, 0.8f));

        Draw();

        // 0.8 of the image times 0.5 for each of the two groups gives 0.2; the image's own colour
        // stays as it was set.
        Assert.Equal(0.2f, Assert.Single(Renderer.Quads).Color.A, 4);
        Assert.Equal(0.8f, image.Color.A);
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_each_tree_in_sibling_order()
    {
        // Blue is added first but sits on the canvas with the higher order, so it must be drawn
        // last.
        var front = Ui.Canvas("Front", sortingOrder: 1);
        Ui.Image(front, new Color(0, 0, 1), "Blue");
        var parent = Ui.Image(Canvas, new Color(1, 0, 0), "Red");
        Ui.Image(parent, new Color(0, 1, 0), "Green");
        Ui.Image(Canvas, new Color(1, 1, 1), "White");

        Draw();

        // A parent comes before its child and the child before the parent's next sibling: red,
        // green, white.
        Assert.Equal(
            [new Color(1, 0, 0), new Color(0, 1, 0), new Color(1, 1, 1), new Color(0, 0, 1)],
            Renderer.Quads.Select(q => q.Color));
    }

    [Fact]
    public void A_mask_clips_its_children_to_its_rectangle_in_pixels()
    {
        var frame = Box(Canvas, "Frame", 100, 200, 400, 600);
        frame.Owner.AddComponent<RectMask>();
        Box(frame, "Item", 0, 0, 50, 50);

        Draw();

        // The frame's top edge is at 200 + 600 = 800 units, so y is 960 - 400 = 560; the size
        // halves to 200 x 300.
        AssertRect(new Rect(50, 560, 200, 300), Assert.Single(Renderer.Clips));
        // A clip left open would go on cutting whatever is drawn after the mask.
        Assert.Equal(0, Renderer.OpenClips);
    }

    [Fact]
    public void A_rectangle_maps_to_viewport_pixels_with_y_down()
    {
        Box(Canvas, "Box", 100, 200, 400, 600);

        Draw();

        var quad = Assert.Single(Renderer.Quads);
        Assert.Equal(new Vector2(50, 560), quad.TopLeft);
        // The right edge is (100 + 400) / 2 = 250 and the bottom edge 960 - 200 / 2 = 860.
        Assert.Equal(new Vector2(250, 860), quad.BottomRight);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_its_middle()
    {
        // 60 x 60 pixels with borders of 20 make nine pieces of 20 x 20 each.
        var sprite = TestSprites.Make(0.6f, 0.6f);
        var image = Ui.Sliced(Canvas, sprite, RectOffset.All(20));
        image.RectTransform.Place(TextAnchor.LowerLeft, 0, 0, 400, 200);

        Draw();

        Assert.Equal(9, Renderer.Quads.Count);
        var corner = Renderer.Quads[0];
        Assert.Equal(new Rect(0, 40, 20, 20), corner.Source);
        // A 20-unit corner is 10 pixels wide. The middle gets the rest of the 200-pixel width: 200
        // - 2 × 10 = 180.
        Assert.Equal(10, corner.BottomRight.X - corner.BottomLeft.X, 3);
        var middle = Renderer.Quads[4];
        Assert.Equal(new Rect(20, 20, 20, 20), middle.Source);
        Assert.Equal(180, middle.BottomRight.X - middle.BottomLeft.X, 3);
    }

    /// <summary>
    /// At 200 pixels a unit the 60-pixel sprite takes 30 canvas units, or 15 viewport pixels, and
    /// its 20-pixel border takes 5.
    /// </summary>
    [Theory]
    [InlineData(100f, 10f, 30f)]
    [InlineData(200f, 5f, 15f)]
    public void A_sprite_drawn_at_more_pixels_per_unit_shows_smaller_on_the_canvas(float ppu, float cornerPixels, float nativePixels)
    {
        var texture = TestSprites.Make(0.6f, 0.6f).Texture;
        var sprite = new Sprite(texture, new Rect(0, 0, 60, 60), new Vector2(0.5f, 0.5f), ppu);

        var plain = Ui.Image(Canvas, sprite);
        var sliced = Ui.Sliced(Canvas, sprite, RectOffset.All(20));
        sliced.RectTransform.Place(TextAnchor.LowerLeft, 0, 0, 400, 200);
        Draw();

        Assert.Equal(nativePixels, Renderer.Quads[0].TopRight.X - Renderer.Quads[0].TopLeft.X, 3);
        // The plain image draws one quad, so the sliced image's first corner is at index 1.
        var corner = Renderer.Quads[1];
        Assert.Equal(cornerPixels, corner.TopRight.X - corner.TopLeft.X, 3);
        Assert.Equal(new Vector2(60, 60) * (100 / ppu), plain.NativeSize);
    }

    /// <summary>
    /// The 400-unit image is 200 pixels wide, so a quarter covers 0 to 50 from the left, or 150 to
    /// 200 from the right.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 0.25f, 0f, 50f)]
    [InlineData(FillOrigin.Right, 0.25f, 150f, 200f)]
    [InlineData(FillOrigin.Left, 0f, 0f, 0f)]
    public void A_filled_image_shows_its_fill_amount_from_its_origin(FillOrigin origin, float amount, float left, float right)
    {
        var image = Ui.Image(Canvas, TestSprites.Make(1, 0.2f));
        image.RectTransform.Place(TextAnchor.LowerLeft, 0, 0, 400, 80);
        image.Type = ImageType.Filled;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        Draw();

        // An empty fill draws no quad at all, not one of zero width.
        if (amount == 0)
        {
            Assert.Empty(Renderer.Quads);
            return;
        }

        var quad = Assert.Single(Renderer.Quads);
        Assert.Equal(left, quad.TopLeft.X, 3);
        Assert.Equal(right, quad.TopRight.X, 3);
        // The source is cut with the shape: a quarter of the 100-pixel sprite is 25 pixels, so the
        // picture is cropped and not squeezed.
        Assert.Equal(amount * 100, quad.Source.Width, 3);
    }

    [Fact]
    public void A_preserved_aspect_image_fits_inside_its_rectangle_centred()
    {
        var image = Ui.Image(Canvas, TestSprites.Make(2, 1));
        image.RectTransform.Place(TextAnchor.LowerLeft, 0, 0, 400, 400);
        image.PreserveAspect = true;

        Draw();

        var quad = Assert.Single(Renderer.Quads);
        // A 2:1 sprite in a 400-unit square becomes 400 x 200, from 100 to 300 units high: 960 -
        // 150 = 810 down to 960 - 50 = 910.
        Assert.Equal(new Vector2(0, 810), quad.TopLeft);
        Assert.Equal(new Vector2(200, 910), quad.BottomRight);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var panel = Ui.Panel(Canvas);
        panel.Owner.AddComponent<CanvasGroup>().Alpha = 0.9f;
        Ui.Button(panel, "Play").RectTransform.SetPosition(0, 300);
        var scroll = Ui.ScrollView(Ui.Node(panel, "List", 600, 400), spacing: 10);
        for (var i = 0; i < 8; i++)
        {
            Ui.Text(Ui.Node(scroll.Content!, $"Row {i}", 100, 80), $"Row number {i}", 36);
        }

        var sliced = Ui.Sliced(panel, TestSprites.Make(0.6f, 0.6f), RectOffset.All(20));
        sliced.RectTransform.Place(TextAnchor.UpperCenter, 0, -100, 500, 120);

        // The host's frames draw the UI through its own renderer, as a window's frames do.
        Host.Step(5);
        // Raycasts once before measuring, so that first-use allocations stay out of the count.
        UiRaycaster.Raycast(At(540, 960));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            Host.Step();
            UiRaycaster.Raycast(At(540, 960));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured scene did draw its text; an empty screen would allocate nothing
        // either.
        Assert.True(Host.Renderer.TextDraws >= 6);
    }
}
