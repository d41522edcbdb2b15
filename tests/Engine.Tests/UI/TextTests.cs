/*
 * Checks how a text is shrunk, wrapped, clipped, aligned and spaced, and when it is measured. Each
 * test adjusts the text made in the constructor, calls Draw and reads the lines that the test
 * renderer recorded. Font sizes on the component are in canvas units while recorded sizes and
 * positions are in pixels from the top left, so at the default viewport 80 is drawn as 40.
 */
using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>Texts in a 400 x 100 box at (100, 100): 200 x 50 pixels; a character is half the font size wide.</summary>
public sealed class TextTests : UiTest
{
    private readonly Text _text;

    public TextTests()
    {
        _text = Ui.Text(Ui.Node(Canvas, "Box").Place(TextAnchor.LowerLeft, 100, 100, 400, 100), "Hello", 80);
    }

    [Fact]
    public void A_long_text_shrinks_until_it_fits_its_box()
    {
        _text.Value = "The quick brown fox jumps";

        Draw();

        // Two lines fill the height of 100 at a font size of 50. "The quick brown" is then 15 x 25
        // = 375 wide and fits in 400, but adding "fox" would make 475.
        Assert.Equal(["The quick brown", "fox jumps"], Renderer.Texts.Select(t => t.Text));
        Assert.InRange(_text.DisplayedFontSize, 48f, 50.05f);
        // Each line's right edge, its start plus half the font size per character, has to lie
        // between the box edges at 50 and 250 pixels.
        Assert.All(Renderer.Texts, t => Assert.InRange(t.Position.X + (t.Text.Length * t.Size / 2), 50f, 250f));
        Assert.InRange(Renderer.Texts[^1].Position.Y + Renderer.Texts[^1].Size, 860f, 910.05f);
    }

    [Fact]
    public void A_text_that_fits_keeps_its_size()
    {
        Draw();

        var drawn = Assert.Single(Renderer.Texts);
        Assert.Equal(40f, drawn.Size);
        Assert.Equal(80f, _text.DisplayedFontSize);
    }

    [Fact]
    public void A_shrinking_text_stops_at_its_minimum_size()
    {
        _text.Value = new string('x', 200);
        _text.MinFontSize = 30;

        Draw();

        // The 200 characters would still be 1500 pixels wide at this size, yet shrinking stops at
        // 30, drawn as 15, and the unbroken word stays on one line.
        Assert.Equal(15f, Assert.Single(Renderer.Texts).Size, 3);
    }

    [Fact]
    public void A_wrapping_text_breaks_between_words_at_the_box_width()
    {
        _text.Overflow = TextOverflow.Wrap;
        _text.Value = "The quick brown fox jumps";

        Draw();

        // At 40 pixels a character is 20 wide, so a line of 200 holds ten characters, and "The
        // quick" with its nine cannot take another word.
        Assert.Equal(["The quick", "brown fox", "jumps"], Renderer.Texts.Select(t => t.Text));
        Assert.All(Renderer.Texts, t => Assert.Equal(40f, t.Size));
    }

    [Fact]
    public void An_overflowing_text_keeps_each_paragraph_on_one_line_and_a_clipped_one_is_cut_at_the_box()
    {
        _text.Overflow = TextOverflow.Overflow;
        _text.Value = "The quick brown fox\njumps";
        Draw();
        Assert.Equal(["The quick brown fox", "jumps"], Renderer.Texts.Select(t => t.Text));
        // The first line is 19 x 20 = 380 pixels in a box of 200, and it runs over without a clip
        // being set.
        Assert.Empty(Renderer.Clips);

        _text.Overflow = TextOverflow.Clip;
        Draw();
        AssertRect(new Rect(50, 860, 200, 50), Assert.Single(Renderer.Clips));
    }

    /// <summary>
    /// "Hello" measures 100 x 40 in a box of 200 x 50 at (50, 860). The spare 100 and 10 are split
    /// in half for the centre and added in full for the lower right.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 50f, 860f)]
    [InlineData(TextAnchor.MiddleCenter, 100f, 865f)]
    [InlineData(TextAnchor.LowerRight, 150f, 870f)]
    public void The_alignment_places_the_text_in_its_box(TextAnchor alignment, float x, float y)
    {
        _text.Alignment = alignment;

        Draw();

        Assert.Equal(new Vector2(x, y), Assert.Single(Renderer.Texts).Position);
    }

    [Fact]
    public void Line_spacing_spreads_the_lines()
    {
        _text.Overflow = TextOverflow.Overflow;
        _text.Alignment = TextAnchor.UpperLeft;
        _text.LineSpacing = 1.5f;
        _text.Value = "a\nb";

        Draw();

        // A line advances by its font size times the spacing: 40 x 1.5 = 60.
        Assert.Equal(60f, Renderer.Texts[1].Position.Y - Renderer.Texts[0].Position.Y);
    }

    [Fact]
    public void An_unchanged_text_is_not_measured_again_and_a_changed_one_is()
    {
        _text.Value = "The quick brown fox jumps";
        Draw();
        Assert.True(Renderer.Measures > 0);

        Draw();
        // The count covers the latest draw alone, so zero means that the earlier measurements were
        // reused.
        Assert.Equal(0, Renderer.Measures);

        _text.Value = "Other";
        Draw();
        Assert.True(Renderer.Measures > 0);
    }

    [Fact]
    public void A_larger_viewport_draws_the_same_text_larger()
    {
        Host.Resize(1080, 1920);
        // The shared renderer belongs to the smaller viewport, so one of the new size is drawn to
        // directly. One unit is now one pixel, and 80 is drawn as 80.
        var big = new UiTestRenderer(1080, 1920);

        UiRenderer.Draw(big);

        Assert.Equal(80f, Assert.Single(big.Texts).Size);
    }
}
