using System.Collections;

namespace Engine;

/// <summary>Runs timed sequences and delayed or repeating calls in game time.</summary>
internal sealed class Scheduler
{
    // Each list holds what is under way, then what was added since the last pass began, which the next takes up.
    private readonly List<Coroutine> _coroutines = [];
    private readonly List<Invocation> _invocations = [];

    // Delayed calls are asked for by the thousand and never leave the scheduler: those a pass has dropped
    // are kept for new calls. Dropped ones become spares only once their pass has closed its list, so
    // that a spare is never still in it.
    private readonly List<Invocation> _dropped = [];
    private readonly Stack<Invocation> _spareCalls = [];

    private sealed class Invocation
    {
        // Null only in a spare, which nothing reads.
        public Component Owner { get; private set; } = null!;
        public Action Action { get; private set; } = null!;
        public double Due { get; set; }

        /// <summary>Like a sequence's wait, a call is never made in the frame that asked for it.</summary>
        public long EarliestFrame { get; private set; }

        public float Repeat { get; private set; }
        public bool Cancelled { get; set; }

        public void Set(Component owner, Action action, double due, long earliestFrame, float repeat)
        {
            Owner = owner;
            Action = action;
            Due = due;
            EarliestFrame = earliestFrame;
            Repeat = repeat;
            Cancelled = false;
        }

        /// <summary>Lets go of the owner and the action, so that a spare keeps nothing alive.</summary>
        public void Clear()
        {
            Owner = null!;
            Action = null!;
        }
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
            _coroutines.Add(co);
        }

        return co;
    }

    public void StopAll(Component owner)
    {
        foreach (var c in _coroutines)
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
        var call = _spareCalls.Count > 0 ? _spareCalls.Pop() : new Invocation();
        call.Set(owner, action, clock.Now + Math.Max(0, delay), clock.Frame + 1, repeat);
        _invocations.Add(call);
    }

    public void CancelInvokes(Component owner)
    {
        foreach (var i in _invocations)
        {
            if (i.Owner == owner)
            {
                i.Cancelled = true;
            }
        }
    }

    public bool HasInvokes(Component owner) => _invocations.Exists(i => i.Owner == owner && !i.Cancelled);

    /// <summary>Ends everything the component owns (it is being destroyed).</summary>
    public void Forget(Component owner)
    {
        StopAll(owner);
        CancelInvokes(owner);
    }

    /// <summary>The running sequences; one stopped in the middle of a pass stays in the list until the next.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var c in _coroutines)
            {
                n += c.IsRunning ? 1 : 0;
            }

            return n;
        }
    }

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
        var ran = false;

        // Calls dropped by a pass that a thrown exception cut short may still be in the list: they are let go.
        _dropped.Clear();

        // Ended sequences and calls leave in the same pass; a sequence stopped by a later one's step leaves at the next.
        // Those started or asked for during the pass wait for the next.
        var count = _coroutines.Count;
        var calls = _invocations.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var co = _coroutines[i];
            if (Resume(co, clock, sameFrame))
            {
                ran = true;
            }

            if (co.IsRunning)
            {
                if (kept != i)
                {
                    _coroutines[kept] = co;
                }

                kept++;
            }
        }

        SchedulerPass.Close(_coroutines, count, kept);

        kept = 0;
        for (var i = 0; i < calls; i++)
        {
            var inv = _invocations[i];
            if (Call(inv, clock, sameFrame))
            {
                ran = true;
            }

            if (!inv.Cancelled)
            {
                if (kept != i)
                {
                    _invocations[kept] = inv;
                }

                kept++;
            }
            else
            {
                _dropped.Add(inv);
            }
        }

        SchedulerPass.Close(_invocations, calls, kept);
        foreach (var inv in _dropped)
        {
            inv.Clear();
            _spareCalls.Push(inv);
        }

        _dropped.Clear();
        return ran;
    }

    /// <summary>Steps the sequence when its wait is over; false when it did not run.</summary>
    private static bool Resume(Coroutine co, Clock clock, bool sameFrame)
    {
        if (!co.IsRunning || co.Owner.IsDestroyed)
        {
            co.IsRunning = false;
            return false;
        }

        if (!co.Owner.IsActiveAndEnabled)
        {
            // An inactive owner stops its sequences, as the engine's objects do.
            if (!co.Owner.Owner.ActiveInHierarchy)
            {
                co.IsRunning = false;
            }

            return false;
        }

        if (co.Waiting is { IsRunning: true } || clock.Now < co.ResumeAt || (clock.Frame < co.ResumeFrame && (!sameFrame || co.WaitsForFrame)))
        {
            return false;
        }

        Step(co, clock);
        return true;
    }

    /// <summary>Makes the call when it is due; false when it was not made.</summary>
    private static bool Call(Invocation inv, Clock clock, bool sameFrame)
    {
        if (inv.Cancelled || inv.Owner.IsDestroyed)
        {
            inv.Cancelled = true;
            return false;
        }

        if ((!sameFrame && clock.Frame < inv.EarliestFrame) || clock.Now + 1e-9 < inv.Due || !inv.Owner.IsActiveAndEnabled)
        {
            return false;
        }

        if (inv.Repeat > 0)
        {
            inv.Due += inv.Repeat;
        }
        else
        {
            inv.Cancelled = true;
        }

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

        return true;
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
