namespace Engine;

/// <summary>The runtime's tweens. New tweens join at the next tick, so callbacks may start tweens safely.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _running = [];
    private readonly List<Tween> _added = [];

    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _running)
            {
                n += t.IsActive ? 1 : 0;
            }

            foreach (var t in _added)
            {
                n += t.IsActive ? 1 : 0;
            }

            return n;
        }
    }

    public void Add(Tween tween)
    {
        ReplaceSameProperty(_running, tween);
        ReplaceSameProperty(_added, tween);
        _added.Add(tween);
    }

    public int KillAll(object target) => Kill(_running, target) + Kill(_added, target);

    public void Tick(Clock clock)
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }

        var now = clock.Now;
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            if (tween.Advance(now))
            {
                _running[kept++] = tween;
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private static void ReplaceSameProperty(List<Tween> list, Tween tween)
    {
        foreach (var other in list)
        {
            if (other.IsActive && other.SameProperty(tween))
            {
                other.Replace();
            }
        }
    }

    private static int Kill(List<Tween> list, object target)
    {
        var n = 0;
        foreach (var t in list)
        {
            if (t.IsActive && t.BelongsTo(target))
            {
                t.Kill();
                n++;
            }
        }

        return n;
    }
}
