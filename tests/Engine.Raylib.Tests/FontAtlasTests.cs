/*
 * Loads the font file that FontLocator finds for each weight into a FontAtlas, then checks the
 * glyph table and the atlas pixels behind it. Where no font is installed the tests are skipped
 * instead of failing.
 */
namespace Engine.Raylib.Tests;

public sealed class FontAtlasTests
{
    [SkippableTheory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.Bold)]
    public void Every_Turkish_letter_has_a_glyph_of_its_own(FontWeight weight)
    {
        string file;
        try
        {
            file = FontLocator.Find(weight);
        }
        catch (FontNotFoundException e)
        {
            throw new SkipException(e.Message);
        }

        var atlas = FontAtlas.Load(file);
        var fallback = atlas.Glyphs['?'];
        foreach (var letter in "çğıİöşüÇĞÖŞÜ")
        {
            Assert.True(atlas.Glyphs.TryGetValue(letter, out var glyph), $"No glyph for {letter}.");
            Assert.True(glyph.Advance > 0 && glyph.Width > 0, $"The glyph for {letter} is empty.");
            // A letter sharing the atlas position of '?' would only be showing the fallback glyph.
            Assert.NotEqual((fallback.AtlasX, fallback.AtlasY), (glyph.AtlasX, glyph.AtlasY));
        }
    }

    /// <summary>
    /// Drawn from the eighth level (an 8-pixel text), each glyph's quad holds its whole blurred ink and nothing
    /// of a neighbour's: every texel block with its ink lies inside its quad, and every block its quad touches
    /// holds no ink from outside the quad.
    /// </summary>
    [SkippableTheory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.Bold)]
    public void Down_to_the_eighth_level_a_glyph_keeps_its_ink_and_takes_none_of_its_neighbours(FontWeight weight)
    {
        string file;
        try
        {
            file = FontLocator.Find(weight);
        }
        catch (FontNotFoundException e)
        {
            throw new SkipException(e.Message);
        }

        // At one-eighth scale a texel covers an 8 by 8 block of the full-size atlas.
        const int BlockSize = 8;
        var atlas = FontAtlas.Load(file);
        // Pixels take two bytes, gray then alpha, hence the + 1. A block may overhang the atlas's
        // right or bottom edge; pixels there count as empty.
        bool Inked(int x, int y) => x < atlas.Width && y < atlas.Height && atlas.GrayAlpha[(((y * atlas.Width) + x) * 2) + 1] > 0;
        foreach (var (codepoint, g) in atlas.Glyphs)
        {
            bool InQuad(int x, int y) => x >= g.AtlasX && x < g.AtlasX + g.Width && y >= g.AtlasY && y < g.AtlasY + g.Height;
            // Integer division rounds down to the block grid, so a quad starting at 13 is scanned
            // from 8 and partly covered blocks are included.
            for (var by = g.AtlasY / BlockSize * BlockSize; by < g.AtlasY + g.Height; by += BlockSize)
            {
                for (var bx = g.AtlasX / BlockSize * BlockSize; bx < g.AtlasX + g.Width; bx += BlockSize)
                {
                    var inked = Enumerable.Range(0, BlockSize * BlockSize).Select(i => (X: bx + (i % BlockSize), Y: by + (i / BlockSize))).Where(p => Inked(p.X, p.Y)).ToList();
                    // Block and quad are both upright rectangles, so two opposite corners inside
                    // prove the whole block inside.
                    var whole = InQuad(bx, by) && InQuad(bx + BlockSize - 1, by + BlockSize - 1);
                    // A block straddling the quad's edge passes only when it holds no ink at all,
                    // the glyph's own or a neighbour's.
                    Assert.True(inked.Count == 0 || whole, $"U+{codepoint:X4}: ink in the block at ({bx}, {by}) reaches past its quad.");
                    Assert.True(inked.All(p => InQuad(p.X, p.Y)), $"U+{codepoint:X4}: the block at ({bx}, {by}) holds a neighbour's ink.");
                }
            }
        }
    }
}
