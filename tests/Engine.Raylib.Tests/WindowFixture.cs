using System.Collections.Concurrent;

namespace Engine.Raylib.Tests;

/// <summary>
/// The one window of the test run, created and used on a dedicated thread (its GL context belongs
/// to that thread). Where no window can be had, <see cref="SkipReason"/> says why.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int WindowWidth = 701;
    public const int WindowHeight = 1000;
    public const string Title = "Hearts window tests";

    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;
    private RaylibHost? _host;

    public WindowFixture()
    {
        _thread = new Thread(Pump) { IsBackground = true, Name = "Window" };
        _thread.Start();
        try
        {
            Run(() =>
            {
                ResetEngine();
                _host = new RaylibHost(new WindowOptions { Title = Title, Width = WindowWidth, Height = WindowHeight });
            });
        }
        catch (WindowUnavailableException e)
        {
            SkipReason = $"{e.Message} The window tests run under a display, for example through xvfb-run.";
        }
    }

    public string? SkipReason { get; }

    public RaylibHost Host => _host ?? throw new InvalidOperationException(SkipReason);

    /// <summary>Fresh engine state for a test: a new runtime, no notices, no pending input.</summary>
    public static Runtime ResetEngine() => Runtime.Create(1);

    /// <summary>Runs the action on the window thread and waits for it; its exception is rethrown here.</summary>
    public void Run(Action action) => Run<object?>(() =>
    {
        action();
        return null;
    });

    public T Run<T>(Func<T> func)
    {
        var done = new TaskCompletionSource<T>();
        _work.Add(() =>
        {
            try
            {
                done.SetResult(func());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (_host != null)
        {
            Run(_host.Dispose);
        }

        _work.CompleteAdding();
        _thread.Join();
    }

    private void Pump()
    {
        foreach (var action in _work.GetConsumingEnumerable())
        {
            action();
        }
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
