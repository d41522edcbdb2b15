/*
 * Stands in for a screen in tests: drawing calls append their name to Calls, and textured quads
 * also go to Quads with their corners and tint. Both lists keep call order and grow until the test
 * ends, so after a second Draw the newest quad is the last one.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>A renderer that keeps every textured quad it is given, in order.</summary>
public sealed class RecordingRenderer(int width = 540, int height = 960) : IRenderer
{
    public readonly record struct Quad(Texture Texture, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft, Color Tint);

    public List<Quad> Quads { get; } = [];

    public List<string> Calls { get; } = [];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Clear(Color color) => Calls.Add("Clear");

    /// <summary>
    /// The source rectangle is not kept, so tests cannot check which part of a texture was drawn.
    /// </summary>
    public void DrawTexture(Texture texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color tint)
    {
        Calls.Add("Texture");
        Quads.Add(new Quad(texture, topLeft, topRight, bottomRight, bottomLeft, tint));
    }

    public void DrawQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color) => Calls.Add("Quad");

    public void DrawText(string text, Vector2 position, float sizePixels, Color color, FontWeight weight) => Calls.Add("Text");

    /// <summary>
    /// Text measures as empty and is not logged, so Calls holds drawing and clipping only.
    /// </summary>
    public Vector2 MeasureText(string text, float sizePixels, FontWeight weight) => Vector2.Zero;

    public void PushClip(Rect rect) => Calls.Add("PushClip");

    public void PopClip() => Calls.Add("PopClip");
}
