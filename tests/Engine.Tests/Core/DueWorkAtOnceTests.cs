/*
 * Checks the mode in which work due at once runs within the frame that asked for it, rather than a
 * frame later. The constructor turns the mode on and uses up frame 1, so work started from the
 * owner's next update falls in frame 2. Each step of that work writes its name and frame into the
 * shared journal, and the tests compare the journal with the expected order.
 */
using System.Collections;
using System.Numerics;

namespace Engine.Tests.Core;

public sealed class DueWorkAtOnceTests : EngineTest
{
    private readonly List<string> _journal = [];
    private readonly ActionComponent _owner;

    public DueWorkAtOnceTests()
    {
        Runtime.RunsDueWorkAtOnce = true;
        _owner = new SceneObject("Owner").AddComponent<ActionComponent>();
        Host.Step();
    }

    private void Note(string what) => _journal.Add($"{what}@{Runtime.Time.Frame}");

    /// <summary>Zero wait, then a call with no delay, then a tween with no duration, each starting the next.</summary>
    private IEnumerator Chain()
    {
        Note("first");
        yield return Wait.Seconds(0);
        Note("after zero wait");
        _owner.Invoke(
            () =>
            {
                Note("call");
                Tween.Move(_owner.Transform, new Vector3(1, 0, 0), 0).OnComplete(() => Note("tween"));
            },
            0);
    }

    private IEnumerator WaitFor(object? wait)
    {
        Note("before");
        yield return wait;
        Note("after");
    }

    /// <summary>
    /// Starts the routine from inside an update, as game code would. The handler clears itself
    /// first, so the routine starts in one frame only.
    /// </summary>
    private void StartInNextUpdate(Func<IEnumerator> routine) =>
        _owner.OnUpdate = () =>
        {
            _owner.OnUpdate = null;
            _owner.StartCoroutine(routine());
        };

    [Fact]
    public void Work_due_at_once_runs_in_the_frame_that_asked_for_it()
    {
        StartInNextUpdate(Chain);

        Host.Step();

        Assert.Equal(["first@2", "after zero wait@2", "call@2", "tween@2"], _journal);
    }

    /// <summary>
    /// In frame 2 both sequences reach their first zero wait. The next pass resumes Asking, which
    /// asks for the call, and then Waiting, which waits again. In the pass after that sequences go
    /// before calls, so "second zero wait" comes ahead of "call" although the call was asked for
    /// first.
    /// </summary>
    [Fact]
    public void A_call_asked_for_by_a_sequence_waits_for_the_next_pass_behind_the_sequences_due_then()
    {
        IEnumerator Asking()
        {
            yield return Wait.Seconds(0);
            _owner.Invoke(() => Note("call"), 0);
        }

        IEnumerator Waiting()
        {
            yield return Wait.Seconds(0);
            yield return Wait.Seconds(0);
            Note("second zero wait");
        }

        _owner.OnUpdate = () =>
        {
            _owner.OnUpdate = null;
            _owner.StartCoroutine(Asking());
            _owner.StartCoroutine(Waiting());
        };

        Host.Step();

        Assert.Equal(["second zero wait@2", "call@2"], _journal);
    }

    /// <summary>
    /// The sequence starts in frame 2. A null wait takes one frame, and 0.5 s takes 30, which gives
    /// frame 32, the last of the 31 stepped here.
    /// </summary>
    [Theory]
    [InlineData("null", "after@3")]
    [InlineData("Wait.Seconds(0.5)", "after@32")]
    public void Waits_for_the_next_frame_or_for_time_still_take_their_frames(string wait, string resumed)
    {
        object? value = wait == "null" ? null : Wait.Seconds(0.5f);
        StartInNextUpdate(() => WaitFor(value));

        Host.Step(31);

        Assert.Equal(["before@2", resumed], _journal);
    }

    [Fact]
    public void A_sequence_that_only_ever_waits_zero_seconds_does_not_hold_up_the_frame()
    {
        var steps = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(0);
            }
        }

        StartInNextUpdate(Forever);
        Host.Step();
        var inFirstFrame = steps;
        Host.Step();

        // At least 2 shows that a zero wait resumed within the frame; the upper bound shows that
        // the runtime stops repeating passes. The sequence must then go on in the next frame, not
        // be dropped.
        Assert.InRange(inFirstFrame, 2, 1000);
        Assert.True(steps > inFirstFrame);
    }

    /// <summary>
    /// The tween is made in frame 2. With a duration its first tick comes in frame 3, and the 30
    /// ticks of 0.5 s end in frame 32. With only a delay, start and completion both fall in frame
    /// 32.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "start@2 complete@2")]
    [InlineData(0.5f, 0f, "start@32 complete@32")]
    [InlineData(0f, 0.5f, "start@3 complete@32")]
    public void Only_a_tween_with_no_delay_and_no_duration_ends_in_the_frame_that_made_it_and_its_callbacks_fire_once(float delay, float duration, string expected)
    {
        // Made by a call due at once, after the frame's tweens have had their tick.
        _owner.OnUpdate = () =>
        {
            _owner.OnUpdate = null;
            _owner.Invoke(
                () => Tween.Scale(_owner.Transform, new Vector3(2, 2, 2), duration).SetDelay(delay)
                    .OnStart(() => Note("start"))
                    .OnComplete(() => Note("complete")),
                0);
        };

        // Runs past frame 32, so a callback fired a second time would show up in the journal.
        Host.Step(40);

        Assert.Equal(expected, string.Join(' ', _journal));
        Assert.Equal(0, Runtime.ActiveTweenCount);
    }
}
