using Raylib_cs;

namespace Engine.Raylib;

/// <summary>The picture the desktop shows for the window (title bar, task switcher).</summary>
internal static class WindowIcon
{
    /// <summary>Sets straight RGBA pixels as the icon; the window system copies them during the call.</summary>
    public static unsafe void Set(ImageData icon)
    {
        fixed (byte* pixels = icon.Rgba)
        {
            RL.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
