using System.Globalization;

namespace Engine.Raylib;

/// <summary>
/// Where the window was and how large, kept in a one-line text file ("x y width height") so that the next
/// launch opens it there. A missing, damaged or implausible file is simply not used, nor is anything
/// but a regular file (a FIFO would hold the launch until something wrote to it).
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    public const int MinWidth = 90;
    public const int MinHeight = 160;

    /// <summary>The placement in the file, or none when it is missing, unreadable or out of bounds.</summary>
    public static WindowPlacement? Load(string path)
    {
        try
        {
            switch (FileKinds.Of(path))
            {
                case FileKind.Missing:
                    return null;
                case FileKind.Other:
                    Log.Warning($"The window's place is not read from {path}: it is not a regular file.");
                    return null;
                default:
                    return Parse(File.ReadAllText(path));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static WindowPlacement? Parse(string text)
    {
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4)
        {
            return null;
        }

        var numbers = new int[4];
        for (var i = 0; i < 4; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        var placement = new WindowPlacement(numbers[0], numbers[1], numbers[2], numbers[3]);
        return placement.Width is >= MinWidth and <= 16384 && placement.Height is >= MinHeight and <= 16384
            && Math.Abs(placement.X) <= 65536 && Math.Abs(placement.Y) <= 65536
            ? placement
            : null;
    }

    /// <summary>
    /// Writes the placement through a temporary file, so that a failed write leaves the old one; a failure is
    /// only logged. The temporary file has a name of its own and is created new, so a link already in its
    /// place is never written through.
    /// </summary>
    public void Save(string path)
    {
        var temporary = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(ToString()));
            }

            File.Move(temporary, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place cannot be kept in {path}: {e.Message}");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Left behind; nothing opens it again.
            }
        }
    }

    /// <summary>The placement moved and shrunk as needed so that the window lies on the monitor.</summary>
    public WindowPlacement FitTo(int monitorX, int monitorY, int monitorWidth, int monitorHeight)
    {
        var width = Math.Clamp(Width, MinWidth, Math.Max(MinWidth, monitorWidth));
        var height = Math.Clamp(Height, MinHeight, Math.Max(MinHeight, monitorHeight));
        var x = Math.Clamp(X, monitorX, Math.Max(monitorX, monitorX + monitorWidth - width));
        var y = Math.Clamp(Y, monitorY, Math.Max(monitorY, monitorY + monitorHeight - height));
        return new WindowPlacement(x, y, width, height);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}");
}
