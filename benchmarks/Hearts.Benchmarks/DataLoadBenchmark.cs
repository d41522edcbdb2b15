using BenchmarkDotNet.Attributes;
using Engine;

namespace Hearts.Benchmarks;

/// <summary>
/// The data part of start-up: every manager created, filled from the shipped files and loaded from
/// the player's files. The resource cache is dropped each time, so the files are read from disk again.
/// </summary>
[MemoryDiagnoser]
public class DataLoadBenchmark
{
    private string _folder = "";

    [GlobalSetup]
    public void Setup()
    {
        Log.ConsoleEnabled = false;
        _folder = Path.Combine(Path.GetTempPath(), "hearts-bench-data-" + Environment.ProcessId);
        Directory.CreateDirectory(_folder);
        LoadAll();
        DataManagers.Instance.Save();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, true);

    [Benchmark]
    public DataManagers LoadAll()
    {
        // A fresh runtime each time, so that every file is read again.
        Runtime.Create(1);
        Application.PersistentDataPath = _folder;
        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        var data = DataManagers.Instance;
        data.Create();
        data.Init();
        data.Load();
        return data;
    }
}
