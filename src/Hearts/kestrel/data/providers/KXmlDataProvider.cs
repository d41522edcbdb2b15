using System.Diagnostics.CodeAnalysis;
using Engine;
using Microsoft.Win32.SafeHandles;

namespace kestrel.data.providers;

/// <summary>
/// Reads and writes the data files in XmlSerializer's shape: shipped init data from the resources, the
/// player's data from one data folder. A user file that cannot be read (damaged, hostile, or not a
/// regular file) is kept aside under a new name and reported, and the caller gets none, so that it loads
/// the defaults. A user file that exists but may not be opened is the player's and stays where it is:
/// it is reported, the defaults are played, and it is never saved over. A failed write is reported and
/// leaves the old file whole; the next save writes everything again.
/// </summary>
public sealed class KXmlDataProvider
{
    /// <summary>The largest file read; the real files are well under 100 KB.</summary>
    private const int MAX_FILE_BYTES = 1 << 20;

    private readonly Func<string, FileStream> _open;
    private readonly HashSet<string> _held = [];
    private int _saves;
    private int _heldTold;

    public KXmlDataProvider(string folder)
        : this(folder, OpenForReading)
    {
    }

    /// <summary>A provider that opens the user files it reads through <paramref name="open"/>.</summary>
    internal KXmlDataProvider(string folder, Func<string, FileStream> open)
    {
        Folder = Path.GetFullPath(folder);
        _open = open;
    }

    /// <summary>The data folder the user files are in.</summary>
    public string Folder { get; }

    /// <summary>
    /// Whether a save waits until the new text is on the disk before swapping it in, so that a power cut
    /// leaves the old file or the new one. Only a folder thrown away when its process ends does without.
    /// </summary>
    public bool FlushesToDisk { get; set; } = true;

    /// <summary>The user files that exist but could not be opened: the game plays without them and leaves them be.</summary>
    public IReadOnlyCollection<string> HeldFiles => _held;

    /// <summary>Whether files were held since the player was last told; true once for them.</summary>
    public bool TakeHeldNotice()
    {
        var untold = _held.Count > _heldTold;
        _heldTold = _held.Count;
        return untold;
    }

    /// <summary>Raised with the file's path when a save could not write it (a full or read-only disk).</summary>
    public event Action<string>? SaveFailed;

    /// <summary>The resource at the path as a T, or a new T when there is no such resource.</summary>
    public static T LoadFromResource<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string path) where T : new()
    {
        var text = Resources.LoadText(path)?.Text;
        if (text == null)
        {
            return new T();
        }

        T? value = default;
        var error = text.Length > MAX_FILE_BYTES ? $"larger than {MAX_FILE_BYTES} characters" : Deserialize(text, out value);
        if (error == null)
        {
            return value!;
        }

        Log.Error($"The data resource \"{path}\" cannot be read ({error}); it is left empty.");
        return new T();
    }

    /// <summary>The text a save writes for t, ended by a line break like every text file of the project.</summary>
    public static byte[] Serialize<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(T t) => XmlDataWriter.Write(t!, typeof(T));

    /// <summary>
    /// The user file "name.xml" as a T; none when the file does not exist, none with the file moved aside
    /// when it cannot be read, and none with the file held when it may not be opened.
    /// </summary>
    public T? LoadFromPersistent<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string name) where T : class
    {
        var file = PathOf(name);
        string? error;
        T? value = null;
        switch (FileKinds.Of(file))
        {
            case FileKind.Missing:
                return null;
            case FileKind.Other:
                error = "it is not a regular file";
                break;
            default:
                if (!TryRead(file, out var stream))
                {
                    return null;
                }

                using (stream)
                {
                    error = Deserialize(stream, out value);
                }

                if (error == null && value is IKDataCheck check && !check.IsComplete())
                {
                    error = "a required member is missing";
                }

                break;
        }

        if (error == null)
        {
            return value;
        }

        KeepAside(file, error);
        return null;
    }

    /// <summary>
    /// Writes t to a temporary file of its own, then swaps it in, so that no half-written file is ever left.
    /// A file held at its load is left as it is.
    /// </summary>
    public void Save<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string name, T t) => Save(name, t, FlushesToDisk);

    /// <summary>
    /// As <see cref="Save{T}(string, T)"/>, waiting for the disk only when <paramref name="flush"/> is set and the
    /// folder flushes at all. Safe from a worker thread while the game's thread saves other files.
    /// </summary>
    public void Save<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string name, T t, bool flush)
    {
        var file = PathOf(name);
        if (_held.Contains(file))
        {
            return;
        }

        string? temp = null;
        try
        {
            var bytes = Serialize(t);
            using (var handle = CreateTemporary(file, out temp))
            {
                RandomAccess.Write(handle, bytes, 0);
                if (flush && FlushesToDisk)
                {
                    RandomAccess.FlushToDisk(handle);
                }
            }

            // A rename replaces the name: a link in the file's place is replaced, never written through.
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"The data file \"{file}\" cannot be written ({e.Message}); the data stays in memory.");
            if (temp != null)
            {
                TryDelete(temp);
            }

            SaveFailed?.Invoke(file);
        }
    }

    /// <summary>Removes the user file "name.xml"; a held file stays, and a file that cannot be removed is reported.</summary>
    public void Delete(string name)
    {
        var file = PathOf(name);
        if (_held.Contains(file))
        {
            return;
        }

        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data file \"{file}\" cannot be removed ({e.Message}).");
            SaveFailed?.Invoke(file);
        }
    }

    /// <summary>Keeps the user file "name.xml" aside, as one that cannot be read, for a reason found after reading it.</summary>
    public void SetAside(string name, string reason) => KeepAside(PathOf(name), reason);

    private string PathOf(string name) => Path.Combine(Folder, name + ".xml");

    /// <summary>
    /// A new file beside the one to write, named for this process and save, so that two writers never
    /// share one. It is created new, never opened: a name taken, by a file or by a link, is passed over.
    /// </summary>
    private SafeFileHandle CreateTemporary(string file, out string temp)
    {
        for (var attempt = 0; ; attempt++)
        {
            temp = $"{file}.{Environment.ProcessId}-{Interlocked.Increment(ref _saves)}.tmp";
            try
            {
                return File.OpenHandle(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (DirectoryNotFoundException) when (attempt == 0)
            {
                // Only the first save into a new data folder meets this.
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            }
            catch (IOException) when (attempt < 8 && IsTaken(temp))
            {
                // Taken; the next name is tried.
            }
        }
    }

    /// <summary>Whether anything has the name, a link to nowhere included.</summary>
    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Opens the file; false, with the file held, when it may not be opened.</summary>
    private bool TryRead(string file, out FileStream stream)
    {
        try
        {
            stream = _open(file);
            return true;
        }
        catch (UnauthorizedAccessException e)
        {
            Hold(file, e.Message);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException)
        {
            Hold(file, e.Message);
        }

        stream = null!;
        return false;
    }

    private void Hold(string file, string reason)
    {
        _held.Add(file);
        Log.Warning($"The data file \"{file}\" cannot be opened ({reason}); it is left as it is, the defaults are played and it is not saved over.");
    }

    private static FileStream OpenForReading(string file) => new(file, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Reads the document as a T; the reason when it cannot, otherwise none.</summary>
    private static string? Deserialize<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(FileStream stream, out T? value)
    {
        value = default;
        if (stream.Length > MAX_FILE_BYTES)
        {
            return $"larger than {MAX_FILE_BYTES} bytes";
        }

        return Deserialize(() => XmlDataReader.Read(stream, typeof(T)), out value);
    }

    private static string? Deserialize<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] T>(string text, out T? value) => Deserialize(() => XmlDataReader.Read(text, typeof(T)), out value);

    private static string? Deserialize<T>(Func<object?> read, out T? value)
    {
        value = default;
        try
        {
            if (read() is T found)
            {
                value = found;
                return null;
            }

            return "the document is empty";
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }
        catch (IOException e)
        {
            return e.Message;
        }
    }

    private static void KeepAside(string file, string reason)
    {
        var aside = AsideName(file);
        try
        {
            if (Directory.Exists(file))
            {
                Directory.Move(file, aside);
            }
            else
            {
                File.Move(file, aside);
            }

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
        #pragma warning disable RS0030 // A set-aside copy is named by the wall-clock time it was set aside at.
        var stem = Path.GetFileNameWithoutExtension(file) + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        #pragma warning restore RS0030
        var extension = Path.GetExtension(file);
        var candidate = Path.Combine(folder, stem + extension);
        for (var n = 2; Path.Exists(candidate); n++)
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
            // A temporary file left behind harms nothing: no save opens it again.
        }
    }
}
