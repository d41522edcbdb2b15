using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>How a tween advances: the delay, the start value taken when it starts, eased values, the callbacks.</summary>
public sealed partial class Tween
{
    /// <summary>Advances to the game time <paramref name="now"/>; false once the tween has ended.</summary>
    internal bool Advance(double now)
    {
        if (!IsActive)
        {
            return false;
        }

        if (IsTargetDead())
        {
            IsActive = false;
            return false;
        }

        var elapsed = now - _createdAt - _delay;
        if (elapsed < -EndTolerance)
        {
            return true;
        }

        var ends = Duration <= 0f || elapsed >= Duration - EndTolerance;
        if (!IsStarted && !Begin(ends))
        {
            return false;
        }

        if (ends)
        {
            Finish();
            return false;
        }

        if (!Apply(Easing.Evaluate(_ease, (float)(elapsed / Duration)), false))
        {
            return false;
        }

        Notify(_onUpdate, "update");
        return IsActive;
    }

    /// <summary>True when a tick at the game time <paramref name="now"/> would start and complete this tween.</summary>
    internal bool EndsBy(double now) => IsActive && now - _createdAt - _delay >= Duration - EndTolerance;

    internal bool BelongsTo(object target) =>
        ReferenceEquals(Target, target) || (target is SceneObject obj && ObjectOf(Target) == obj);

    /// <summary>True when the tween belongs to the object or to one below it.</summary>
    internal bool BelongsToTree(SceneObject root)
    {
        for (var t = ObjectOf(Target)?.Transform; t != null; t = t.Parent)
        {
            if (t.Owner == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Takes the start value and fires the start callback; false when the callback ended the tween. A turn
    /// that <paramref name="ends"/> in this step sets its end angle as it is, so it skips reading the start.
    /// </summary>
    private bool Begin(bool ends)
    {
        IsStarted = true;
        _from = _kind switch
        {
            Kind.Position => ((Transform)Target).Position,
            Kind.LocalPosition => ((Transform)Target).LocalPosition,
            Kind.Rotation or Kind.LocalRotation when ends => _from,
            Kind.Rotation => new Vector3(((Transform)Target).Rotation, 0, 0),
            Kind.LocalRotation => new Vector3(((Transform)Target).LocalRotation, 0, 0),
            Kind.Scale => ((Transform)Target).LocalScale,
            _ when _getter == null => _from,
            Kind.Float => new Vector3(Unsafe.As<Func<float>>(_getter)(), 0, 0),
            _ => Unsafe.As<Func<Vector3>>(_getter)(),
        };
        Notify(_onStart, "start");
        return IsActive && !IsTargetDead();
    }

    private void Finish()
    {
        if (Apply(1f, true))
        {
            Notify(_onUpdate, "update");
            if (IsActive)
            {
                IsActive = false;
                Notify(_onComplete, "complete");
            }
        }
    }

    private bool Apply(float eased, bool last)
    {
        _eased = eased;
        var (from, to) = (_from, _to);
        try
        {
            switch (_kind)
            {
                case Kind.Position:
                    ((Transform)Target).Position = Vector3.Lerp(from, to, eased);
                    break;
                case Kind.LocalPosition:
                    ((Transform)Target).LocalPosition = Vector3.Lerp(from, to, eased);
                    break;
                case Kind.Rotation:
                    ((Transform)Target).Rotation = last ? to.X : from.X + (DeltaAngle(from.X, to.X) * eased);
                    break;
                case Kind.LocalRotation:
                    ((Transform)Target).LocalRotation = last ? to.X : from.X + (DeltaAngle(from.X, to.X) * eased);
                    break;
                case Kind.Scale:
                    ((Transform)Target).LocalScale = Vector3.Lerp(from, to, eased);
                    break;
                case Kind.Float:
                    Unsafe.As<Action<float>>(_setter!)(from.X + ((to.X - from.X) * eased));
                    break;
                default:
                    Unsafe.As<Action<Vector3>>(_setter!)(Vector3.Lerp(from, to, eased));
                    break;
            }

            return true;
        }
        catch (Exception e)
        {
            IsActive = false;
            if (Runtime.ReportFailure($"a tween of {Describe()}", e))
            {
                throw;
            }

            return false;
        }
    }

    // Most tweens have few callbacks: the check for none is kept apart from the guarded call so that it inlines.
    private void Notify(Action? callback, string what)
    {
        if (callback != null)
        {
            Run(callback, what);
        }
    }

    private void Run(Action callback, string what)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            if (Runtime.ReportFailure($"the {what} callback of a tween of {Describe()}", e))
            {
                throw;
            }
        }
    }

    /// <summary>The signed turn from one angle to another the short way, in (-180, 180].</summary>
    internal static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d <= -180f)
        {
            d += 360f;
        }

        return d;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsTargetDead() => _diesWith switch
    {
        DiesWith.TransformObject => Unsafe.As<Transform>(Target).Owner.IsDestroyed,
        DiesWith.Object => Unsafe.As<SceneObject>(Target).IsDestroyed,
        DiesWith.Component => Unsafe.As<Component>(Target).IsDestroyed,
        _ => false,
    };

    private static SceneObject? ObjectOf(object target) => target switch
    {
        Transform t => t.Owner,
        SceneObject o => o,
        Component c => c.IsDestroyed ? null : c.Owner,
        _ => null,
    };

    private string Describe() => ObjectOf(Target)?.Name ?? Target.GetType().Name;
}
