using System.Collections;

namespace Engine;

/// <summary>A running timed sequence; stopping it is safe at any time.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Component Owner { get; }

    internal IEnumerator Routine { get; }

    /// <summary>Game time at which the sequence resumes.</summary>
    internal double ResumeAt { get; set; }

    /// <summary>Frame on or after which the sequence resumes.</summary>
    internal long ResumeFrame { get; set; }

    /// <summary>True when the sequence asked for the next frame itself (it yielded null), not for a time.</summary>
    internal bool WaitsForFrame { get; set; }

    internal Coroutine? Waiting { get; set; }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}

/// <summary>Values a timed sequence yields.</summary>
public static class Wait
{
    // Sequences wait the same few lengths again and again: the latest wait made for each slot is handed out
    // again for the same length, so that a yielded wait is not made (or boxed) anew each time.
    private static readonly WaitSeconds?[] Recent = new WaitSeconds?[16];

    /// <summary>Resumes after the given seconds of game time; 0 still resumes on a later frame.</summary>
    public static WaitSeconds Seconds(float seconds)
    {
        var bits = BitConverter.SingleToUInt32Bits(seconds);
        ref var recent = ref Recent[(bits * 0x9E3779B1u) >> 28];
        var wait = recent;
        if (wait == null || BitConverter.SingleToUInt32Bits(wait.Seconds) != bits)
        {
            wait = new WaitSeconds(seconds);
            recent = wait;
        }

        return wait;
    }

    /// <summary>Resumes on the next frame (the same as yielding null).</summary>
    public static object? Frame => null;
}

/// <summary>A wait of game time; waits are shared, so one never changes.</summary>
public sealed record WaitSeconds(float Seconds);
