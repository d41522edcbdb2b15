using Raylib_cs;

namespace Engine.Raylib.Tests;

/// <summary>Draws through the renderer into a render texture and reads the pixels back (call on the window thread).</summary>
internal static class Offscreen
{
    public static Pixels Render(RaylibRenderer renderer, int width, int height, Action<IRenderer> draw)
    {
        var target = RL.LoadRenderTexture(width, height);
        try
        {
            RL.BeginTextureMode(target);
            renderer.BeginFrame(new Viewport(0, 0, width, height));
            draw(renderer);
            renderer.EndFrame();
            RL.EndTextureMode();
            var image = RL.LoadImageFromTexture(target.Texture);
            RL.ImageFlipVertical(ref image);
            var pixels = Pixels.From(image);
            RL.UnloadImage(image);
            return pixels;
        }
        finally
        {
            RL.UnloadRenderTexture(target);
        }
    }
}

/// <summary>A picture read back from the GPU or a file, as bytes of red, green, blue and alpha.</summary>
internal sealed class Pixels(int width, int height, Raylib_cs.Color[] colors)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Raylib_cs.Color this[int x, int y] => colors[(y * Width) + x];

    public static Pixels From(Raylib_cs.Image image)
    {
        var colors = new Raylib_cs.Color[image.Width * image.Height];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                colors[(y * image.Width) + x] = RL.GetImageColor(image, x, y);
            }
        }

        return new Pixels(image.Width, image.Height, colors);
    }

    public static Pixels Load(string pngFile)
    {
        var image = RL.LoadImage(pngFile);
        try
        {
            return From(image);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Points whose brightest channel is above the threshold, within a rectangle.</summary>
    public IEnumerable<(int X, int Y)> Bright(int threshold, int x0 = 0, int y0 = 0, int x1 = int.MaxValue, int y1 = int.MaxValue)
    {
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                var c = this[x, y];
                if (Math.Max(c.R, Math.Max(c.G, c.B)) > threshold)
                {
                    yield return (x, y);
                }
            }
        }
    }
}
