using Engine;

/// <summary>
/// The picture of a hint's halo: white (the marks tint it), solid under the card and in a thin rim just
/// outside its outline, then fading out, drawn once in memory at the shadow's resolution and shared.
/// </summary>
public static class HintHalo
{
    private const float PixelsPerUnit = 60f;

    /// <summary>The solid rim outside the card's edge, in world units.</summary>
    private const float Rim = 0.05f;

    /// <summary>How far the glow reaches beyond the card's edge, in world units.</summary>
    private const float Reach = 0.26f;

    private static Sprite? _sprite;

    public static Sprite Sprite => _sprite ??= Build();

    private static Sprite Build()
    {
        var halfW = (Card.Size.X / 2) + Reach;
        var halfH = (Card.Size.Y / 2) + Reach;
        var width = (int)MathF.Ceiling(2 * halfW * PixelsPerUnit);
        var height = (int)MathF.Ceiling(2 * halfH * PixelsPerUnit);
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var px = ((x + 0.5f) / PixelsPerUnit) - halfW;
                var py = ((y + 0.5f) / PixelsPerUnit) - halfH;
                var alpha = 1f - CardShadow.SmoothStep(Rim, Reach, CardShadow.RoundedRectDistance(px, py));
                var at = ((y * width) + x) * 4;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = 255;
                rgba[at + 3] = (byte)(alpha * 255);
            }
        }

        return Sprite.FromTexture(new Texture("table/hint_halo", new ImageData(width, height, rgba)), PixelsPerUnit);
    }
}
