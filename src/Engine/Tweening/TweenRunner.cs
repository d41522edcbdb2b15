using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The runtime's tweens. New tweens join at the next tick, so callbacks may start tweens safely.</summary>
internal sealed class TweenRunner
{
    // The running tweens, then those added since the last tick began, which join at the next.
    private readonly List<Tween> _running = [];

    // The new tweens without a duration: the only ones a catch-up in the frame they were made can end.
    private readonly List<Tween> _instant = [];

    // The live tween of each other property of each target, so that a new one replaces it without a search;
    // a transform's position, rotation and scale tweens are kept on the transform itself.
    private readonly Dictionary<(object Target, string Property), Tween> _byProperty = new(PropertyKeyComparer.Instance);

    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _running)
            {
                n += t.IsActive ? 1 : 0;
            }

            return n;
        }
    }

    public void Add(Tween tween)
    {
        if (tween.Slot != Tween.TransformSlot.None)
        {
            Claim((Transform)tween.Target, tween.Slot, tween);
        }
        else if (tween.Property is { } property)
        {
            var key = (tween.Target, property);
            if (_byProperty.TryGetValue(key, out var other))
            {
                other.Replace();
            }

            _byProperty[key] = tween;
        }

        _running.Add(tween);
        if (tween.Duration <= Tween.EndTolerance)
        {
            _instant.Add(tween);
        }
    }

    public bool IsLive(Transform t, Tween.TransformSlot slot) => Slot(t, slot) is { IsActive: true };

    /// <summary>The transform's <paramref name="slot"/> is now driven by <paramref name="tween"/>, which replaces the one driving it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Claim(Transform t, Tween.TransformSlot slot, Tween tween)
    {
        ref var driver = ref Slot(t, slot);
        driver?.Replace();
        driver = tween;
    }

    /// <summary>The transform's <paramref name="slot"/> no longer points at the ended <paramref name="tween"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Release(Transform t, Tween.TransformSlot slot, Tween tween)
    {
        ref var driver = ref Slot(t, slot);
        if (ReferenceEquals(driver, tween))
        {
            driver = null;
        }
    }

    private static ref Tween? Slot(Transform t, Tween.TransformSlot slot)
    {
        switch (slot)
        {
            case Tween.TransformSlot.Position:
                return ref t.PositionTween;
            case Tween.TransformSlot.Rotation:
                return ref t.RotationTween;
            default:
                return ref t.ScaleTween;
        }
    }

    public int KillAll(object target) => Kill(_running, target);

    public int KillTree(SceneObject root) => KillTree(_running, root);

    public void Tick(Clock clock)
    {
        _instant.Clear();
        var now = clock.Now;
        var kept = 0;

        // Tweens that callbacks add during the pass sit after these and wait for the next tick.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.Advance(now))
            {
                // Most tweens stay where they are; writing one back costs a write barrier.
                if (kept != i)
                {
                    _running[kept] = tween;
                }

                kept++;
            }
            else
            {
                Leave(tween);
            }
        }

        SchedulerPass.Close(_running, count, kept);

        if (_byProperty.Count > 4 * (_running.Count + 16))
        {
            Forget();
        }
    }

    /// <summary>
    /// Lets go of an ended tween: its transform no longer points at it, so that a new tween of the same
    /// value has nothing to replace and a check of it nothing to read.
    /// </summary>
    private static void Leave(Tween tween)
    {
        if (tween.Slot != Tween.TransformSlot.None)
        {
            Release((Transform)tween.Target, tween.Slot, tween);
        }
    }

    /// <summary>
    /// Runs at once the new tweens that end by <paramref name="clock"/>'s time (no delay and no duration
    /// left); the others join at the next tick, in their order. True when any ran. Those that ran stay
    /// among the new ones, ended, and leave at the next tick.
    /// </summary>
    public bool CatchUp(Clock clock)
    {
        var now = clock.Now;
        var ran = false;

        // Callbacks may add tweens; they are appended and looked at in the same pass.
        var kept = 0;
        for (var i = 0; i < _instant.Count; i++)
        {
            var tween = _instant[i];
            if (tween.EndsBy(now))
            {
                tween.Advance(now);
                ran = true;
            }
            else if (tween.IsActive)
            {
                _instant[kept++] = tween;
            }
        }

        _instant.RemoveRange(kept, _instant.Count - kept);
        return ran;
    }

    /// <summary>Drops the entries of ended tweens, now and then, so that the map never outgrows the live tweens.</summary>
    private void Forget()
    {
        _ended.Clear();
        foreach (var (key, tween) in _byProperty)
        {
            if (!tween.IsActive)
            {
                _ended.Add(key);
            }
        }

        foreach (var key in _ended)
        {
            _byProperty.Remove(key);
        }
    }

    private readonly List<(object Target, string Property)> _ended = [];

    /// <summary>Targets by reference, properties by their text.</summary>
    private sealed class PropertyKeyComparer : IEqualityComparer<(object Target, string Property)>
    {
        public static readonly PropertyKeyComparer Instance = new();

        public bool Equals((object Target, string Property) x, (object Target, string Property) y) =>
            ReferenceEquals(x.Target, y.Target) && string.Equals(x.Property, y.Property, StringComparison.Ordinal);

        // The few property names differ in length or first letter, so those stand in for a hash of the whole text.
        public int GetHashCode((object Target, string Property) key) =>
            (System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(key.Target) * 31) + (key.Property.Length * 7) + (key.Property.Length > 0 ? key.Property[0] : 0);
    }

    private static int KillTree(List<Tween> list, SceneObject root)
    {
        var n = 0;
        foreach (var t in list)
        {
            if (t.IsActive && t.BelongsToTree(root))
            {
                n++;
                t.Kill();
            }
        }

        return n;
    }

    private static int Kill(List<Tween> list, object target)
    {
        var n = 0;
        foreach (var t in list)
        {
            if (t.IsActive && t.BelongsTo(target))
            {
                n++;
                t.Kill();
            }
        }

        return n;
    }
}
