using System.Runtime.InteropServices;
using Engine;
using SkiaSharp;

namespace Hearts.Art;

/// <summary>Turns drawing code into engine pictures and pictures into PNG bytes and back.</summary>
internal static class Raster
{
    /// <summary>Runs the drawing on a transparent canvas and returns straight RGBA.</summary>
    public static ImageData Draw(int width, int height, Action<SKCanvas> draw) => Draw(width, height, 0, draw);

    /// <summary>
    /// Runs a drawing made for <paramref name="fullWidth"/> by <paramref name="fullHeight"/> pixels at a
    /// mipmap level, scaled down to that level's size, and returns straight RGBA.
    /// </summary>
    public static ImageData Draw(int fullWidth, int fullHeight, int level, Action<SKCanvas> draw)
    {
        var width = ImageData.LevelSize(fullWidth, level);
        var height = ImageData.LevelSize(fullHeight, level);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No {width}x{height} drawing surface could be made.");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(width / (float)fullWidth, height / (float)fullHeight);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        var rgba = new byte[width * height * 4];
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (!surface.ReadPixels(straight, pin.AddrOfPinnedObject(), width * 4, 0, 0))
            {
                throw new InvalidOperationException("The drawing could not be read back.");
            }
        }
        finally
        {
            pin.Free();
        }

        return new ImageData(width, height, rgba);
    }

    public static byte[] EncodePng(ImageData image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var sk = SKImage.FromPixelCopy(info, image.Rgba, image.Width * 4)
            ?? throw new InvalidOperationException("The picture could not be wrapped for encoding.");
        using var data = sk.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Straight RGBA from encoded picture bytes, or null when they are not a picture.</summary>
    public static ImageData? Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec == null)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var result = codec.GetPixels(info, pin.AddrOfPinnedObject());
            return result is SKCodecResult.Success or SKCodecResult.IncompleteInput
                ? new ImageData(info.Width, info.Height, rgba)
                : null;
        }
        finally
        {
            pin.Free();
        }
    }
}
