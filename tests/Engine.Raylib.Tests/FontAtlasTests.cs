/*
 * Loads the atlas of each weight's font file and checks that Turkish letters have a non-empty
 * glyph there; without a font file the case is skipped, not failed.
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
            // A letter at the same atlas position as '?' would merely show the fallback picture.
            Assert.NotEqual((fallback.AtlasX, fallback.AtlasY), (glyph.AtlasX, glyph.AtlasY));
        }
    }
}
