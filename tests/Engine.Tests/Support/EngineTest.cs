namespace Engine.Tests;

/// <summary>
/// A fresh runtime and headless host per test, with hook exceptions failing the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Runtime = Runtime.Create(1234);
        Runtime.ThrowOnComponentException = true;
        Host = new HeadlessHost();
    }

    protected Runtime Runtime { get; }

    protected HeadlessHost Host { get; }

    /// <summary>A camera at the origin showing 9 x 16 world units in the 540 x 960 viewport (60 px a unit).</summary>
    protected static Camera AddCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 8;
        return camera;
    }

    /// <summary>
    /// The fewest bytes this thread allocates in a window of <paramref name="frames"/> frames, over up to three
    /// windows: the runtime may allocate once on the thread while it recompiles hot code, where an allocation
    /// of the frames themselves shows in every window.
    /// </summary>
    protected long LeastAllocatedOver(int frames)
    {
        var least = long.MaxValue;
        for (var window = 0; window < 3 && least > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step(frames);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
