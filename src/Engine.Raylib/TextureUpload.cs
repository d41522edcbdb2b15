using System.Buffers;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The GPU copy of an engine texture, tagged with the renderer that owns it: the mipmap levels from
/// <see cref="BaseLevel"/> down, the finer ones left out until a draw needs them.
/// </summary>
internal sealed class UploadedTexture(RaylibRenderer owner, Texture2D gpu, int baseLevel)
{
    public RaylibRenderer Owner { get; } = owner;

    public Texture2D Gpu { get; set; } = gpu;

    public int BaseLevel { get; set; } = baseLevel;

    /// <summary>Whether a draw at this many screen pixels per picture pixel is as sharp as the full picture would draw it.</summary>
    public bool IsSharpAt(float scale) => BaseLevel == 0 || scale * (1 << BaseLevel) <= ImageData.SharpScale;
}

internal static class TextureUpload
{
    /// <summary>
    /// Uploads straight RGBA as premultiplied alpha with mipmaps from <paramref name="baseLevel"/> down,
    /// trilinear filtering and clamped edges: premultiplying keeps the colour of transparent texels out of
    /// filtered edges. A picture that paints itself smaller is painted no finer than that level. The working
    /// buffer is pooled, since the GPU keeps its own copy.
    /// </summary>
    public static Texture2D Upload(ImageData image, int baseLevel)
    {
        var (rgba, painted) = image.Pixels(baseLevel);
        var width = ImageData.LevelSize(image.Width, painted);
        var height = ImageData.LevelSize(image.Height, painted);
        var skipped = baseLevel - painted;
        var length = MipChain.Length(width, height, 4);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var chain = buffer.AsSpan(0, length);
            Premultiply(rgba, chain);
            MipChain.Fill(chain, width, height, 4);
            var baseWidth = ImageData.LevelSize(width, skipped);
            var baseHeight = ImageData.LevelSize(height, skipped);
            var start = length - MipChain.Length(baseWidth, baseHeight, 4);
            return MipChain.Upload(chain[start..], baseWidth, baseHeight, PixelFormat.UncompressedR8G8B8A8);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Writes the premultiplied pixels at the start of <paramref name="target"/>.</summary>
    internal static void Premultiply(ReadOnlySpan<byte> rgba, Span<byte> target)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            target[i] = (byte)(((rgba[i] * a) + 127) / 255);
            target[i + 1] = (byte)(((rgba[i + 1] * a) + 127) / 255);
            target[i + 2] = (byte)(((rgba[i + 2] * a) + 127) / 255);
            target[i + 3] = a;
        }
    }
}
