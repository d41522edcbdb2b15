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

    // The value whose run this handle reads: a slide's move and turn each have their own.
    private readonly Tween.TransformSlot _slot;

    private PooledTween(Tween tween, Tween.TransformSlot slot)
    {
        _tween = tween;
        _use = tween.Use;
        _slot = slot;
    }

    /// <summary>True while the run has neither started nor ended.</summary>
    public bool IsWaiting => _tween is { } t && t.Use == _use && t.Waits(_slot);

    public static PooledTween Move(Transform t, Vector3 worldTo, float duration) =>
        new(Tween.LaunchReused(t, Tween.TransformSlot.Position, in worldTo, duration), Tween.TransformSlot.Position);

    /// <summary>Turns the world rotation to <paramref name="worldDegreesTo"/> the shortest way round.</summary>
    public static PooledTween Rotate(Transform t, float worldDegreesTo, float duration) =>
        new(Tween.LaunchReused(t, Tween.TransformSlot.Rotation, new Vector3(worldDegreesTo, 0, 0), duration), Tween.TransformSlot.Rotation);

    public static PooledTween Scale(Transform t, Vector3 to, float duration) =>
        new(Tween.LaunchReused(t, Tween.TransformSlot.Scale, in to, duration), Tween.TransformSlot.Scale);

    /// <summary>
    /// A <see cref="Move"/> and a <see cref="Rotate"/> made together, run by one tween as the two would run:
    /// a handle for each, pointed and replaced on its own.
    /// </summary>
    public static (PooledTween Move, PooledTween Turn) MoveAndRotate(Transform t, Vector3 worldTo, float worldDegreesTo, float duration)
    {
        var slide = Tween.LaunchSlide(t, in worldTo, worldDegreesTo, duration);
        return (new(slide, Tween.TransformSlot.Position), new(slide, Tween.TransformSlot.Rotation));
    }

    /// <summary>As <see cref="Tween.Retarget(Vector3)"/> (a turn's degrees in x); false once the run has started or ended.</summary>
    public bool Retarget(Vector3 to) => IsWaiting && _tween!.Retarget(_slot, to);
}
