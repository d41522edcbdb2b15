using System.Numerics;

namespace Engine;

public enum FontWeight
{
    Regular,
    Bold,
}

/// <summary>
/// What a backend draws with. Coordinates are pixels of the game's viewport (the whole window),
/// origin at its top-left, y down. Quads are given as four corners in the order
/// top-left, top-right, bottom-right, bottom-left of the source picture, so rotation is free.
/// </summary>
public interface IRenderer
{
    /// <summary>Viewport width in pixels.</summary>
    int Width { get; }

    /// <summary>Viewport height in pixels.</summary>
    int Height { get; }

    void Clear(Color color);

    /// <summary>Draws <paramref name="source"/> (texture pixels, origin top-left) of the texture onto the quad.</summary>
    void DrawTexture(Texture texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color tint);

    void DrawQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float sizePixels, Color color, FontWeight weight);

    /// <summary>Width and height in pixels of one line of text.</summary>
    Vector2 MeasureText(string text, float sizePixels, FontWeight weight);

    /// <summary>Restricts drawing to a rectangle (intersected with the current one) until the matching pop.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
