/*
 * Pins down when ImageData runs the painter it was given, which level of detail it paints and when
 * it reuses pixels it holds. Painters here count their runs or note the level asked for, so a
 * needless painting shows up as a wrong count. Levels shrink a picture by a fixed ratio, and four
 * of them halve it; the size tables and LevelFor tests fix that scale.
 */
namespace Engine.Tests.Resources;

public sealed class ImageDataTests
{
    [Fact]
    public void A_painted_picture_paints_nothing_until_its_pixels_are_asked_for_and_then_paints_once()
    {
        var paints = 0;
        var image = new ImageData(2, 1, () =>
        {
            paints++;
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });

        Assert.Equal((0, false), (paints, image.IsPainted));
        Assert.Equal((2, 1), (image.Width, image.Height));
        // Two reads must give the same array, with one painting between them.
        Assert.Same(image.Rgba, image.Rgba);
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_let_go_picture_is_painted_again_on_use_but_not_ahead_of_it()
    {
        var paints = 0;
        var image = new ImageData(1, 1, () =>
        {
            paints++;
            return [9, 9, 9, 255];
        });
        _ = image.Rgba;

        image.ReleasePixels();
        // Once released, the picture must not be repainted by Prepare; only the read of Rgba below
        // brings the second painting.
        image.Prepare();

        Assert.Equal((1, false), (paints, image.IsPainted));
        Assert.Equal([9, 9, 9, 255], image.Rgba);
        Assert.Equal(2, paints);
    }

    [Fact]
    public void Pixels_given_directly_are_kept_when_let_go()
    {
        byte[] rgba = [1, 2, 3, 4];
        var image = new ImageData(1, 1, rgba);

        // With no painter to make the pixels again, releasing must leave the given array in place.
        image.ReleasePixels();

        Assert.Same(rgba, image.Rgba);
    }

    [Fact]
    public void A_picture_that_paints_itself_smaller_paints_the_level_asked_for_and_reuses_finer_pixels()
    {
        const int octave = ImageData.LevelsPerOctave;
        var levels = new List<int>();
        var image = new ImageData(8, 4, level =>
        {
            levels.Add(level);
            // Four bytes a pixel at the level's size: 8 x 4 gives 128 bytes at level 0, 4 x 2
            // gives 32 one octave down and 2 x 1 gives 8 two octaves down.
            return new byte[ImageData.LevelSize(8, level) * ImageData.LevelSize(4, level) * 4];
        });

        image.Prepare(2 * octave);
        var (coarse, coarseLevel) = image.Pixels(2 * octave);
        var (fine, fineLevel) = image.Pixels(octave);
        // Coarser than what is held, so the finer pixels serve, and the returned level tells the
        // caller which size it got.
        var (reused, reusedLevel) = image.Pixels(3 * octave);

        Assert.Equal((8, 2 * octave), (coarse.Length, coarseLevel));
        Assert.Equal((32, octave), (fine.Length, fineLevel));
        Assert.Same(fine, reused);
        Assert.Equal(octave, reusedLevel);
        Assert.Equal(128, image.Rgba.Length);
        Assert.Equal([2 * octave, octave, 0], levels);
    }

    /// <summary>
    /// The size is size * 2^(-level / 4), rounded: 400 at level 1 is 336.4, so 336, and 560 at
    /// level 6 is 197.99, so 198. It stops at one pixel, as 3 at level 40 shows.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 400)]
    [InlineData(400, 1, 336)]
    [InlineData(400, 2, 283)]
    [InlineData(400, 3, 238)]
    [InlineData(400, 4, 200)]
    [InlineData(560, 6, 198)]
    [InlineData(3, 40, 1)]
    public void A_level_is_a_quarter_octave_smaller_than_the_one_before(int size, int level, int pixels) =>
        Assert.Equal(pixels, ImageData.LevelSize(size, level));

    [Fact]
    public void A_picture_that_paints_only_at_full_size_answers_every_level_with_its_full_pixels()
    {
        var image = new ImageData(2, 2, () => new byte[16]);

        Assert.Equal(0, image.Pixels(1).Level);
        Assert.Equal(16, image.Pixels(1).Rgba.Length);
    }

    /// <summary>
    /// Enlarging keeps level 0. A little stretching still counts as sharp: level 3 is about 0.595
    /// of full size and yet serves 0.6.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(2.5f, 0)]
    [InlineData(0.6f, 3)]
    [InlineData(0.5f, 4)]
    [InlineData(0.3375f, 6)]
    [InlineData(0.2f, 9)]
    [InlineData(0.001f, 36)]
    public void A_card_drawn_smaller_needs_no_finer_level_than_covers_its_size(float scale, int level)
    {
        var card = new ImageData(400, 560, () => new byte[400 * 560 * 4]);

        Assert.Equal(level, card.LevelFor(scale));
        // Sharp at that level, and not at the next coarser one unless there is none.
        Assert.True(scale <= ImageData.SharpUpTo(level));
        Assert.True(level == 36 || scale > ImageData.SharpUpTo(level + 1));
    }

    [Fact]
    public void Painting_the_wrong_number_of_bytes_is_refused()
    {
        var image = new ImageData(2, 2, () => new byte[4]);

        // A 2 x 2 picture needs 16 bytes. The constructor accepts the painter, and the mismatch
        // surfaces on the first read.
        Assert.Throws<ArgumentException>(() => image.Rgba);
    }

    [Fact]
    public async Task Many_threads_asking_at_once_share_one_painting()
    {
        var paints = 0;
        var image = new ImageData(1, 1, () =>
        {
            Interlocked.Increment(ref paints);
            // The pause keeps the first painting going while other threads ask, and the
            // interlocked count stays right even if painters overlap.
            Thread.Sleep(20);
            return [0, 0, 0, 255];
        });

        var all = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => image.Rgba)));

        Assert.Equal(1, paints);
        Assert.All(all, pixels => Assert.Same(all[0], pixels));
    }
}
