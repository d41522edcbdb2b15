using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Hands freed native memory back to the system. On glibc, what the painter's surfaces and the driver's
/// upload copies free stays with the process, in holes of the heap and in the worker threads' arenas,
/// until it is trimmed; elsewhere there is nothing to do.
/// </summary>
internal static class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Under a millisecond with the game's heap.</summary>
    public static void Trim()
    {
        if (_unavailable)
        {
            return;
        }

        try
        {
            // It answers whether memory went back to the system; either way there is nothing more to do.
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no trim): the memory stays until it is reused.
            _unavailable = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
