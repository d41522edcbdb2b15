/*
 * Checks when ReleasedPixels calls for a garbage collection, by playing through frames with one
 * CollectDue call each, without a window.
 */
namespace Engine.Raylib.Tests;

public sealed class ReleasedPixelsTests
{
    [Theory]
    [InlineData(ReleasedPixels.SettledBytes, ReleasedPixels.QuietFrames)]
    [InlineData(ReleasedPixels.AtOnceBytes, 1)]
    [InlineData(ReleasedPixels.SettledBytes - 1, -1)]
    [InlineData(0, -1)]
    public void Let_go_pixels_are_collected_once_uploads_pause_or_at_once_when_there_are_many(long bytes, int collectedOnFrame)
    {
        var released = new ReleasedPixels();
        released.Add(bytes);

        // CollectDue changes state, so ToList makes the calls once each and in order. Running for
        // three times QuietFrames shows that the collection does not repeat.
        var frames = Enumerable.Range(1, ReleasedPixels.QuietFrames * 3).Where(_ => released.CollectDue()).ToList();

        Assert.Equal(collectedOnFrame > 0 ? [collectedOnFrame] : [], frames);
    }

    [Fact]
    public void Uploads_that_go_on_put_off_the_collection_until_they_pause()
    {
        var released = new ReleasedPixels();
        var collectedOn = new List<int>();
        for (var frame = 1; frame <= 100; frame++)
        {
            // As the renderer does: the check as the frame begins, then the frame's uploads.
            if (released.CollectDue())
            {
                collectedOn.Add(frame);
            }

            if (frame <= 40 && frame % 10 == 0)
            {
                // Two uploads reach SettledBytes by frame 20, but each further one restarts the
                // quiet count. The last comes after the check of frame 40, so frame 41 is the
                // first quiet one. This needs QuietFrames to be above 10, the gap between uploads.
                released.Add(ReleasedPixels.SettledBytes / 2);
            }
        }

        Assert.Equal([40 + ReleasedPixels.QuietFrames], collectedOn);
    }
}
