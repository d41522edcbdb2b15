namespace Engine;

/// <summary>Distances from the four edges of a rectangle: layout padding, or 9-slice borders in texture pixels.</summary>
public readonly record struct RectOffset(float Left, float Right, float Top, float Bottom)
{
    public static RectOffset All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
