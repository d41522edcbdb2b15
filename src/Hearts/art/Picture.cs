using Engine;
using SkiaSharp;

namespace Hearts.Art;

/// <summary>One drawable picture of the catalogue: its size and how to paint it.</summary>
internal sealed record Picture(int Width, int Height, Func<ImageData> Render)
{
    public static Picture Vector(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Raster.Draw(width, height, draw));

    /// <summary>The picture as an image that is painted only when its pixels are first asked for.</summary>
    public ImageData Unpainted() => new(Width, Height, () => Render().Rgba);
}
