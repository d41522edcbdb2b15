using System.Numerics;

namespace Engine;

/// <summary>
/// A renderer that draws nothing: it counts the calls of the current frame (from one clear to the
/// next) and keeps the texts drawn, and measures text with fixed approximate metrics.
/// </summary>
public sealed class HeadlessRenderer(int width, int height) : IRenderer
{
    /// <summary>Average advance of a glyph, in ems, by weight.</summary>
    public const float RegularGlyphWidth = 0.52f;

    public const float BoldGlyphWidth = 0.56f;

    private readonly List<string> _texts = [];
    private int _clipDepth;

    public int Width { get; private set; } = Math.Max(1, width);

    public int Height { get; private set; } = Math.Max(1, height);

    public int Frames { get; private set; }

    public Color ClearColor { get; private set; }

    public int TextureDraws { get; private set; }

    public int QuadDraws { get; private set; }

    public int TextDraws { get; private set; }

    /// <summary>Draw calls of the current frame.</summary>
    public int DrawCalls => TextureDraws + QuadDraws + TextDraws;

    /// <summary>Every text drawn in the current frame, in draw order.</summary>
    public IReadOnlyList<string> Texts => _texts;

    /// <summary>Clips pushed and not popped; a balanced frame leaves 0.</summary>
    public int ClipDepth => _clipDepth;

    internal void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public void Clear(Color color)
    {
        Frames++;
        ClearColor = color;
        TextureDraws = 0;
        QuadDraws = 0;
        TextDraws = 0;
        _texts.Clear();
    }

    public void DrawTexture(Texture texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color tint) =>
        TextureDraws++;

    public void DrawQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color) => QuadDraws++;

    public void DrawText(string text, Vector2 position, float sizePixels, Color color, FontWeight weight)
    {
        TextDraws++;
        _texts.Add(text);
    }

    public Vector2 MeasureText(string text, float sizePixels, FontWeight weight)
    {
        var advance = weight == FontWeight.Bold ? BoldGlyphWidth : RegularGlyphWidth;
        return new Vector2(text.Length * sizePixels * advance, sizePixels);
    }

    public void PushClip(Rect rect) => _clipDepth++;

    public void PopClip() => _clipDepth = Math.Max(0, _clipDepth - 1);
}
