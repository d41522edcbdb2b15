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

        image.ReleasePixels();

        Assert.Same(rgba, image.Rgba);
    }

    [Fact]
    public void Painting_the_wrong_number_of_bytes_is_refused()
    {
        var image = new ImageData(2, 2, () => new byte[4]);

        Assert.Throws<ArgumentException>(() => image.Rgba);
    }

    [Fact]
    public async Task Many_threads_asking_at_once_share_one_painting()
    {
        var paints = 0;
        var image = new ImageData(1, 1, () =>
        {
            Interlocked.Increment(ref paints);
            Thread.Sleep(20);
            return [0, 0, 0, 255];
        });

        var all = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => image.Rgba)));

        Assert.Equal(1, paints);
        Assert.All(all, pixels => Assert.Same(all[0], pixels));
    }
}
