using System.Text.Json;

namespace Hearts.Simulation;

/// <summary>Writes games as JSON Lines: one object per game, each on its own line, flushed as it is written.</summary>
public sealed class GameRecordWriter(TextWriter output) : IDisposable
{
    public static GameRecordWriter ToFile(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        return new GameRecordWriter(new StreamWriter(path, false, new System.Text.UTF8Encoding(false)));
    }

    public void Write(GameRecord game)
    {
        output.Write(JsonSerializer.Serialize(game, GameRecordJson.Default.GameRecord));
        output.Write('\n');
        output.Flush();
    }

    /// <summary>Reads a log back, one game per non-empty line.</summary>
    public static IEnumerable<GameRecord> Read(TextReader input)
    {
        while (input.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                yield return JsonSerializer.Deserialize(line, GameRecordJson.Default.GameRecord)
                    ?? throw new InvalidDataException("A line of the log holds no game.");
            }
        }
    }

    public void Dispose() => output.Dispose();
}
