/*
 * Draws through the real renderer and checks the pixels, the uploaded textures and the text
 * measurements that result. Most tests run Offscreen.Render inside window.Run, since the GL
 * context belongs to the window thread, and assert on the copied pixels afterwards. Upload tests
 * watch a texture's BackendHandle and the renderer's UploadedTextureCount. That count covers
 * textures of other tests too, so SettledTextureCount first clears out the unreachable ones and
 * gives a baseline to compare with. Solid makes the plain opaque pictures whose colour is easy to
 * recognise in the result.
 */
using System.Numerics;

namespace Engine.Raylib.Tests;

/// <summary>
/// Sharing the collection keeps these tests from running in parallel with others on the same
/// window, which would disturb the texture counts.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibRendererTests(WindowFixture window)
{
    /// <summary>
    /// Its blue of 40 tells untouched background from black, and lies far below the threshold of
    /// 200 used to find the text.
    /// </summary>
    private static readonly Color Background = Color.FromBytes(0, 0, 40);

    [SkippableFact]
    public void A_texture_and_a_line_of_text_reach_the_pixels_where_they_were_drawn()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        const string text = "Çığ İş Ü";
        var textAt = new Vector2(120, 30);
        var (pixels, measured) = window.Run(() =>
        {
            var renderer = window.Host.Raylib;
            var measured = renderer.MeasureText(text, 40, FontWeight.Bold);
            var red = new Texture("tests/red", Solid(8, 8, 220, 30, 30));
            var pixels = Offscreen.Render(renderer, 320, 120, r =>
            {
                r.Clear(Background);
                r.DrawTexture(red, new Rect(0, 0, 8, 8), new(10, 10), new(90, 10), new(90, 110), new(10, 110), Color.White);
                r.DrawText(text, textAt, 40, Color.White, FontWeight.Bold);
            });
            return (pixels, measured);
        });

        var inside = pixels[50, 60];
        Assert.True(inside.R > 200 && inside.G < 50 && inside.B < 50, $"The texture's centre is {inside}.");
        // Column 5 lies left of the texture, which starts at 10, so the background's blue must
        // still be there.
        Assert.Equal(40, pixels[5, 60].B);
        // The search starts at column 100 because the red texture ends at 90 and its channel value
        // of 220 would count as lit too.
        var lit = pixels.Bright(200, 100, 0).ToList();
        Assert.NotEmpty(lit);
        // Every lit pixel of the text lies inside the box the renderer measured for it.
        Assert.All(lit, p =>
        {
            Assert.InRange(p.X, textAt.X - 1, textAt.X + measured.X + 1);
            Assert.InRange(p.Y, textAt.Y - 1, textAt.Y + measured.Y + 1);
        });
        // The box check alone would also pass if only the first letter were drawn or the measured
        // width were far too large, so the text must reach at least 80% of it.
        Assert.True(lit.Max(p => p.X) > textAt.X + (measured.X * 0.8f), "The text ends well short of its measured width.");
    }

    [SkippableFact]
    public void Nested_clips_draw_only_where_both_rectangles_overlap()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var pixels = window.Run(() => Offscreen.Render(window.Host.Raylib, 200, 200, r =>
        {
            r.Clear(Color.Black);
            // The clips overlap from 50 to 100 on both axes. The second must narrow the first and
            // not replace it, or the white quad would also show at (125, 125).
            r.PushClip(new Rect(0, 0, 100, 100));
            r.PushClip(new Rect(50, 50, 100, 100));
            r.DrawQuad(new(0, 0), new(200, 0), new(200, 200), new(0, 200), Color.White);
            r.PopClip();
            r.PopClip();
            // Drawn after both pops and below both clip rectangles, so it shows only if popping
            // really lifts the clipping.
            r.DrawQuad(new(0, 190), new(200, 190), new(200, 200), new(0, 200), Color.FromBytes(0, 255, 0));
        }));

        Assert.Equal(255, pixels[75, 75].R);
        Assert.Equal(0, pixels[25, 25].R);
        Assert.Equal(0, pixels[125, 125].R);
        // This point is inside the first clip and inside the second one's columns, but above its
        // rows, which start at 50.
        Assert.Equal(0, pixels[75, 25].R);
        Assert.Equal(255, pixels[100, 195].G);
    }

    [SkippableFact]
    public void Half_transparent_edges_blend_without_a_dark_fringe()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        // A white picture whose right half is fully transparent black: filtering across the edge must stay white.
        var rgba = new byte[4 * 4 * 4];
        // In each row of four, columns 0 and 1 are opaque white and columns 2 and 3 are black with
        // alpha 0.
        for (var i = 0; i < 16; i++)
        {
            var opaque = i % 4 < 2;
            rgba[(i * 4) + 0] = rgba[(i * 4) + 1] = rgba[(i * 4) + 2] = (byte)(opaque ? 255 : 0);
            rgba[(i * 4) + 3] = (byte)(opaque ? 255 : 0);
        }

        var pixels = window.Run(() =>
        {
            var texture = new Texture("tests/edge", new ImageData(4, 4, rgba));
            return Offscreen.Render(window.Host.Raylib, 64, 64, r =>
            {
                r.Clear(Color.White);
                r.DrawTexture(texture, new Rect(0, 0, 4, 4), new(0, 0), new(64, 0), new(64, 64), new(0, 64), Color.White);
            });
        });

        // Halfway across the edge, filtering unpremultiplied pixels gives colour 127 at alpha 0.5,
        // which over white comes to about 191. Premultiplied pixels give 127 + 0.5 * 255, about
        // 255, so a limit of 250 separates the two.
        for (var x = 0; x < 64; x++)
        {
            Assert.True(pixels[x, 32].R > 250, $"Pixel {x} of the edge row is {pixels[x, 32]}.");
        }
    }

    [SkippableFact]
    public void A_texture_goes_to_the_gpu_on_its_first_draw_only()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (before, after, handle) = window.Run(() =>
        {
            var renderer = window.Host.Raylib;
            var texture = new Texture("tests/once", Solid(4, 4, 10, 200, 10));
            var before = SettledTextureCount(renderer);
            Offscreen.Render(renderer, 16, 16, r =>
            {
                // Three draws within one frame must share a single upload.
                for (var i = 0; i < 3; i++)
                {
                    r.DrawTexture(texture, new Rect(0, 0, 4, 4), new(0, 0), new(16, 0), new(16, 16), new(0, 16), Color.White);
                }
            });
            // The tuple is evaluated from left to right, so the texture is still referenced, and
            // cannot be collected, while the count is read.
            return (before, renderer.UploadedTextureCount, texture.BackendHandle);
        });

        Assert.Equal(before + 1, after);
        Assert.NotNull(handle);
    }

    [SkippableFact]
    public void A_fully_transparent_draw_leaves_the_pixels_and_uploads_nothing()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (uploads, pixel, handle) = window.Run(() =>
        {
            var renderer = window.Host.Raylib;
            var texture = new Texture("tests/unseen", Solid(4, 4, 250, 20, 20));
            // The baseline is settled first, because a leftover texture released during the draw
            // would lower the count and could hide an upload.
            var before = SettledTextureCount(renderer);
            var pixels = Offscreen.Render(renderer, 16, 16, r =>
            {
                r.Clear(Color.FromBytes(0, 0, 255));
                // The texture, the quad and the text each take a path of their own through the
                // renderer, so each is drawn once with alpha 0 over the blue.
                r.DrawTexture(texture, new Rect(0, 0, 4, 4), new(0, 0), new(16, 0), new(16, 16), new(0, 16), Color.White with { A = 0f });
                r.DrawQuad(new(0, 0), new(16, 0), new(16, 16), new(0, 16), Color.FromBytes(0, 255, 0) with { A = 0f });
                r.DrawText("W", new(0, 0), 16, Color.White with { A = 0f }, FontWeight.Bold);
            });
            return (renderer.UploadedTextureCount - before, pixels[8, 8], texture.BackendHandle);
        });

        Assert.Equal(0, uploads);
        Assert.Null(handle);
        Assert.True(pixel.B > 250 && pixel.R < 5 && pixel.G < 5, $"The middle pixel is {pixel}.");
    }

    [SkippableFact]
    public void A_painted_picture_lets_its_pixels_go_once_uploaded_and_paints_them_again_when_asked()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var paints = 0;
        // The picture is given as a painter function instead of bytes, so its pixels can be
        // dropped and made again; the counter shows how often that happens.
        var image = new ImageData(4, 4, () =>
        {
            paints++;
            return Solid(4, 4, 200, 10, 10).Rgba;
        });
        var (keptAfterUpload, centre) = window.Run(() =>
        {
            var texture = new Texture("tests/painted", image);
            var pixels = Offscreen.Render(window.Host.Raylib, 16, 16, r =>
                r.DrawTexture(texture, new Rect(0, 0, 4, 4), new(0, 0), new(16, 0), new(16, 16), new(0, 16), Color.White));
            return (image.IsPainted, pixels[8, 8]);
        });

        Assert.False(keptAfterUpload);
        Assert.True(centre.R > 180 && centre.G < 40, $"The uploaded picture shows {centre}.");
        // Reading Rgba is what asks for the second painting. The count below is therefore checked
        // only after this line: one painting for the upload and one for this read.
        Assert.Equal(200, image.Rgba[0]);
        Assert.Equal(2, paints);
    }

    [SkippableFact]
    public void A_picture_painted_ahead_goes_up_as_painted_and_grows_without_painting_again()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var levels = new List<int>();
        var image = new ImageData(64, 64, level =>
        {
            levels.Add(level);
            var size = ImageData.LevelSize(64, level);
            return Solid(size, size, 20, 200, 20).Rgba;
        });
        // One octave halves the side, so this level is 32 pixels wide for a picture of 64, just
        // enough for the largest draw below.
        image.Prepare(ImageData.LevelsPerOctave);
        var widths = window.Run(() =>
        {
            // A card flying in from a small fan and growing to half its size on the way.
            var texture = new Texture("tests/flying", image);
            var drawn = new List<int>();
            foreach (var size in new[] { 8, 16, 24, 32 })
            {
                Offscreen.Render(window.Host.Raylib, 32, 32, r =>
                    r.DrawTexture(texture, new Rect(0, 0, 64, 64), new(0, 0), new(size, 0), new(size, size), new(0, size), Color.White));
                // The width of the GPU texture shows which level was uploaded; it would differ
                // between draws if the renderer picked a new level for each size.
                drawn.Add(((UploadedTexture)texture.BackendHandle!).Gpu.Width);
            }

            return drawn;
        });

        Assert.Equal([32, 32, 32, 32], widths);
        // A single entry proves that neither the upload nor the growing draws called the painter
        // again.
        Assert.Equal([ImageData.LevelsPerOctave], levels);
    }

    [SkippableFact]
    public void A_picture_drawn_small_goes_up_coarse_and_again_finer_when_drawn_larger()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (small, large, centre) = window.Run(() =>
        {
            var texture = new Texture("tests/growing", Solid(64, 64, 20, 20, 220));
            Offscreen.Render(window.Host.Raylib, 16, 16, r =>
                r.DrawTexture(texture, new Rect(0, 0, 64, 64), new(0, 0), new(16, 0), new(16, 16), new(0, 16), Color.White));
            // Must be read before the second draw, which replaces the upload with a larger one: 16
            // pixels on screen need a width of 16, and 64 need the full 64.
            var small = ((UploadedTexture)texture.BackendHandle!).Gpu.Width;
            var pixels = Offscreen.Render(window.Host.Raylib, 64, 64, r =>
                r.DrawTexture(texture, new Rect(0, 0, 64, 64), new(0, 0), new(64, 0), new(64, 64), new(0, 64), Color.White));
            return (small, ((UploadedTexture)texture.BackendHandle!).Gpu.Width, pixels[32, 32]);
        });

        Assert.Equal(16, small);
        Assert.Equal(64, large);
        Assert.True(centre.B > 200, $"The re-uploaded picture shows {centre}.");
    }

    [SkippableFact]
    public void A_texture_nothing_refers_to_any_more_leaves_the_gpu()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (before, drawn, after) = window.Run(() =>
        {
            var renderer = window.Host.Raylib;
            var before = SettledTextureCount(renderer);
            // The texture is created in a method of its own so that no local variable here keeps
            // it reachable during the collection below.
            DrawThrowawayTexture(renderer);
            var drawn = renderer.UploadedTextureCount;
            // The collector has to find the texture unreachable before the renderer can let its
            // GPU copy go. The release is called here because deleting a GL texture needs the
            // thread that owns the context.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            renderer.ReleaseCollectedTextures();
            return (before, drawn, renderer.UploadedTextureCount);
        });

        Assert.Equal(before + 1, drawn);
        Assert.Equal(before, after);
    }

    [SkippableFact]
    public void Measuring_a_repeated_string_allocates_nothing()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var allocated = window.Run(() =>
        {
            var renderer = window.Host.Raylib;
            // The first call may allocate while it measures the string; only the repeats after it
            // have to be free of allocation.
            renderer.MeasureText("Puan: 26", 32, FontWeight.Regular);
            // The counter belongs to the current thread, so both readings and the calls between
            // them must stay within one window.Run.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                renderer.MeasureText("Puan: 26", 32, FontWeight.Regular);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, allocated);
    }

    [SkippableFact]
    public void Text_is_as_tall_as_its_size_and_grows_in_proportion()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (small, large, bold) = window.Run(() =>
        {
            var r = window.Host.Raylib;
            return (r.MeasureText("Şeker", 20, FontWeight.Regular), r.MeasureText("Şeker", 40, FontWeight.Regular), r.MeasureText("Şeker", 40, FontWeight.Bold));
        });

        // The height is the requested size itself, whatever the letters. Widths scale with it, so
        // doubling 20 to 40 doubles the width up to float rounding.
        Assert.Equal(20, small.Y);
        Assert.Equal(small.X * 2, large.X, 0.01f);
        Assert.True(bold.X > large.X, "Bold letters are wider than regular ones.");
    }

    /// <summary>Textures other tests left behind leave the GPU first, so that a test counts only its own.</summary>
    private static int SettledTextureCount(RaylibRenderer renderer)
    {
        // The order matters: collect, let finalizers finish, then have the renderer release what
        // has become unreachable, and only then count.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        renderer.ReleaseCollectedTextures();
        return renderer.UploadedTextureCount;
    }

    /// <summary>
    /// If this were inlined, the texture could live on in the caller's stack frame and survive the
    /// collection that the test depends on.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void DrawThrowawayTexture(RaylibRenderer renderer)
    {
        var texture = new Texture("tests/throwaway", Solid(4, 4, 90, 90, 90));
        Offscreen.Render(renderer, 8, 8, r => r.DrawTexture(texture, new Rect(0, 0, 4, 4), new(0, 0), new(8, 0), new(8, 8), new(0, 8), Color.White));
    }

    /// <summary>
    /// Fills tightly packed rows of red, green, blue and alpha. Alpha is 255 throughout, so
    /// premultiplying leaves the colours unchanged and tests can compare them directly.
    /// </summary>
    private static ImageData Solid(int w, int h, byte r, byte g, byte b)
    {
        var rgba = new byte[w * h * 4];
        for (var i = 0; i < w * h; i++)
        {
            rgba[i * 4] = r;
            rgba[(i * 4) + 1] = g;
            rgba[(i * 4) + 2] = b;
            rgba[(i * 4) + 3] = 255;
        }

        return new ImageData(w, h, rgba);
    }
}
