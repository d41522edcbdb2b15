namespace Engine;

/// <summary>Appends log lines to a file in the data folder; a failing disk never stops the game.</summary>
public sealed class FileLogSink : IDisposable
{
    private readonly StreamWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _writer = new StreamWriter(path, append: false) { AutoFlush = true };
            Log.AddSink(Write);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file '{path}' cannot be written: {e.Message}");
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(Write);
        _writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        try
        {
            #pragma warning disable RS0030 // A log line carries the wall-clock time it was written at.
            _writer?.WriteLine($"{DateTime.UtcNow:O} [{level}] {message}");
            #pragma warning restore RS0030
        }
        catch (IOException)
        {
            // A full disk loses log lines, never the game.
        }
    }
}
