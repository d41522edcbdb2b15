/*
 * Stands in for a real renderer by appending each quad, text and clip to a list in call order, so
 * that tests can read back the result of a draw. Reset empties the lists before the next one.
 */
using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>A renderer that keeps what the UI draws, with fixed text metrics: each character is half the font size wide, a line as tall as the size.</summary>
public sealed class UiTestRenderer(int width = 540, int height = 960) : IRenderer
{
    public readonly record struct DrawnQuad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft, Color Color, Texture? Texture, Rect Source);

    public readonly record struct DrawnText(string Text, Vector2 Position, float Size, Color Color);

    public List<DrawnQuad> Quads { get; } = [];

    public List<DrawnText> Texts { get; } = [];

    public List<Rect> Clips { get; } = [];

    public int Measures { get; private set; }

    public int OpenClips { get; private set; }

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// The count of open clips is left alone, so a push without its pop stays visible through later
    /// draws.
    /// </summary>
    public void Reset()
    {
        Quads.Clear();
        Texts.Clear();
        Clips.Clear();
        Measures = 0;
    }

    /// <summary>
    /// Clearing is not recorded, so the lists hold only what was drawn.
    /// </summary>
    public void Clear(Color color)
    {
    }

    public void DrawTexture(Texture texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color tint) =>
        Quads.Add(new DrawnQuad(topLeft, topRight, bottomRight, bottomLeft, tint, texture, source));

    /// <summary>
    /// A null texture and a default source mark a plain quad among the textured ones.
    /// </summary>
    public void DrawQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color) =>
        Quads.Add(new DrawnQuad(topLeft, topRight, bottomRight, bottomLeft, color, null, default));

    public void DrawText(string text, Vector2 position, float sizePixels, Color color, FontWeight weight) =>
        Texts.Add(new DrawnText(text, position, sizePixels, color));

    /// <summary>
    /// Four characters at size 20 measure 40 by 20. The weight has no effect, and each call is
    /// counted in Measures.
    /// </summary>
    public Vector2 MeasureText(string text, float sizePixels, FontWeight weight)
    {
        Measures++;
        return new Vector2(text.Length * sizePixels * 0.5f, sizePixels);
    }

    public void PushClip(Rect rect)
    {
        // The rectangle stays listed after its clip is popped; only the count goes down.
        Clips.Add(rect);
        OpenClips++;
    }

    public void PopClip() => OpenClips--;
}
