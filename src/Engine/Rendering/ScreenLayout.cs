using System.Numerics;

namespace Engine;

/// <summary>
/// A runtime's viewport as its host last set it, and what follows from it: the layout shape and the UI
/// canvas's size and scale. Each shape has a reference area (<see cref="Canvas.ReferenceSize"/>) that
/// the viewport shows whole and as large as it can; the canvas extends past it along the viewport's
/// longer side, so that nothing is cut off and nothing is left bare. The shape is the one whose
/// reference area is shown larger; a tie keeps the portrait.
/// </summary>
internal sealed class ScreenLayout
{
    public ScreenLayout() => Update(540, 960);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public LayoutShape Shape { get; private set; }

    /// <summary>Viewport pixels per canvas unit.</summary>
    public float CanvasScale { get; private set; }

    /// <summary>The canvas's area in canvas units.</summary>
    public Vector2 CanvasSize { get; private set; }

    /// <summary>Raised after the viewport has changed size (and perhaps shape), once the canvas's values are new.</summary>
    public event Action? Changed;

    public static LayoutShape ShapeFor(int width, int height) =>
        FitScale(LayoutShape.Landscape, width, height) > FitScale(LayoutShape.Portrait, width, height) ? LayoutShape.Landscape : LayoutShape.Portrait;

    public void Set(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
        {
            return;
        }

        Update(width, height);
        Changed?.Invoke();
    }

    private void Update(int width, int height)
    {
        Width = width;
        Height = height;
        Shape = ShapeFor(width, height);
        CanvasScale = FitScale(Shape, width, height);
        CanvasSize = new Vector2(width / CanvasScale, height / CanvasScale);
    }

    private static float FitScale(LayoutShape shape, int width, int height)
    {
        var reference = Canvas.ReferenceSize(shape);
        return Math.Min(width / reference.X, height / reference.Y);
    }
}
