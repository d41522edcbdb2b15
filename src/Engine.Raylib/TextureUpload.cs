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
    public bool IsSharpAt(float scale) => BaseLevel == 0 || scale * (1 << BaseLevel) <= TextureUpload.SharpScale;
}

internal static class TextureUpload
{
    /// <summary>A level shown up to this much larger than its own pixels still counts as sharp (rounding of quad sizes).</summary>
    public const float SharpScale = 1.01f;

    /// <summary>
    /// The coarsest mipmap level a draw at <paramref name="scale"/> screen pixels per picture pixel can
    /// start from and still be sharp: a card shown at a third of its drawn size needs no more than a half.
    /// </summary>
    public static int LevelFor(float scale, int width, int height)
    {
        var level = 0;
        var coarsest = MipChain.LevelCount(width, height) - 1;
        while (level < coarsest && scale * (2 << level) <= SharpScale)
        {
            level++;
        }

        return level;
    }

    /// <summary>
    /// Uploads straight RGBA as premultiplied alpha with mipmaps from <paramref name="baseLevel"/> down,
    /// trilinear filtering and clamped edges: premultiplying keeps the colour of transparent texels out of
    /// filtered edges. The working buffer is pooled, since the GPU keeps its own copy.
    /// </summary>
    public static Texture2D Upload(ImageData image, int baseLevel)
    {
        var length = MipChain.Length(image.Width, image.Height, 4);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var chain = buffer.AsSpan(0, length);
            Premultiply(image.Rgba, chain);
            MipChain.Fill(chain, image.Width, image.Height, 4);
            var start = MipChain.Length(image.Width, image.Height, 4) - MipChain.Length(Math.Max(1, image.Width >> baseLevel), Math.Max(1, image.Height >> baseLevel), 4);
            return MipChain.Upload(chain[start..], Math.Max(1, image.Width >> baseLevel), Math.Max(1, image.Height >> baseLevel), PixelFormat.UncompressedR8G8B8A8);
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
