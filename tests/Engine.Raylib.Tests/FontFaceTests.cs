/*
 * Draws one letter twice offscreen, waiting in between for the rasterising the first draw started,
 * and compares the face's base size before and after. Drawing and measuring happen inside the
 * fixture's Run, which hands the results out for the assertions.
 */
namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class FontFaceTests(WindowFixture window)
{
    [SkippableFact]
    public void Text_drawn_larger_than_the_face_was_rasterised_at_has_it_rasterised_again_larger()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var file = FontLocator.Find(FontWeight.Bold);
        var (first, drawnWhileWaiting, second, measured, pixels) = window.Run(() =>
        {
            using var face = new FontFace(FontAtlas.Load(file));
            var first = face.BaseSize;
            var renderer = window.Host.Raylib;
            Offscreen.Render(renderer, 160, 160, _ => face.Draw("W", new(10, 10), 120, Color.White));
            var drawnWhileWaiting = face.BaseSize;
            // Without this wait the second draw could come before the larger glyphs are ready.
            face.Rasterising!.Wait();
            var pixels = Offscreen.Render(renderer, 160, 160, r =>
            {
                r.Clear(Color.FromBytes(0, 0, 40));
                face.Draw("W", new(10, 10), 120, Color.White);
            });
            return (first, drawnWhileWaiting, face.BaseSize, face.Measure("W", 120), pixels);
        });

        Assert.Equal(FontAtlas.DefaultBaseSize, first);
        Assert.Equal(first, drawnWhileWaiting);
        Assert.True(second >= 120, $"The face was rasterised again at {second}.");
        var lit = pixels.Bright(200).ToList();
        Assert.NotEmpty(lit);
        Assert.All(lit, p => Assert.InRange(p.X, 9, 11 + measured.X));
        // The pen starts at x = 10, so a measured width of 100 needs a lit pixel beyond x = 90.
        Assert.True(lit.Max(p => p.X) > 10 + (measured.X * 0.8f), "The letter ends well short of its measured width.");
    }
}
