using Raylib_cs;

namespace Engine.Raylib;

/// <summary>PNG files of the viewport: the pixels are read on the window thread, encoded and written on a worker.</summary>
internal static class Screenshot
{
    /// <summary>Reads the frame being drawn (call before it is presented); the task ends when the file is written.</summary>
    public static Task Write(Viewport viewport, string path)
    {
        var image = RL.LoadImageFromScreen();
        RL.ImageCrop(ref image, new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        return Task.Run(() =>
        {
            try
            {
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
        });
    }
}
