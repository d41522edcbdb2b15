/*
 * Checks the byte work done on pictures before upload, mip chains and premultiplied alpha, on
 * arrays small enough to work out by hand.
 */
namespace Engine.Raylib.Tests;

public sealed class PixelPreparationTests
{
    /// <summary>
    /// The longer side decides: 560 halves nine times, rounding down, before it reaches 1, which
    /// makes ten levels with the picture itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(400, 560, 10)]
    [InlineData(1024, 3, 11)]
    public void A_picture_gets_levels_down_to_one_pixel(int w, int h, int levels) =>
        Assert.Equal(levels, MipChain.LevelCount(w, h));

    [Fact]
    public void The_smallest_level_is_the_average_of_the_picture()
    {
        // A 4x2 picture of one channel: the left half 200, the right half 40; odd sizes follow the same rule.
        byte[] picture = [200, 200, 40, 40, 200, 200, 40, 40];
        var chain = new byte[MipChain.Length(4, 2, 1)];
        picture.CopyTo(chain, 0);
        // Fill reads the picture at the front of the buffer and writes the 2x1 and 1x1 levels
        // behind it; the last is (200 + 40) / 2 = 120.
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

        // At alpha 128, 128 * 128 / 255 gives 64; alpha 0 clears the colour and alpha 255 leaves
        // it as it was.
        Assert.Equal([128, 64, 0, 128, 0, 0, 0, 0, 90, 180, 255, 255], premultiplied);
    }
}
