using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A value changing over game time: a transform's position, rotation or scale, or any float or
/// vector through a setter. It waits its delay, fires its start callback, sets eased values each
/// frame and fires its complete callback after the last value (a duration of 0 fires start, then
/// complete, on its first tick). A new tween of the same property of the same target replaces the
/// running one, which ends without its complete callback; a tween whose target is destroyed ends
/// silently.
/// </summary>
public sealed partial class Tween
{
    internal const string PositionProperty = "position";
    internal const string RotationProperty = "rotation";
    internal const string ScaleProperty = "scale";

    /// <summary>Past this share of its curve a tween given a new end goes there at once.</summary>
    private const float RetargetEndShare = 0.999f;

    /// <summary>Game time within this of a tween's end counts as the end.</summary>
    internal const double EndTolerance = 1e-9;

    private readonly Kind _kind;

    private readonly DiesWith _diesWith;

    private readonly object _target;

    // A float or vector tween's own property; a transform's own kinds each name theirs.
    private readonly string? _property;
    private float _delay;
    private Ease _ease = Ease.OutQuad;

    private readonly double _createdAt;
    private Vector3 _from;
    private Vector3 _to;

    // The eased progress last applied, so that a new end can be taken up from the value it gave.
    private float _eased;
    private Action? _onStart;
    private Action? _onComplete;
    private Action? _onUpdate;

    // A Func<float> for a float tween, a Func<Vector3> for a vector tween; null takes the start as it is.
    private Delegate? _getter;

    // An Action<float> for a float tween, an Action<Vector3> for a vector tween.
    private Delegate? _setter;

    private enum Kind : byte
    {
        Position,
        LocalPosition,
        Rotation,
        LocalRotation,
        Scale,
        Float,
        Vector,
    }

    /// <summary>What the target's death is read from; a target of any other type never dies.</summary>
    private enum DiesWith : byte
    {
        Nothing,
        Component,
        Object,
        TransformObject,
    }

    private Tween(Clock clock, object target, Kind kind, string? property, in Vector3 to, float duration)
    {
        _target = target;
        if (kind >= Kind.Float)
        {
            _property = property;
        }

        _kind = kind;
        _to = to;
        Duration = Math.Max(0f, duration);
        _createdAt = clock.Now;

        // Transform and SceneObject are sealed, so testing for them first spares most tweens a cast to a base class.
        if (target is Transform)
        {
            _diesWith = DiesWith.TransformObject;
            Slot = SlotOf(kind, property);
        }
        else if (target is SceneObject)
        {
            _diesWith = DiesWith.Object;
        }
        else if (target is Component)
        {
            _diesWith = DiesWith.Component;
        }
    }

    /// <summary>Which of a transform's own values the tween drives: those tweens are kept on the transform.</summary>
    internal enum TransformSlot : byte
    {
        None,
        Position,
        Rotation,
        Scale,
    }

    /// <summary>What the tween belongs to: a Transform, a SceneObject, a Component or any owner.</summary>
    public object Target => _target;

    /// <summary>The property it drives; tweens of the same property of one target replace each other. Null never replaces.</summary>
    public string? Property => _kind switch
    {
        Kind.Position or Kind.LocalPosition => PositionProperty,
        Kind.Rotation or Kind.LocalRotation => RotationProperty,
        Kind.Scale => ScaleProperty,
        _ => _property,
    };

    public float Duration { get; }

    public float Delay => _delay;

    public Ease Ease => _ease;

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the delay has run out and the start callback has fired.</summary>
    public bool IsStarted { get; private set; }

    internal TransformSlot Slot { get; }

    public static Tween Move(Transform t, Vector3 worldTo, float duration) =>
        Launch(t, Kind.Position, PositionProperty, worldTo, duration);

    public static Tween MoveLocal(Transform t, Vector3 localTo, float duration) =>
        Launch(t, Kind.LocalPosition, PositionProperty, localTo, duration);

    /// <summary>Turns the world rotation to <paramref name="worldDegreesTo"/> the shortest way round.</summary>
    public static Tween Rotate(Transform t, float worldDegreesTo, float duration) =>
        Launch(t, Kind.Rotation, RotationProperty, new Vector3(worldDegreesTo, 0, 0), duration);

    /// <summary>Turns the local rotation to <paramref name="localDegreesTo"/> the shortest way round.</summary>
    public static Tween RotateLocal(Transform t, float localDegreesTo, float duration) =>
        Launch(t, Kind.LocalRotation, RotationProperty, new Vector3(localDegreesTo, 0, 0), duration);

    public static Tween Scale(Transform t, Vector3 to, float duration) =>
        Launch(t, Kind.Scale, ScaleProperty, to, duration);

    /// <summary>Drives <paramref name="setter"/> from <paramref name="from"/> to <paramref name="to"/>; it dies with <paramref name="owner"/>.</summary>
    public static Tween Float(object owner, float from, float to, float duration, Action<float> setter, string? property = null)
    {
        var tween = Launch(owner, Kind.Float, property, new Vector3(to, 0, 0), duration);
        tween._from = new Vector3(from, 0, 0);
        tween._setter = setter;
        return tween;
    }

    /// <summary>Drives a float from the value <paramref name="getter"/> reads when the tween starts.</summary>
    public static Tween To(object owner, Func<float> getter, Action<float> setter, float to, float duration, string? property = null)
    {
        var tween = Launch(owner, Kind.Float, property, new Vector3(to, 0, 0), duration);
        tween._getter = getter;
        tween._setter = setter;
        return tween;
    }

    /// <summary>Drives a vector from the value <paramref name="getter"/> reads when the tween starts.</summary>
    public static Tween To(object owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration, string? property = null)
    {
        var tween = Launch(owner, Kind.Vector, property, to, duration);
        tween._getter = getter;
        tween._setter = setter;
        return tween;
    }

    /// <summary>True while a tween of the transform's position (world or local) runs or waits for its delay.</summary>
    public static bool IsMoving(Transform t) => Runtime.Current.Tweens.IsLive(t, TransformSlot.Position);

    /// <summary>True while a tween of the transform's rotation (world or local) runs or waits for its delay.</summary>
    public static bool IsRotating(Transform t) => Runtime.Current.Tweens.IsLive(t, TransformSlot.Rotation);

    /// <summary>True while a tween of the transform's scale runs or waits for its delay.</summary>
    public static bool IsScaling(Transform t) => Runtime.Current.Tweens.IsLive(t, TransformSlot.Scale);

    /// <summary>Kills every tween of the target: a Transform, a Component, or a SceneObject (with its transform and components).</summary>
    public static int KillAll(object target) => Runtime.Current.Tweens.KillAll(target);

    /// <summary>Kills every tween of the object and of every object below it, as <see cref="KillAll"/> does for each.</summary>
    public static int KillAllInTree(SceneObject root) => Runtime.Current.Tweens.KillTree(root);

    public Tween SetDelay(float seconds)
    {
        _delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        _onStart = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate = callback;
        return this;
    }

    /// <summary>
    /// Gives a move, a scale or a vector tween a new end: it goes on from the value it has now, along its curve
    /// in the time it has left, and ends at <paramref name="to"/>; one not started yet simply ends there.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tween turns or drives a float.</exception>
    public void Retarget(Vector3 to)
    {
        if (_kind is Kind.Rotation or Kind.LocalRotation or Kind.Float)
        {
            throw new InvalidOperationException("Only a move, a scale or a vector tween takes a new end.");
        }

        if (IsStarted)
        {
            // The curve runs from a start chosen so that it passes through the value of now and ends at the new end.
            _from = _eased < RetargetEndShare
                ? (Vector3.Lerp(_from, _to, _eased) - (to * _eased)) / (1f - _eased)
                : to;
        }

        _to = to;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to the end and fires its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && !IsTargetDead())
        {
            if (IsStarted || Begin(true))
            {
                Finish();
            }

            return;
        }

        IsActive = false;
    }

    /// <summary>A newer tween of the same value ends this one, without its complete callback.</summary>
    internal void Replace() => IsActive = false;

    // The transform's own kinds are told apart inline; only a float or vector tween compares its property's name.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static TransformSlot SlotOf(Kind kind, string? property) => kind switch
    {
        Kind.Position or Kind.LocalPosition => TransformSlot.Position,
        Kind.Rotation or Kind.LocalRotation => TransformSlot.Rotation,
        Kind.Scale => TransformSlot.Scale,
        _ => SlotOf(property),
    };

    private static TransformSlot SlotOf(string? property) => property switch
    {
        PositionProperty => TransformSlot.Position,
        RotationProperty => TransformSlot.Rotation,
        ScaleProperty => TransformSlot.Scale,
        _ => TransformSlot.None,
    };

    private static Tween Launch(object target, Kind kind, string? property, Vector3 to, float duration)
    {
        // The end goes by reference: a vector passed by value is stored in halves and read back whole, which stalls.
        var runtime = Runtime.Current;
        var tween = new Tween(runtime.Time, target, kind, property, in to, duration);
        runtime.Tweens.Add(tween);
        return tween;
    }
}
