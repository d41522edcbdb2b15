namespace Engine;

/// <summary>Game time: advanced by the host each frame, scaled, and frozen while paused.</summary>
public sealed class Clock
{
    /// <summary>Seconds of game time since the runtime started.</summary>
    public double Now { get; private set; }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Multiplies every frame's duration; 0 stops game time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>While paused (the window minimised) game time does not advance.</summary>
    public bool Paused { get; set; }

    internal void Advance(float unscaledSeconds)
    {
        var dt = Math.Max(0f, unscaledSeconds);
        Frame++;
        UnscaledDeltaTime = dt;
        UnscaledNow += dt;
        DeltaTime = Paused ? 0f : dt * TimeScale;
        Now += DeltaTime;
    }
}
