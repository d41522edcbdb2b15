namespace Engine.Raylib.Tests;

public sealed class PixelPreparationTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(400, 560, 10)]
    [InlineData(1024, 3, 11)]
    public void A_picture_gets_levels_down_to_one_pixel(int w, int h, int levels) =>
        Assert.Equal(levels, MipChain.LevelCount(w, h));

    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(2.5f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.34f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(0.001f, 9)]
    public void A_card_drawn_smaller_starts_from_the_coarsest_level_that_still_covers_its_size(float scale, int level) =>
        Assert.Equal(level, TextureUpload.LevelFor(scale, 400, 560));

    [Fact]
    public void The_smallest_level_is_the_average_of_the_picture()
    {
        // A 4x2 picture of one channel: the left half 200, the right half 40; odd sizes follow the same rule.
        byte[] picture = [200, 200, 40, 40, 200, 200, 40, 40];
        var chain = new byte[MipChain.Length(4, 2, 1)];
        picture.CopyTo(chain, 0);
        MipChain.Fill(chain, 4, 2, 1);

        Assert.Equal(8 + 2 + 1, chain.Length);
        Assert.Equal(picture, chain[..8]);
        Assert.Equal([200, 40], chain[8..10]);
        Assert.Equal(120, chain[10]);
    }

    [Fact]
    public void Straight_alpha_becomes_premultiplied()
    {
        byte[] rgba = [255, 128, 0, 128, 10, 20, 30, 0, 90, 180, 255, 255];

        var premultiplied = new byte[rgba.Length];
        TextureUpload.Premultiply(rgba, premultiplied);

        Assert.Equal([128, 64, 0, 128, 0, 0, 0, 0, 90, 180, 255, 255], premultiplied);
    }
}
