using System.Buffers;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>The GPU copy of an engine texture, tagged with the renderer that owns it.</summary>
internal sealed class UploadedTexture(RaylibRenderer owner, Texture2D gpu)
{
    public RaylibRenderer Owner { get; } = owner;

    public Texture2D Gpu { get; } = gpu;
}

internal static class TextureUpload
{
    /// <summary>
    /// Uploads straight RGBA as premultiplied alpha with mipmaps, trilinear filtering and clamped edges:
    /// premultiplying keeps the colour of transparent texels out of filtered edges. The working buffer
    /// is pooled, since the GPU keeps its own copy.
    /// </summary>
    public static Texture2D Upload(ImageData image)
    {
        var length = MipChain.Length(image.Width, image.Height, 4);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var chain = buffer.AsSpan(0, length);
            Premultiply(image.Rgba, chain);
            MipChain.Fill(chain, image.Width, image.Height, 4);
            return MipChain.Upload(chain, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8);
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
