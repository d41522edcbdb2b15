namespace Engine;

/// <summary>
/// Writes log lines to a file in the data folder. The previous session's file is kept under a name
/// with ".1" before its extension; a link in the file's place is removed, never written through. A line
/// that repeats the one before is counted instead of written again. A failing disk never stops the
/// game: the first failed write closes the file and the lines after it are lost.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    private StreamWriter? _writer;
    private LogLevel _lastLevel;
    private string? _lastMessage;
    private int _repeats;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            KeepPrevious(path);

            // A new file only: opening it cannot follow a link someone put there since.
            Attach(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 1));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file '{path}' cannot be written: {e.Message}");
        }
    }

    /// <summary>Writes the lines to a stream the caller opened.</summary>
    internal FileLogSink(Stream stream) => Attach(stream);

    /// <summary>The name the previous session's log is kept under: "hearts.log" becomes "hearts.1.log".</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));

    public void Dispose()
    {
        Log.RemoveSink(Write);
        FlushRepeats();
        Close();
    }

    private void Attach(Stream stream)
    {
        _writer = new StreamWriter(stream) { AutoFlush = true };
        Log.AddSink(Write);
    }

    private static void KeepPrevious(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget != null)
        {
            file.Delete();
        }
        else if (file.Exists)
        {
            File.Move(path, PreviousPath(path), overwrite: true);
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (_writer == null)
        {
            return;
        }

        if (level == _lastLevel && message == _lastMessage)
        {
            _repeats++;
            return;
        }

        FlushRepeats();
        _lastLevel = level;
        _lastMessage = message;
        WriteLine(level, message);
    }

    private void FlushRepeats()
    {
        if (_repeats > 0)
        {
            WriteLine(_lastLevel, $"(the line above repeated {_repeats} more times)");
            _repeats = 0;
        }
    }

    private void WriteLine(LogLevel level, string message)
    {
        try
        {
            #pragma warning disable RS0030 // A log line carries the wall-clock time it was written at.
            _writer?.WriteLine($"{DateTime.UtcNow:O} [{level}] {message}");
            #pragma warning restore RS0030
        }
        catch (IOException)
        {
            Close();
        }
    }

    private void Close()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // What the full disk would not take is lost with the file.
        }
    }
}
