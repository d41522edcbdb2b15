using Engine;
using kestrel.core;

/// <summary>
/// The soft shadow under every card: a blurred rounded rectangle of the card's outline, drawn once
/// in memory per runtime and shared by all its cards.
/// </summary>
public sealed class CardShadow
{
    private const float PixelsPerUnit = 60f;

    /// <summary>How far the blur spreads beyond the card's edge, in world units.</summary>
    private const float Blur = 0.16f;

    /// <summary>The corner radius of the card pictures (30 of 400 pixels across a 2-unit card).</summary>
    private const float CornerRadius = 0.15f;

    private Sprite? _sprite;
    private Sprite? _glow;

    private CardShadow()
    {
    }

    /// <summary>Where the shadow falls relative to its card, as if lit from the top left.</summary>
    public static readonly System.Numerics.Vector3 Offset = new(0.06f, -0.09f, 0.01f);

    public static Sprite Sprite => Shared._sprite ??= Build("table/card_shadow", 0);

    /// <summary>The same outline in white, to be tinted: the glow round the card that takes a trick or is hinted.</summary>
    public static Sprite Glow => Shared._glow ??= Build("table/card_glow", 255);

    // One pair for all the runtime's cards, kept by the runtime so that runtimes side by side never share a
    // texture. A picture of 139 x 188 pixels (104 KB) per card instead would add about 5 MB to the memory
    // during play for the 52 shadows, against the bar of 1.3x the C floor's resident memory.
    private static CardShadow Shared => Singletons.GetOrAdd(() => new CardShadow());

    private static Sprite Build(string name, byte shade)
    {
        var halfW = (Card.Size.X / 2) + Blur;
        var halfH = (Card.Size.Y / 2) + Blur;
        var width = (int)MathF.Ceiling(2 * halfW * PixelsPerUnit);
        var height = (int)MathF.Ceiling(2 * halfH * PixelsPerUnit);
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var px = ((x + 0.5f) / PixelsPerUnit) - halfW;
                var py = ((y + 0.5f) / PixelsPerUnit) - halfH;
                var alpha = 1f - SmoothStep(-Blur, Blur, RoundedRectDistance(px, py));
                var pixel = ((y * width) + x) * 4;
                rgba[pixel] = rgba[pixel + 1] = rgba[pixel + 2] = shade;
                rgba[pixel + 3] = (byte)(alpha * 255);
            }
        }

        var texture = new Texture(name, new ImageData(width, height, rgba));
        return Sprite.FromTexture(texture, PixelsPerUnit);
    }

    /// <summary>Signed distance from a point to the card's outline: negative inside.</summary>
    private static float RoundedRectDistance(float x, float y)
    {
        var qx = MathF.Abs(x) - ((Card.Size.X / 2) - CornerRadius);
        var qy = MathF.Abs(y) - ((Card.Size.Y / 2) - CornerRadius);
        var outside = MathF.Sqrt((MathF.Max(qx, 0) * MathF.Max(qx, 0)) + (MathF.Max(qy, 0) * MathF.Max(qy, 0)));
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - CornerRadius;
    }

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - (2 * t));
    }
}
