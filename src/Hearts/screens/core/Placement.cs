using System.Numerics;
using Engine;

/// <summary>
/// A fixed-size place in the parent's rectangle: an anchor point (fractions of the parent, y up), the
/// pivot (fractions of the rectangle), the pivot's offset from the anchor and the size, in canvas units.
/// A screen keeps one per shape for each of its parts and applies the one of the current shape.
/// </summary>
public readonly record struct Placement(Vector2 Anchor, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>What <see cref="RectTransform.Place"/> places: anchor and pivot at one point of the parent.</summary>
    public static Placement At(TextAnchor anchor, float x, float y, float width, float height) =>
        new(anchor.ToFraction(), anchor.ToFraction(), new Vector2(x, y), new Vector2(width, height));

    /// <summary>Centred on a point <paramref name="x"/>, <paramref name="y"/> away from the parent's point at fractions (<paramref name="anchorX"/>, <paramref name="anchorY"/>).</summary>
    public static Placement Around(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new Vector2(anchorX, anchorY), Centre, new Vector2(x, y), new Vector2(width, height));

    public void ApplyTo(RectTransform rt) =>
        rt.SetAnchors(Anchor, Anchor).SetPivot(Pivot).SetSize(Size.X, Size.Y).SetPosition(Position.X, Position.Y);
}
