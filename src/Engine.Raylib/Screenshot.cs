using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Writes the viewport of the frame being drawn (before it is presented) as a PNG file.</summary>
internal static class Screenshot
{
    public static void Write(Viewport viewport, string path)
    {
        var image = RL.LoadImageFromScreen();
        try
        {
            RL.ImageCrop(ref image, new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height));
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }

            if (!RL.ExportImage(image, path))
            {
                Log.Warning($"The screenshot '{path}' could not be written.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot '{path}' could not be written: {e.Message}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
