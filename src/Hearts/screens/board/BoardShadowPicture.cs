using Engine;
using kestrel.core;

/// <summary>A soft dark vignette, drawn once per runtime: clear in the middle of the table, darker towards its edges.</summary>
public sealed class BoardShadowPicture
{
    private const int Size = 128;
    private const float ClearRadius = 0.45f;
    private const float MaxAlpha = 0.55f;

    private readonly Texture _texture = new("generated/board_shadow", Paint());

    private BoardShadowPicture()
    {
    }

    /// <summary>The picture as a sprite one world unit square; stretch it over the table.</summary>
    public static Sprite Sprite() => Engine.Sprite.FromTexture(Shared._texture, Size);

    // Kept by the runtime, so that each table it builds (one a game) reuses the texture rather than adding
    // one to the memory during play, and runtimes side by side never share one.
    private static BoardShadowPicture Shared => Singletons.GetOrAdd(() => new BoardShadowPicture());

    private static ImageData Paint()
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Distance from the centre, 1 at the middle of an edge and about 1.41 at a corner.
                var dx = ((x + 0.5f) / Size * 2) - 1;
                var dy = ((y + 0.5f) / Size * 2) - 1;
                var t = Math.Clamp((MathF.Sqrt((dx * dx) + (dy * dy)) - ClearRadius) / (1.3f - ClearRadius), 0, 1);
                var alpha = t * t * (3 - (2 * t)) * MaxAlpha;
                rgba[(((y * Size) + x) * 4) + 3] = (byte)(alpha * 255);
            }
        }

        return new ImageData(Size, Size, rgba);
    }
}
