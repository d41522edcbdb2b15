using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Mipmap levels made on the CPU with a 2x2 box filter over premultiplied pixels, so uploading a picture
/// costs no GPU work and fonts can be prepared on a worker thread. Levels follow each other in one buffer,
/// the layout rlgl uploads in one call.
/// </summary>
internal static class MipChain
{
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>Bytes of a picture and all its smaller levels down to 1x1.</summary>
    public static int Length(int width, int height, int channels)
    {
        var total = 0;
        for (var level = 0; level < LevelCount(width, height); level++)
        {
            total += Math.Max(1, width >> level) * Math.Max(1, height >> level) * channels;
        }

        return total;
    }

    /// <summary>Computes every level after the first, which the caller has filled in.</summary>
    public static void Fill(Span<byte> chain, int width, int height, int channels)
    {
        var source = 0;
        var target = width * height * channels;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var nw = Math.Max(1, w / 2);
            var nh = Math.Max(1, h / 2);
            Halve(chain.Slice(source, w * h * channels), w, h, chain.Slice(target, nw * nh * channels), nw, channels);
            source = target;
            target += nw * nh * channels;
            w = nw;
            h = nh;
        }
    }

    /// <summary>Uploads a filled chain with trilinear filtering and clamped edges.</summary>
    public static unsafe Texture2D Upload(ReadOnlySpan<byte> chain, int width, int height, PixelFormat format)
    {
        var levels = LevelCount(width, height);
        uint id;
        fixed (byte* data = chain)
        {
            id = Rlgl.LoadTexture(data, width, height, format, levels);
        }

        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = format };
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int channels)
    {
        var nh = dst.Length / (nw * channels);
        for (var y = 0; y < nh; y++)
        {
            var y0 = Math.Min(y * 2, h - 1) * w;
            var y1 = Math.Min((y * 2) + 1, h - 1) * w;
            for (var x = 0; x < nw; x++)
            {
                var x0 = Math.Min(x * 2, w - 1);
                var x1 = Math.Min((x * 2) + 1, w - 1);
                var a = (y0 + x0) * channels;
                var b = (y0 + x1) * channels;
                var c = (y1 + x0) * channels;
                var d = (y1 + x1) * channels;
                var o = ((y * nw) + x) * channels;
                for (var k = 0; k < channels; k++)
                {
                    dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
                }
            }
        }
    }
}
