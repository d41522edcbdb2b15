using System.Collections;

namespace Engine;

/// <summary>Runs timed sequences and delayed or repeating calls in game time.</summary>
internal sealed class Scheduler
{
    private readonly List<Coroutine> _coroutines = [];
    private readonly List<Coroutine> _added = [];
    private readonly List<Invocation> _invocations = [];
    private readonly List<Invocation> _addedInvocations = [];

    private sealed class Invocation(Component owner, Action action, double due, long earliestFrame, float repeat)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public double Due { get; set; } = due;

        /// <summary>Like a sequence's wait, a call is never made in the frame that asked for it.</summary>
        public long EarliestFrame { get; } = earliestFrame;

        public float Repeat { get; } = repeat;
        public bool Cancelled { get; set; }
    }

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because the object '{owner.Name}' is inactive.");
            co.IsRunning = false;
            return co;
        }

        // The first step runs at once, as a sequence's code before its first yield does.
        Step(co, Runtime.Current.Time);
        if (co.IsRunning)
        {
            _added.Add(co);
        }

        return co;
    }

    public void StopAll(Component owner)
    {
        Stop(_coroutines, owner);
        Stop(_added, owner);
    }

    private static void Stop(List<Coroutine> list, Component owner)
    {
        foreach (var c in list)
        {
            if (c.Owner == owner)
            {
                c.IsRunning = false;
            }
        }
    }

    public void Invoke(Component owner, Action action, float delay, float repeat)
    {
        var clock = Runtime.Current.Time;
        _addedInvocations.Add(new Invocation(owner, action, clock.Now + Math.Max(0, delay), clock.Frame + 1, repeat));
    }

    public void CancelInvokes(Component owner)
    {
        Cancel(_invocations, owner);
        Cancel(_addedInvocations, owner);
    }

    private static void Cancel(List<Invocation> list, Component owner)
    {
        foreach (var i in list)
        {
            if (i.Owner == owner)
            {
                i.Cancelled = true;
            }
        }
    }

    public bool HasInvokes(Component owner) =>
        _invocations.Exists(i => i.Owner == owner && !i.Cancelled) || _addedInvocations.Exists(i => i.Owner == owner && !i.Cancelled);

    /// <summary>Ends everything the component owns (it is being destroyed).</summary>
    public void Forget(Component owner)
    {
        StopAll(owner);
        CancelInvokes(owner);
    }

    public int ActiveCount => _coroutines.Count + _added.Count;

    /// <summary>Advances sequences and calls whose time has come; new ones wait for the next frame.</summary>
    public void Tick(Clock clock) => Advance(clock, false);

    /// <summary>
    /// Runs, in the frame that asked for them, the sequences waiting zero seconds (or for a sequence
    /// that has ended) and the calls due now; sequences waiting for the next frame still wait.
    /// True when anything ran.
    /// </summary>
    public bool CatchUp(Clock clock) => Advance(clock, true);

    private bool Advance(Clock clock, bool sameFrame)
    {
        // Most passes have nothing new, and an empty AddRange still costs its checks.
        if (_added.Count > 0)
        {
            _coroutines.AddRange(_added);
            _added.Clear();
        }

        if (_addedInvocations.Count > 0)
        {
            _invocations.AddRange(_addedInvocations);
            _addedInvocations.Clear();
        }

        var ran = false;
        for (var i = 0; i < _coroutines.Count; i++)
        {
            var co = _coroutines[i];
            if (!co.IsRunning || co.Owner.IsDestroyed)
            {
                co.IsRunning = false;
                continue;
            }

            if (!co.Owner.IsActiveAndEnabled)
            {
                // An inactive owner stops its sequences, as the engine's objects do.
                if (!co.Owner.Owner.ActiveInHierarchy)
                {
                    co.IsRunning = false;
                }

                continue;
            }

            if (co.Waiting is { IsRunning: true } || clock.Now < co.ResumeAt || (clock.Frame < co.ResumeFrame && (!sameFrame || co.WaitsForFrame)))
            {
                continue;
            }

            Step(co, clock);
            ran = true;
        }

        _coroutines.RemoveAll(c => !c.IsRunning);

        for (var i = 0; i < _invocations.Count; i++)
        {
            var inv = _invocations[i];
            if (inv.Cancelled || inv.Owner.IsDestroyed)
            {
                inv.Cancelled = true;
                continue;
            }

            if ((!sameFrame && clock.Frame < inv.EarliestFrame) || clock.Now + 1e-9 < inv.Due || !inv.Owner.IsActiveAndEnabled)
            {
                continue;
            }

            if (inv.Repeat > 0)
            {
                inv.Due += inv.Repeat;
            }
            else
            {
                inv.Cancelled = true;
            }

            ran = true;
            try
            {
                inv.Action();
            }
            catch (Exception e)
            {
                if (Runtime.ReportFailure($"a delayed call of '{inv.Owner.Name}'", e))
                {
                    throw;
                }
            }
        }

        _invocations.RemoveAll(i => i.Cancelled);
        return ran;
    }

    private static void Step(Coroutine co, Clock clock)
    {
        bool moved;
        try
        {
            moved = co.Routine.MoveNext();
        }
        catch (Exception e)
        {
            co.IsRunning = false;
            if (Runtime.ReportFailure($"a timed sequence of '{co.Owner.Name}'", e))
            {
                throw;
            }

            return;
        }

        if (!moved)
        {
            co.IsRunning = false;
            return;
        }

        co.Waiting = null;
        co.ResumeFrame = clock.Frame + 1;
        co.ResumeAt = 0;
        co.WaitsForFrame = false;
        switch (co.Routine.Current)
        {
            case WaitSeconds w:
                co.ResumeAt = clock.Now + Math.Max(0, w.Seconds) - 1e-9;
                break;
            case Coroutine other:
                co.Waiting = other;
                break;
            case IEnumerator nested:
                co.Waiting = co.Owner.StartCoroutine(nested);
                break;
            default:
                co.WaitsForFrame = true;
                break;
        }
    }
}
