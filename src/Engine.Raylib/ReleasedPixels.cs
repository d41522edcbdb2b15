using System.Runtime;

namespace Engine.Raylib;

/// <summary>
/// Counts the bytes of pixels and working buffers let go after upload and says when their memory is worth
/// collecting: once uploads have paused for a moment (a screen, a deal or a trick has finished showing its new pictures),
/// or at once when a long run of uploads has let go a lot. Let-go pixels are large objects, which only a
/// full collection frees, and only a compacting one hands their pages back; the game makes too little
/// other garbage to start one itself.
/// </summary>
internal sealed class ReleasedPixels
{
    /// <summary>Bytes past which a collection runs even while uploads go on.</summary>
    public const long AtOnceBytes = 16 << 20;

    /// <summary>Bytes worth a collection once uploads pause: about four card faces as the hand shows them.</summary>
    public const long SettledBytes = 1 << 20;

    /// <summary>Frames without a let-go picture that count as a pause (half a second at 60 frames a second).</summary>
    public const int QuietFrames = 30;

    private long _bytes;
    private int _quiet;

    public void Add(long bytes)
    {
        if (bytes > 0)
        {
            _bytes += bytes;
            _quiet = 0;
        }
    }

    /// <summary>Called once a frame: true when the let-go pixels should be collected now, which also starts the count again.</summary>
    public bool CollectDue()
    {
        var due = _bytes >= AtOnceBytes || (_bytes >= SettledBytes && ++_quiet >= QuietFrames);
        if (due)
        {
            _bytes = 0;
            _quiet = 0;
        }

        return due;
    }

    /// <summary>
    /// A blocking, compacting collection of every generation, a few milliseconds with the game's small heap,
    /// then the native memory that painting and uploading freed is handed back too.
    /// </summary>
    public static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
