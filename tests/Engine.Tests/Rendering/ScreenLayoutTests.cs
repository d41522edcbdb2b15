/*
 * Resizes the host's window and checks what follows from it: the layout's shape, the canvas size
 * and scale, and the view of a camera tied to the canvas. The canvas always fills the window and
 * contains the whole reference area of the shape, so only one of its sides grows beyond the
 * reference.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public sealed class ScreenLayoutTests : EngineTest
{
    /// <summary>
    /// The smaller of the two window-to-reference ratios becomes the scale. For 1200 by 1000 that
    /// is 1200 / 1920 = 0.625, and the height grows to 1000 / 0.625 = 1600. A square window counts
    /// as portrait.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, LayoutShape.Portrait, 1080, 1920)]
    [InlineData(540, 960, LayoutShape.Portrait, 1080, 1920)]
    [InlineData(1080, 2340, LayoutShape.Portrait, 1080, 2340)]
    [InlineData(1440, 1920, LayoutShape.Portrait, 1440, 1920)]
    [InlineData(1000, 1000, LayoutShape.Portrait, 1920, 1920)]
    [InlineData(1200, 1000, LayoutShape.Landscape, 1920, 1600)]
    [InlineData(1920, 1080, LayoutShape.Landscape, 2560, 1440)]
    [InlineData(1280, 800, LayoutShape.Landscape, 2304, 1440)]
    [InlineData(2560, 1080, LayoutShape.Landscape, 3413.33, 1440)]
    [InlineData(3840, 2160, LayoutShape.Landscape, 2560, 1440)]
    public void The_window_s_shape_picks_the_layout_and_the_canvas_holds_its_reference_area_whole(int width, int height, LayoutShape shape, float canvasWidth, float canvasHeight)
    {
        Host.Resize(width, height);

        Assert.Equal(shape, Screen.Shape);
        Assert.Equal(canvasWidth, Canvas.CanvasSize.X, 1);
        Assert.Equal(canvasHeight, Canvas.CanvasSize.Y, 1);
        // The canvas fills the viewport exactly: no bars, no distortion.
        Assert.Equal(width, Canvas.CanvasSize.X * Canvas.ScaleFactor, 1);
        Assert.Equal(height, Canvas.CanvasSize.Y * Canvas.ScaleFactor, 1);
        var reference = Canvas.ReferenceSize(shape);
        Assert.True(Canvas.CanvasSize.X >= reference.X - 0.01f && Canvas.CanvasSize.Y >= reference.Y - 0.01f);
    }

    [Fact]
    public void A_change_of_size_is_told_once_with_the_new_values_and_the_same_size_is_not_told()
    {
        var heard = new List<(LayoutShape, Vector2)>();
        Screen.LayoutChanged += () => heard.Add((Screen.Shape, Canvas.CanvasSize));

        Host.Resize(960, 540);
        Host.Step(2);
        Host.Resize(960, 540);
        Host.Resize(540, 960);

        // The second resize to 960 by 540 is missing from the list. Sizes are rounded because the
        // scale is a float.
        Assert.Equal([(LayoutShape.Landscape, new Vector2(2560, 1440)), (LayoutShape.Portrait, new Vector2(1080, 1920))], heard.Select(h => (h.Item1, Vector2.Round(h.Item2))));
    }

    [Theory]
    [InlineData(540, 960, 8, 4.5f)]
    [InlineData(1920, 1080, 6, 10.667f)]
    [InlineData(1000, 1000, 8, 8)]
    public void A_camera_that_follows_the_canvas_keeps_one_scale_with_it(int width, int height, float halfHeight, float halfWidth)
    {
        var camera = AddCamera();
        camera.CanvasUnitsPerWorldUnit = 120;
        Host.Resize(width, height);

        // At 1920 by 1080 the canvas is 2560 by 1440, so the view is 1440 / 120 = 12 units high,
        // half of it 6, and half the width is 2560 / 120 / 2 = 10.667.
        Assert.Equal(halfHeight, camera.OrthographicSize, 3);
        Assert.Equal(halfWidth, camera.ViewSize.X / 2, 3);
        Assert.Equal(halfWidth, camera.ScreenToWorld(new Vector2(width, 0)).X, 2);
        Assert.Equal(Canvas.ScaleFactor * 120, camera.PixelsPerUnit, 2);
    }
}
