using System.Numerics;

namespace Engine;

/// <summary>
/// A slide of a transform's position, rotation or scale with the default curve, no delay and no callbacks,
/// for values slid by the thousand: the runner reuses its tween once it has ended, so none is made anew.
/// The handle reads and points only the run it was made for; once that has ended it answers as an ended
/// tween does, whatever its tween runs since.
/// </summary>
public readonly record struct PooledTween
{
    private readonly Tween? _tween;
    private readonly int _use;

    private PooledTween(Tween tween)
    {
        _tween = tween;
        _use = tween.Use;
    }

    /// <summary>True while the run has neither started nor ended.</summary>
    public bool IsWaiting => _tween is { } t && t.Use == _use && t.IsActive && !t.IsStarted;

    public static PooledTween Move(Transform t, Vector3 worldTo, float duration) =>
        new(Tween.LaunchReused(t, Tween.TransformSlot.Position, in worldTo, duration));

    /// <summary>Turns the world rotation to <paramref name="worldDegreesTo"/> the shortest way round.</summary>
    public static PooledTween Rotate(Transform t, float worldDegreesTo, float duration) =>
        new(Tween.LaunchReused(t, Tween.TransformSlot.Rotation, new Vector3(worldDegreesTo, 0, 0), duration));

    public static PooledTween Scale(Transform t, Vector3 to, float duration) =>
        new(Tween.LaunchReused(t, Tween.TransformSlot.Scale, in to, duration));

    /// <summary>As <see cref="Tween.Retarget(Vector3)"/> (a turn's degrees in x); false once the run has started or ended.</summary>
    public bool Retarget(Vector3 to) => IsWaiting && _tween!.Retarget(to);
}
