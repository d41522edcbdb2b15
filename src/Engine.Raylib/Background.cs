namespace Engine.Raylib;

/// <summary>Start-up work on a dedicated thread rather than the thread pool, which the game may already keep busy.</summary>
internal static class Background
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
