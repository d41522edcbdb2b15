using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A slide: a reused tween that moves and turns a transform's world placement together, from one start
/// time and over one length and curve. It runs as a move followed at once by a turn would, each made as a
/// tween of its own: each part takes its start when it begins, a newer tween of its value replaces it
/// alone, and the slide ends with its last part.
/// </summary>
public sealed partial class Tween
{
    // The parts of a slide not yet ended; those that have begun are kept with its data.
    private Parts _live;

    [Flags]
    internal enum Parts : byte
    {
        None = 0,
        Move = 1,
        Turn = 2,
        Both = Move | Turn,
    }

    /// <summary>How many tweens this one stands for while it is active: a slide counts its live parts.</summary>
    internal int LiveCount => _kind != Kind.Slide ? (IsActive ? 1 : 0) : BitOperations.PopCount((uint)_live);

    internal bool IsSlide => _kind == Kind.Slide;

    internal static Tween LaunchSlide(Transform target, in Vector3 worldTo, float worldDegreesTo, float duration)
    {
        var tween = LaunchReused(target, TransformSlot.Position, Kind.Slide, in worldTo, duration, Parts.Both);
        tween._data!.TurnTo = worldDegreesTo;
        return tween;
    }

    /// <summary>True while the tween drives the transform's <paramref name="slot"/>: a slide's part of it has not ended.</summary>
    internal bool Drives(TransformSlot slot) => _kind != Kind.Slide ? IsActive : (_live & PartOf(slot)) != Parts.None;

    /// <summary>True while the tween's run of <paramref name="slot"/> has neither started nor ended.</summary>
    internal bool Waits(TransformSlot slot) => _kind != Kind.Slide ? IsActive && !IsStarted : (_live & ~_data!.Begun & PartOf(slot)) != Parts.None;

    /// <summary>A newer tween of the transform's <paramref name="slot"/> (none for any other value) ends this one's run of it.</summary>
    internal void Replace(TransformSlot slot)
    {
        if (_kind == Kind.Slide)
        {
            EndPart(PartOf(slot));
        }
        else
        {
            IsActive = false;
        }
    }

    /// <summary>As <see cref="Retarget(Vector3)"/> for the run of <paramref name="slot"/>, a turn's degrees in x.</summary>
    internal bool Retarget(TransformSlot slot, Vector3 to)
    {
        if (_kind != Kind.Slide)
        {
            return Retarget(to);
        }

        if (!Waits(slot))
        {
            return false;
        }

        if (slot == TransformSlot.Rotation)
        {
            _data!.TurnTo = to.X;
        }
        else
        {
            _data!.To = to;
        }

        return true;
    }

    private static Parts PartOf(TransformSlot slot) => slot switch
    {
        TransformSlot.Position => Parts.Move,
        TransformSlot.Rotation => Parts.Turn,
        _ => Parts.None,
    };

    /// <summary>The move, then the turn, each as its own tween advanced in that order; false once both have ended.</summary>
    private bool AdvanceSlide(double now)
    {
        var moving = AdvancePart(Parts.Move, now);
        return AdvancePart(Parts.Turn, now) || moving;
    }

    private bool AdvancePart(Parts part, double now)
    {
        if ((_live & part) == Parts.None)
        {
            return false;
        }

        if (IsTargetDead())
        {
            EndPart(part);
            return false;
        }

        var elapsed = now - _data!.CreatedAt - _delay;
        if (elapsed < -EndTolerance)
        {
            return true;
        }

        var ends = Duration <= 0f || elapsed >= Duration - EndTolerance;
        if ((_data.Begun & part) == Parts.None)
        {
            BeginPart(part, ends);
        }

        if (!ApplyPart(part, ends ? 1f : Easing.Evaluate(_ease, (float)(elapsed / Duration)), ends) || ends)
        {
            EndPart(part);
            return false;
        }

        // The value's change may have ended the part: a newer tween of it, or its object's destruction.
        return (_live & part) != Parts.None;
    }

    /// <summary>Takes the part's start; a turn that ends in this step sets its end angle as it is, so it skips reading the start.</summary>
    private void BeginPart(Parts part, bool ends)
    {
        var data = _data!;
        data.Begun |= part;
        if (part == Parts.Move)
        {
            data.From = Unsafe.As<Transform>(Target).Position;
        }
        else if (!ends)
        {
            data.TurnFrom = Unsafe.As<Transform>(Target).Rotation;
        }
    }

    private bool ApplyPart(Parts part, float eased, bool last)
    {
        var data = _data!;
        try
        {
            var t = Unsafe.As<Transform>(Target);
            if (part == Parts.Move)
            {
                t.Position = Vector3.Lerp(data.From, data.To, eased);
            }
            else
            {
                t.Rotation = last ? data.TurnTo : data.TurnFrom + (DeltaAngle(data.TurnFrom, data.TurnTo) * eased);
            }

            return true;
        }
        catch (Exception e)
        {
            EndPart(part);
            if (Runtime.ReportFailure($"a tween of {Describe()}", e))
            {
                throw;
            }

            return false;
        }
    }

    private void EndPart(Parts part)
    {
        _live &= ~part;
        if (_live == Parts.None)
        {
            IsActive = false;
        }
    }
}
