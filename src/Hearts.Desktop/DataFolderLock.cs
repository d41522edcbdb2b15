using Engine;

namespace Hearts.Desktop;

/// <summary>
/// One process's hold on a data folder: a lock file kept open under an exclusive lock of the operating
/// system for the life of the process. The system lets the lock go when the process ends, however it
/// ends, so a crash leaves no stale lock behind.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "hearts.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// The hold on the folder; none when another process holds it. A folder where no lock file can be
    /// made (read-only, full) is played in unlocked, with a warning.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The lock file '{path}' cannot be made ({e.Message}); another process could use the folder too.");
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// The error of a lock another process holds, not of a failing folder: the lock call's "would block"
    /// (EWOULDBLOCK: 11 on Linux, 35 on macOS) or Windows' sharing violation.
    /// </summary>
    private static bool IsHeldElsewhere(IOException e) => e.HResult is 11 or 35 || (e.HResult & 0xFFFF) == 32;
}
