/*
 * Checks when coroutines, delayed calls and repeating calls run, and what ends them. The tests
 * step the host frame by frame at 60 frames to the second, and most callbacks write to a journal,
 * so the expected entries state both the order and the frame or time. Work belongs to a component:
 * destroying or deactivating its object ends it.
 */
using System.Collections;

namespace Engine.Tests.Core;

public sealed class SchedulerTests : EngineTest
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// StartCoroutine runs the body up to its first yield at once, so "before" carries the frame of
    /// the call and "after" the frame in which the wait ended.
    /// </summary>
    private IEnumerator WaitOnce(object? wait)
    {
        _journal.Add($"before@{Runtime.Time.Frame}");
        yield return wait;
        _journal.Add($"after@{Runtime.Time.Frame}");
    }

    public static TheoryData<string> ZeroWaits => ["null", "Wait.Frame", "Wait.Seconds(0)"];

    [Theory]
    [MemberData(nameof(ZeroWaits))]
    public void A_zero_wait_resumes_on_a_later_frame(string wait)
    {
        object? value = wait == "Wait.Seconds(0)" ? Wait.Seconds(0) : null;
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        Host.Step();

        // Started from within an update, in frame 2, to show that the wait does not end in that
        // same frame. The handler clears itself so that the coroutine starts only once.
        owner.OnUpdate = () =>
        {
            owner.StartCoroutine(WaitOnce(value));
            owner.OnUpdate = null;
        };
        Host.Step(2);

        Assert.Equal(["before@2", "after@3"], _journal);
    }

    [Fact]
    public void A_wait_of_seconds_resumes_once_that_much_game_time_has_passed()
    {
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        owner.StartCoroutine(WaitOnce(Wait.Seconds(0.5f)));

        // Half a second is 30 frames, so after 29 only the "before" entry may exist.
        Host.Step(29);
        Assert.Single(_journal);
        Host.Step();
        Assert.Equal(["before@0", "after@30"], _journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_yielding_its_waits_or_a_call_asking_for_itself_again_and_again_allocates_nothing(bool call)
    {
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        var steps = 0;
        Action? again = null;
        again = () => owner.Invoke(again!, Next());
        if (call)
        {
            owner.Invoke(again, 0.02f);
        }
        else
        {
            owner.StartCoroutine(Waits());
        }

        // These frames come before the measurement, so that allocations made on first use are not
        // counted.
        Host.Step(10);

        Assert.Equal(0, LeastAllocatedOver(120));
        // A sequence that had stopped would allocate nothing either, so the number of runs is
        // checked too.
        Assert.True(steps > 40, $"it ran only {steps} times");

        float Next() => ++steps % 3 == 0 ? 0.05f : 0.02f;

        IEnumerator Waits()
        {
            // Both waits are made once and yielded again and again, so the loop itself creates
            // none.
            var shorter = Wait.Seconds(0.02f);
            var longer = Wait.Seconds(0.05f);
            while (true)
            {
                yield return Next() == 0.02f ? shorter : longer;
            }
        }
    }

    [Fact]
    public void A_delayed_call_never_runs_in_the_frame_that_asked_for_it()
    {
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        Host.Step();
        // The call is asked for during frame 2 with a delay of 0, so the earliest frame it may run
        // in is 3.
        owner.OnUpdate = () =>
        {
            owner.Invoke(() => _journal.Add($"called@{Runtime.Time.Frame}"), 0f);
            owner.OnUpdate = null;
        };
        Host.Step(3);

        Assert.Equal(["called@3"], _journal);
    }

    [Fact]
    public void A_repeating_call_comes_first_after_its_delay_then_at_its_rate()
    {
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        owner.InvokeRepeating(() => _journal.Add($"{Runtime.Time.Now:0.00}"), 0.5f, 0.25f);

        // The calls fall due at 0.5, 0.75 and 1.0 s; the next, at 1.25 s, lies beyond the 1.1 s
        // run.
        Host.RunFor(1.1f);

        Assert.Equal(["0.50", "0.75", "1.00"], _journal);
    }

    [Fact]
    public void Destroying_the_owner_cancels_its_sequences_repeating_calls_and_tweens()
    {
        var obj = new SceneObject("Owner");
        var owner = obj.AddComponent<ActionComponent>();
        owner.StartCoroutine(WaitOnce(Wait.Seconds(1)));
        owner.InvokeRepeating(() => _journal.Add("repeat"), 0.5f, 0.5f);
        owner.Invoke(() => _journal.Add("once"), 0.5f);
        var tween = Tween.Move(obj.Transform, new System.Numerics.Vector3(5, 0, 0), 1f).OnComplete(() => _journal.Add("tween"));
        var floatTween = Tween.Float(owner, 0, 1, 1f, _ => { }).OnComplete(() => _journal.Add("float"));

        // One frame is far less than the shortest delay of 0.5 s, so nothing but the coroutine's
        // first entry can be in the journal when the owner goes.
        Host.Step();
        SceneObject.Destroy(obj);
        Host.RunFor(2);

        Assert.Equal(["before@0"], _journal);
        Assert.False(owner.IsInvoking());
        Assert.False(tween.IsActive);
        Assert.False(floatTween.IsActive);
        Assert.Equal(0, Runtime.ActiveSequenceCount);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_sequences()
    {
        var obj = new SceneObject("Owner");
        var owner = obj.AddComponent<ActionComponent>();
        var co = owner.StartCoroutine(WaitOnce(null));
        // Deactivation ends the coroutine for good: activating the object again does not resume
        // it, so "after" never appears.
        obj.SetActive(false);
        Host.Step(2);
        obj.SetActive(true);
        Host.Step(2);

        Assert.Equal(["before@0"], _journal);
        Assert.False(co.IsRunning);
    }

    [Fact]
    public void A_throwing_sequence_is_logged_and_the_frame_goes_on()
    {
        // With this off, the exception is expected in the log instead of coming out of Host.Step.
        Runtime.ThrowOnComponentException = false;
        var owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        var probe = owner.Owner.AddComponent<Probe>();
        using var log = Log.Capture();

        owner.StartCoroutine(Throwing());
        Host.Step(2);

        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("timed sequence of 'Owner'") && m.Contains("boom"));
        Assert.Contains("Update@2", probe.Journal);

        static IEnumerator Throwing()
        {
            // Yielding first makes the exception come from a resumption inside a frame, not from
            // the StartCoroutine call.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }
}
