using System.Numerics;

namespace Engine;

/// <summary>Converts between canvas space (canvas units, centre origin, y up) and viewport pixels (top-left origin, y down).</summary>
internal readonly record struct CanvasFrame(float Scale, Vector2 CanvasSize, Vector2 ViewportSize)
{
    public static CanvasFrame Current => new(Canvas.ScaleFactor, Canvas.CanvasSize, Screen.Size);

    public Vector2 ToScreen(Vector2 canvas) =>
        new((canvas.X + (CanvasSize.X / 2)) * Scale, ViewportSize.Y - ((canvas.Y + (CanvasSize.Y / 2)) * Scale));

    public Vector2 FromScreen(Vector2 screen) =>
        new((screen.X / Scale) - (CanvasSize.X / 2), ((ViewportSize.Y - screen.Y) / Scale) - (CanvasSize.Y / 2));
}
