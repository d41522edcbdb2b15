using Engine;
using SkiaSharp;

namespace Hearts.Art;

/// <summary>
/// One drawable picture of the catalogue: its size and how to paint it; a vector drawing can also be
/// painted smaller, at a mipmap level.
/// </summary>
internal sealed record Picture(int Width, int Height, Func<ImageData> Render, Func<int, ImageData>? RenderAtLevel = null)
{
    public static Picture Vector(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Raster.Draw(width, height, draw), level => Raster.Draw(width, height, level, draw));

    /// <summary>The picture as an image that is painted only when its pixels are first asked for.</summary>
    public ImageData Unpainted() => RenderAtLevel is { } atLevel
        ? new(Width, Height, level => atLevel(level).Rgba)
        : new(Width, Height, () => Render().Rgba);
}
