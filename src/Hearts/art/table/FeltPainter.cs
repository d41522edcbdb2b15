using Engine;

namespace Hearts.Art;

/// <summary>
/// The table cloth: a light, nearly neutral felt that tiles seamlessly. The game tints it with
/// the theme's colour, so it carries texture and only a hint of green of its own.
/// </summary>
internal static class FeltPainter
{
    public const int Size = 512;

    public static ImageData Paint()
    {
        var rgba = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var shade = Shade(x, y);
                var i = ((y * Size) + x) * 4;
                rgba[i] = Channel(206, shade);
                rgba[i + 1] = Channel(218, shade);
                rgba[i + 2] = Channel(208, shade);
                rgba[i + 3] = 255;
            }
        });
        return new ImageData(Size, Size, rgba);
    }

    /// <summary>Brightness change at a pixel: soft clouds, fine fuzz, a faint nap running one way, and grain.</summary>
    private static float Shade(int x, int y)
    {
        var clouds = 0f;
        var amplitude = 0.5f;
        for (var cells = 4; cells <= 32; cells *= 2)
        {
            var k = cells / (float)Size;
            clouds += amplitude * (Noise.Periodic(x * k, y * k, cells, cells, cells) - 0.5f);
            amplitude *= 0.55f;
        }

        var fuzz = Noise.Periodic(x * (128f / Size), y * (128f / Size), 128, 128, 5) - 0.5f;
        var fibre = Noise.Periodic(x * (256f / Size), y * (256f / Size), 256, 256, 9) - 0.5f;
        var nap = Noise.Periodic(x * (256f / Size), y * (128f / Size), 256, 128, 7) - 0.5f;
        var grain = Noise.Hash(x, y, 3) - 0.5f;
        return (clouds * 0.11f) + (fuzz * 0.06f) + (fibre * 0.04f) + (nap * 0.02f) + (grain * 0.045f);
    }

    private static byte Channel(float value, float shade) => (byte)Math.Clamp(value * (1 + shade), 0, 255);
}
