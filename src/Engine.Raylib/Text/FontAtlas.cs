using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Where one glyph sits in the atlas (padding included) and how it is placed on the line, in base-size pixels.</summary>
internal readonly record struct Glyph(int AtlasX, int AtlasY, int Width, int Height, float OffsetX, float OffsetY, float Advance);

/// <summary>
/// A face rasterised at a base size into a packed atlas, on the CPU, so it can be made on a worker thread
/// while the window opens. Pixels are premultiplied white (gray = alpha), ready for mipmaps.
/// </summary>
internal sealed class FontAtlas
{
    /// <summary>
    /// The size a face is first rasterised at: the game's texts at usual window sizes are no larger (36
    /// pixels at most in a 1080-pixel window), and mipmaps serve the smaller ones. A larger text has the
    /// face rasterised again, larger.
    /// </summary>
    public const int DefaultBaseSize = 48;

    /// <summary>
    /// The smallest mipmap level a glyph stays whole and clean in: an eighth, the level a text of a sixth of the
    /// base size (an 8-pixel text) is drawn from. Every glyph's cell starts and ends on a block of this many
    /// pixels and keeps this many empty pixels round its ink, so down to that level each texel of a cell holds
    /// the glyph's own ink or nothing, and the quad reaches past the ink's blur. With 4 unaligned pixels, a
    /// caption in a landscape window (21 pixels, drawn from the quarter level) lost its last stroke's edge at
    /// the quad and took a sliver of its neighbour's ink.
    /// </summary>
    private const int Padding = 8;

    private const int AtlasWidth = 1024;

    private FontAtlas(string file, int baseSize, int width, int height, byte[] grayAlpha, Dictionary<int, Glyph> glyphs)
    {
        File = file;
        BaseSize = baseSize;
        Width = width;
        Height = height;
        GrayAlpha = grayAlpha;
        Glyphs = glyphs;
    }

    /// <summary>The font file, or the name the font data was given under.</summary>
    public string File { get; }

    public int BaseSize { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Two bytes a pixel, coverage twice (premultiplied white), followed by its mipmap levels.</summary>
    public byte[] GrayAlpha { get; }

    public Dictionary<int, Glyph> Glyphs { get; }

    public static FontAtlas Load(string fontFile, int baseSize = DefaultBaseSize) =>
        Rasterize(System.IO.File.ReadAllBytes(fontFile), baseSize, GlyphSet.Codepoints, fontFile);

    public static unsafe FontAtlas Rasterize(byte[] fontData, int baseSize, int[] codepoints, string name)
    {
        GlyphInfo* infos;
        fixed (byte* data = fontData)
        fixed (int* cps = codepoints)
        {
            infos = RL.LoadFontData(data, fontData.Length, baseSize, cps, codepoints.Length, FontType.Default);
        }

        if (infos == null)
        {
            throw new FontNotFoundException($"The font file '{name}' cannot be read as a TrueType font.");
        }

        try
        {
            return Pack(infos, codepoints.Length, baseSize, name);
        }
        finally
        {
            RL.UnloadFontData(infos, codepoints.Length);
        }
    }

    /// <summary>Shelf packing, tallest glyphs first, into rows of a fixed width.</summary>
    private static unsafe FontAtlas Pack(GlyphInfo* infos, int count, int baseSize, string name)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => infos[i].Image.Height).ToArray();
        var cells = new (int X, int Y)[count];
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var w = Block(infos[i].Image.Width + (2 * Padding));
            var h = Block(infos[i].Image.Height + (2 * Padding));
            if (x + w > AtlasWidth)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }

            cells[i] = (x, y);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }

        var height = Math.Max(1, y + rowHeight);
        var pixels = new byte[MipChain.Length(AtlasWidth, height, 2)];
        var glyphs = new Dictionary<int, Glyph>(count);
        for (var i = 0; i < count; i++)
        {
            ref var info = ref infos[i];
            var (cx, cy) = cells[i];
            CopyCoverage(info.Image, pixels, cx + Padding, cy + Padding);
            var advance = info.AdvanceX != 0 ? info.AdvanceX : info.Image.Width;
            glyphs[info.Value] = new Glyph(
                cx, cy, info.Image.Width + (2 * Padding), info.Image.Height + (2 * Padding),
                info.OffsetX - Padding, info.OffsetY - Padding, advance);
        }

        MipChain.Fill(pixels, AtlasWidth, height, 2);
        return new FontAtlas(name, baseSize, AtlasWidth, height, pixels, glyphs);
    }

    private static int Block(int pixels) => (pixels + Padding - 1) / Padding * Padding;

    private static unsafe void CopyCoverage(Raylib_cs.Image image, byte[] pixels, int left, int top)
    {
        var source = (byte*)image.Data;
        if (source == null)
        {
            return;
        }

        for (var row = 0; row < image.Height; row++)
        {
            for (var col = 0; col < image.Width; col++)
            {
                var coverage = source[(row * image.Width) + col];
                var at = (((top + row) * AtlasWidth) + left + col) * 2;
                pixels[at] = coverage;
                pixels[at + 1] = coverage;
            }
        }
    }
}
