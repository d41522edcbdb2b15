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
    /// premultiplying keeps the colour of transparent texels out of filtered edges.
    /// </summary>
    public static Texture2D Upload(ImageData image) =>
        MipChain.Upload(MipChain.Build(Premultiply(image.Rgba), image.Width, image.Height, 4), image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8);

    internal static byte[] Premultiply(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            result[i] = (byte)(((rgba[i] * a) + 127) / 255);
            result[i + 1] = (byte)(((rgba[i + 1] * a) + 127) / 255);
            result[i + 2] = (byte)(((rgba[i + 2] * a) + 127) / 255);
            result[i + 3] = a;
        }

        return result;
    }
}
