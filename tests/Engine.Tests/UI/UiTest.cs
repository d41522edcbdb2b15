using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>
/// A canvas in the headless host's 540 x 960 viewport: half a pixel per canvas unit. Points and
/// rectangles are given in canvas units from the bottom-left corner, as a screen designer reads them.
/// </summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Canvas = Ui.Canvas();
        Renderer = new UiTestRenderer();
    }

    protected Canvas Canvas { get; }

    protected UiTestRenderer Renderer { get; }

    /// <summary>A canvas point (bottom-left origin) in viewport pixels.</summary>
    protected static Vector2 At(float x, float y) => new(x * 0.5f, 960 - (y * 0.5f));

    /// <summary>The bounds of an object's rectangle in canvas units from the bottom-left corner.</summary>
    protected static Rect Bounds(RectTransform rt)
    {
        var corners = rt.WorldCorners;
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var half = Canvas.CanvasSize / 2;
        return new Rect(min.X + half.X, min.Y + half.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A solid image of the given rectangle (canvas units from the parent's bottom-left corner).</summary>
    protected static Image Box(Component parent, string name, float x, float y, float width, float height)
    {
        var image = Ui.Image(parent, Color.White, name);
        image.RectTransform.Place(TextAnchor.LowerLeft, x, y, width, height);
        return image;
    }

    protected void Draw()
    {
        Renderer.Reset();
        UiRenderer.Draw(Renderer);
    }

    protected static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
