using System.Numerics;

namespace Engine;

/// <summary>The corners of a sprite in its object's local space (world units at scale 1), around its pivot.</summary>
internal readonly record struct SpriteGeometry(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>The picture's corners; a flip mirrors the picture about the pivot.</summary>
    public static SpriteGeometry Of(Sprite sprite, bool flipX, bool flipY)
    {
        var size = sprite.Size;
        var left = -sprite.Pivot.X * size.X;
        var right = (1f - sprite.Pivot.X) * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        var top = (1f - sprite.Pivot.Y) * size.Y;
        if (flipX)
        {
            (left, right) = (-left, -right);
        }

        if (flipY)
        {
            (top, bottom) = (-top, -bottom);
        }

        return new SpriteGeometry(new Vector2(left, top), new Vector2(right, top), new Vector2(right, bottom), new Vector2(left, bottom));
    }

    public Vector2 Center => (TopLeft + BottomRight) / 2f;
}
