using System.Text;
using Engine;
using Microsoft.Win32.SafeHandles;

namespace kestrel.data.providers;

/// <summary>
/// Reads and writes the data files in XmlSerializer's shape, through a small parser, reader and writer of
/// our own (the serializer and the XML library keep several megabytes of models, code and tables in
/// memory for files this small): shipped init data from the resources, the player's data from the
/// persistent data folder. A user file that cannot be read is kept
/// aside under a new name and reported, and the caller gets none, so that it loads the defaults.
/// A failed write is reported and leaves the old file whole; the next save writes everything again.
/// </summary>
public static class KXmlDataProvider
{
    /// <summary>The largest user file read; the real files are well under 100 KB.</summary>
    private const int MAX_FILE_BYTES = 1 << 20;

    /// <summary>Deeper than any data class nests; deeper files are refused while they are parsed.</summary>
    private const int MAX_DEPTH = 32;

    /// <summary>The resource at the path as a T, or a new T when there is no such resource.</summary>
    public static T LoadFromResource<T>(string path) where T : new()
    {
        var text = Resources.LoadText(path)?.Text;
        if (text == null)
        {
            return new T();
        }

        var error = Deserialize(Encoding.UTF8.GetBytes(text), out T? value);
        if (error == null)
        {
            return value!;
        }

        Log.Error($"The data resource \"{path}\" cannot be read ({error}); it is left empty.");
        return new T();
    }

    /// <summary>
    /// The user file as a T; none when the file does not exist, and none, with the file moved aside,
    /// when it cannot be read.
    /// </summary>
    public static T? LoadFromPersistent<T>(string path) where T : class
    {
        var file = GetPersistentFilePath(path + ".xml");
        if (!File.Exists(file))
        {
            return null;
        }

        string? error;
        T? value = null;
        try
        {
            var bytes = ReadBounded(file);
            error = bytes == null ? $"larger than {MAX_FILE_BYTES} bytes" : Deserialize(bytes, out value);
            if (error == null && value is IKDataCheck check && !check.IsComplete())
            {
                error = "a required member is missing";
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }

        if (error == null)
        {
            return value;
        }

        KeepAside(file, error);
        return null;
    }

    /// <summary>
    /// Whether a save waits until the new text is on the disk before swapping it in, so that a power cut
    /// leaves the old file or the new one. Only a folder thrown away when its process ends does without.
    /// </summary>
    public static bool FlushesToDisk { get; set; } = true;

    /// <summary>Writes t to a temporary file, then swaps it in, so that no half-written file is ever left.</summary>
    public static void Save<T>(string path, T t, bool isPersistent)
    {
        var file = isPersistent ? GetPersistentFilePath(path + ".xml") : Path.GetFullPath(path + ".xml");
        var temp = file + ".tmp";
        try
        {
            var bytes = Serialize(t);
            using (var handle = OpenForWriting(temp))
            {
                RandomAccess.Write(handle, bytes, 0);
                if (FlushesToDisk)
                {
                    RandomAccess.FlushToDisk(handle);
                }
            }

            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"The data file \"{file}\" cannot be written ({e.Message}); the data stays in memory.");
            TryDelete(temp);
        }
    }

    /// <summary>The text Save writes for t, ended by a line break like every text file of the project.</summary>
    public static byte[] Serialize<T>(T t) => XmlDataWriter.Write(t!, typeof(T));

    /// <summary>An empty file to write, its folder made first when it is missing (only the first save meets that).</summary>
    private static SafeFileHandle OpenForWriting(string file)
    {
        try
        {
            return File.OpenHandle(file, FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            return File.OpenHandle(file, FileMode.Create, FileAccess.Write, FileShare.None);
        }
    }

    private static string GetPersistentFilePath(string fileName) => Path.Combine(Application.PersistentDataPath, fileName);

    /// <summary>Reads the document as a T; the reason when it cannot, otherwise none.</summary>
    private static string? Deserialize<T>(byte[] bytes, out T? value)
    {
        value = default;
        if (bytes.Length > MAX_FILE_BYTES)
        {
            return $"larger than {MAX_FILE_BYTES} bytes";
        }

        try
        {
            if (XmlDataReader.Read(DataXmlParser.Parse(bytes, MAX_DEPTH), typeof(T)) is T read)
            {
                value = read;
                return null;
            }

            return "the document is empty";
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }
    }

    private static byte[]? ReadBounded(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MAX_FILE_BYTES)
        {
            return null;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static void KeepAside(string file, string reason)
    {
        var aside = AsideName(file);
        try
        {
            File.Move(file, aside);
            Log.Warning($"The data file \"{file}\" cannot be read ({reason}); it is kept as \"{aside}\" and the defaults are loaded.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data file \"{file}\" cannot be read ({reason}) nor moved aside ({e.Message}); the defaults are loaded.");
        }
    }

    /// <summary>"user_score.xml" becomes "user_score.unreadable-20250101T093000Z.xml", numbered when taken.</summary>
    private static string AsideName(string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        var stem = Path.GetFileNameWithoutExtension(file) + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var extension = Path.GetExtension(file);
        var candidate = Path.Combine(folder, stem + extension);
        for (var n = 2; File.Exists(candidate); n++)
        {
            candidate = Path.Combine(folder, $"{stem}-{n}{extension}");
        }

        return candidate;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temporary file is rewritten by the next save.
        }
    }
}
