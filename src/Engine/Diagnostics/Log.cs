namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log: information, warnings and errors, sent to every attached sink.</summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> Sinks = [];

    // Worker threads log too (start-up work, background drawing): one message at a time reaches the sinks.
    private static readonly Lock Gate = new();

    // A capture hears the messages of the flow that opened it (a test and the work it starts), so that
    // tests running side by side each read their own.
    private static readonly AsyncLocal<LogCapture[]?> FlowCaptures = new();

    /// <summary>The lowest level written to the console.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Warning;

    public static bool ConsoleEnabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (ConsoleEnabled && level >= ConsoleLevel)
            {
                #pragma warning disable RS0030 // The log's console sink is the one place the engine writes the console.
                var writer = level == LogLevel.Error ? Console.Error : Console.Out;
                #pragma warning restore RS0030
                writer.WriteLine($"[{level}] {message}");
            }

            foreach (var sink in Sinks.ToArray())
            {
                sink(level, message);
            }

            foreach (var capture in FlowCaptures.Value ?? [])
            {
                capture.Take(level, message);
            }
        }
    }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    /// <summary>Collects every message of this flow until disposed; used by tests to read what was logged.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        lock (Gate)
        {
            FlowCaptures.Value = [.. FlowCaptures.Value ?? [], capture];
        }

        return capture;
    }

    internal static void EndCapture(LogCapture capture)
    {
        lock (Gate)
        {
            FlowCaptures.Value = FlowCaptures.Value?.Where(c => c != capture).ToArray();
        }
    }
}

public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _entries = [];

    internal LogCapture()
    {
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => _entries;

    public IEnumerable<string> Messages(LogLevel level) =>
        _entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Dispose() => Log.EndCapture(this);

    internal void Take(LogLevel level, string message) => _entries.Add((level, message));
}
