using Engine;

namespace kestrel.util;

public static class KColor
{
    /// <summary>A colour from channels on the 0..255 scale; alpha stays on the 0..1 scale.</summary>
    public static Color RGBToColor(float r, float g, float b, float a) => new(r / 255f, g / 255f, b / 255f, a);

    public static Color SetAlpha(Color color, float alpha) => color with { A = alpha };
}
