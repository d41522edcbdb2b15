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
    /// <summary>Resumes after the given seconds of game time; 0 still resumes on a later frame.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Resumes on the next frame (the same as yielding null).</summary>
    public static object? Frame => null;
}

/// <summary>A wait of game time.</summary>
public sealed record WaitSeconds(float Seconds);
