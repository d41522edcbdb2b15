/*
 * Checks tweens by starting them on a scene object, stepping the headless host through simulated
 * time and reading back positions, angles and callback order. Callbacks write to a journal, so one
 * comparison covers what fired, how often and in which order. xUnit builds a new instance for each
 * test case, so the card and the journal start fresh. Run lengths go a little past the expected
 * end, because a tween moves on and calls back in the host's frames.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _card;
    private readonly List<string> _journal = [];

    /// <summary>
    /// Field initialisers run before the base constructor, so the card is made here, after
    /// EngineTest has created the runtime.
    /// </summary>
    public TweenTests() => _card = new SceneObject("Card");

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.25f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.5f, 0.25f)]
    public void Start_comes_when_the_delay_has_run_out_and_complete_after_the_last_value(float delay, float duration)
    {
        // -1 means the callback never came; it lies below both accepted ranges, so a missing call
        // fails the test.
        double startedAt = -1, completedAt = -1;
        Tween.Move(_card.Transform, new Vector3(4, 0, 0), duration)
            .SetDelay(delay)
            .OnStart(() =>
            {
                _journal.Add($"start x={_card.Transform.Position.X}");
                startedAt = Runtime.Time.Now;
            })
            .OnComplete(() =>
            {
                _journal.Add($"complete x={_card.Transform.Position.X}");
                completedAt = Runtime.Time.Now;
            });

        Host.RunFor(delay + duration + 0.1f);

        // Start must see the untouched position even when the duration is 0 and the end value
        // follows at once.
        Assert.Equal(["start x=0", "complete x=4"], _journal);
        // A callback can come up to one frame after its exact time, hence the allowance of one
        // step; 1e-6 absorbs rounding.
        Assert.InRange(startedAt, delay, delay + Host.FixedStep + 1e-6);
        Assert.InRange(completedAt, delay + duration, delay + duration + Host.FixedStep + 1e-6);
    }

    [Fact]
    public void A_move_starts_from_where_the_object_is_when_its_delay_ends()
    {
        var xs = new List<float>();
        Tween.Move(_card.Transform, new Vector3(4, 0, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear)
            .OnUpdate(() => xs.Add(_card.Transform.Position.X));
        Host.Step(10);
        // Moved while the tween still waits. Had the start been read when the tween was made, the
        // first value would lie near 0 and not near 2.
        _card.Transform.Position = new Vector3(2, 0, 0);

        Host.RunFor(1.5f);

        // The move covers 2 units in 1 s, so the first value is 2 plus twice the frame time; 2.1
        // leaves room for a 0.05 s frame.
        Assert.InRange(xs[0], 2f, 2.1f);
        Assert.Equal(4f, xs[^1]);
    }

    [Theory]
    [InlineData(Ease.Linear, 0f)]
    [InlineData(Ease.OutQuint, 0f)]
    [InlineData(Ease.OutQuad, 0.5f)]
    public void A_move_given_a_new_end_goes_on_from_where_it_is_and_lands_there_on_time(Ease ease, float delay)
    {
        var xs = new List<float>();
        var completedAt = -1.0;
        var move = Tween.Move(_card.Transform, new Vector3(4, 0, 0), 1f).SetDelay(delay).SetEase(ease)
            .OnUpdate(() => xs.Add(_card.Transform.Position.X))
            .OnComplete(() => completedAt = Runtime.Time.Now);
        // Stops 0.4 s into the 1 s move: linear has reached about 1.6 of 4, and OutQuad about 2.56
        // (1 - 0.6² = 0.64).
        Host.RunFor(delay + 0.4f);
        var before = _card.Transform.Position.X;

        move.Retarget(new Vector3(-2, 3, 0));
        // Drops the values of the old course, so that the checks below see those after the new end
        // was given.
        xs.Clear();
        Host.RunFor(1f);

        // No leap: from where it was the values head straight for the new end, never back, and end there on time.
        Assert.Equal(new Vector3(-2, 3, 0), _card.Transform.Position);
        // A new end does not restart the clock: the move still completes 1 s after its delay.
        Assert.InRange(completedAt, delay + 1f, delay + 1f + Host.FixedStep + 1e-6);
        // Pairs each value with the one before it, the first with the position at the change. X
        // may not rise by more than rounding, nor pass -2.
        Assert.All(xs.Prepend(before).Zip(xs), pair => Assert.InRange(pair.Second, -2f, pair.First + 1e-4f));
        // The first new value must lie nearer to the old position than to the new end.
        Assert.True(Math.Abs(xs[0] - before) < Math.Abs(xs[0] + 2), $"The move leapt from {before} to {xs[0]}.");
    }

    [Fact]
    public void A_move_given_a_new_end_before_its_delay_ends_goes_there_from_where_it_starts_and_a_turn_takes_none()
    {
        var move = Tween.Move(_card.Transform, new Vector3(4, 0, 0), 0.5f).SetDelay(0.5f);
        Host.Step(5);
        // The move has no start position yet, so the new end simply replaces the old one, and x
        // never heads for 4.
        move.Retarget(new Vector3(0, -4, 0));
        Host.RunFor(1.1f);

        Assert.Equal(new Vector3(0, -4, 0), _card.Transform.Position);
        Assert.Throws<InvalidOperationException>(() => Tween.Rotate(_card.Transform, 90, 1).Retarget(Vector3.One));
    }

    /// <summary>
    /// The third number is the angle after half the time. From 350 to 10 the short way is +20, so
    /// halfway is 360, the same as 0; from 0 to 270 it is -90, so halfway is -45.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 270f, -45f)]
    [InlineData(-170f, 170f, -180f)]
    [InlineData(90f, 90f, 90f)]
    public void Rotation_turns_the_shortest_way_round(float from, float to, float halfway)
    {
        _card.Transform.LocalRotation = from;
        Tween.RotateLocal(_card.Transform, to, 1f).SetEase(Ease.Linear);

        Host.RunFor(0.5f);
        var mid = _card.Transform.LocalRotation;
        Host.RunFor(0.6f);

        // Compares by angle difference, because 360 and 0 are the same direction but different
        // numbers.
        Assert.Equal(0f, Tween.DeltaAngle(halfway, mid), 2);
        // The end is the very number asked for, not an equal angle such as 370 for 10.
        Assert.Equal(to, _card.Transform.LocalRotation);
    }

    [Fact]
    public void A_world_rotation_under_a_turned_parent_ends_at_the_world_angle()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Rotation = 30;
        _card.Transform.SetParent(parent.Transform);

        Tween.Rotate(_card.Transform, 10f, 0.2f);
        Host.RunFor(0.3f);

        Assert.Equal(10f, _card.Transform.Rotation, 3);
        // The parent is turned by 30, so a world angle of 10 needs a local angle of 10 - 30 = -20.
        Assert.Equal(-20f, _card.Transform.LocalRotation, 3);
    }

    [Fact]
    public void A_new_tween_of_the_same_property_replaces_the_running_one_without_its_complete()
    {
        Tween.Move(_card.Transform, new Vector3(4, 0, 0), 1f).OnComplete(() => _journal.Add("first move"));
        Tween.Scale(_card.Transform, new Vector3(2, 2, 1), 1f).OnComplete(() => _journal.Add("scale"));
        Host.Step(10);
        // A local move replaces a world move, as both drive the position; the scale tween is
        // another property and runs on.
        var second = Tween.MoveLocal(_card.Transform, new Vector3(0, 3, 0), 0.5f).OnComplete(() => _journal.Add("second move"));

        Host.RunFor(1.2f);

        // The second move ends 0.5 s after the tenth frame, before the 1 s scale, and the replaced
        // move leaves no entry.
        Assert.Equal(["second move", "scale"], _journal);
        Assert.Equal(new Vector3(0, 3, 0), _card.Transform.Position);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void A_tween_started_from_a_complete_callback_of_the_same_property_runs()
    {
        // The callback starts a tween of the property whose tween is just completing; the finished
        // one must neither block the new one nor take it down with it.
        Tween.Move(_card.Transform, new Vector3(4, 0, 0), 0.2f)
            .OnComplete(() => Tween.Move(_card.Transform, new Vector3(4, 4, 0), 0.2f).OnComplete(() => _journal.Add("second")));

        Host.RunFor(0.5f);

        Assert.Equal(["second"], _journal);
        Assert.Equal(new Vector3(4, 4, 0), _card.Transform.Position);
    }

    [Fact]
    public void A_tween_made_by_a_callback_waits_for_the_next_frame_and_then_runs_after_the_others_in_the_order_made()
    {
        // Declared outside the loop so that the callbacks share this one variable and write the
        // frame they run in.
        var frame = 0;
        Tween.Float(_card, 0, 1, 1f, _ => _journal.Add($"A{frame}"));
        // A duration of 0 completes in frame 1, so C and D are made in the middle of that frame's
        // pass over the tweens, before E has had its turn.
        Tween.Float(_card, 0, 1, 0f, _ => { }).OnComplete(() =>
        {
            Tween.Float(_card, 0, 1, 1f, _ => _journal.Add($"C{frame}"));
            Tween.Float(_card, 0, 1, 1f, _ => _journal.Add($"D{frame}"));
        });
        Tween.Float(_card, 0, 1, 1f, _ => _journal.Add($"E{frame}"));

        for (frame = 1; frame <= 2; frame++)
        {
            Host.Step();
        }

        // C and D are missing from frame 1 and come after E in frame 2, although they were made
        // before E's first update.
        Assert.Equal(["A1", "E1", "A2", "E2", "C2", "D2"], _journal);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_dies_silently()
    {
        var tween = Tween.Move(_card.Transform, new Vector3(4, 0, 0), 0.5f)
            .SetDelay(0.1f)
            .OnStart(() => _journal.Add("start"))
            .OnComplete(() => _journal.Add("complete"));
        // Destroyed before the first frame, while the delay is still running, so not even the
        // start callback may come.
        SceneObject.Destroy(_card);

        Host.RunFor(1f);

        Assert.Empty(_journal);
        Assert.False(tween.IsActive);
        // The dead tween must also leave the runtime's count, not merely report itself inactive.
        Assert.Equal(0, Runtime.ActiveTweenCount);
    }

    [Fact]
    public void Killing_all_tweens_of_an_object_stops_its_transform_and_component_tweens_only()
    {
        var other = new SceneObject("Other");
        var component = _card.AddComponent<ActionComponent>();
        var move = Tween.Move(_card.Transform, Vector3.One, 1f);
        // The target is a component and not the transform; it still belongs to the card through
        // its owner.
        var fade = Tween.Float(component, 0, 1, 1f, _ => { });
        var elsewhere = Tween.Move(other.Transform, Vector3.One, 1f);

        // The result is the number of tweens killed: the move and the fade.
        Assert.Equal(2, Tween.KillAll(_card));

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.True(elsewhere.IsActive);
    }

    [Fact]
    public void Killing_the_tweens_of_a_tree_stops_those_of_the_object_and_of_everything_below_it_only()
    {
        // Builds a chain of card, face and mark with one tween at each level, the deepest on a
        // component, to show that the kill goes below direct children.
        var face = new SceneObject("Face", _card);
        var mark = new SceneObject("Mark", face);
        var other = new SceneObject("Other");
        var component = mark.AddComponent<ActionComponent>();
        var move = Tween.Move(_card.Transform, Vector3.One, 1f);
        var lift = Tween.MoveLocal(face.Transform, Vector3.One, 1f);
        var fade = Tween.Float(component, 0, 1, 1f, _ => { });
        var elsewhere = Tween.Move(other.Transform, Vector3.One, 1f);

        Assert.Equal(3, Tween.KillAllInTree(_card));

        Assert.False(move.IsActive || lift.IsActive || fade.IsActive);
        Assert.True(elsewhere.IsActive);
    }

    /// <summary>
    /// With a delay of 1 s the kill comes before the start, so it has to fire start itself; with
    /// none, start has already fired and must not come again.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Killing_with_complete_jumps_to_the_end_and_fires_start_once_then_complete(float delay)
    {
        var tween = Tween.Scale(_card.Transform, new Vector3(0.75f, 0.75f, 1), 1f)
            .SetDelay(delay)
            .OnStart(() => _journal.Add("start"))
            .OnComplete(() => _journal.Add("complete"));
        Host.Step(5);

        tween.Kill(complete: true);
        // One more frame would show a callback fired a second time or a value written after the
        // kill.
        Host.Step();

        Assert.Equal(["start", "complete"], _journal);
        Assert.Equal(new Vector3(0.75f, 0.75f, 1), _card.Transform.LocalScale);
    }

    [Fact]
    public void Float_tweens_replace_each_other_only_when_they_name_the_same_property()
    {
        var values = new List<float>();
        // The last tween names "alpha" too and so replaces this one, whose complete never comes.
        // The two unnamed ones between them target the same card but leave each other alone.
        Tween.Float(_card, 0, 1, 0.2f, _ => { }, "alpha").OnComplete(() => _journal.Add("alpha 1"));
        Tween.Float(_card, 0, 1, 0.2f, _ => { }).OnComplete(() => _journal.Add("unnamed 1"));
        Tween.Float(_card, 0, 1, 0.2f, _ => { }).OnComplete(() => _journal.Add("unnamed 2"));
        Tween.Float(_card, 1, 0, 0.2f, values.Add, "alpha").OnComplete(() => _journal.Add("alpha 2"));

        Host.RunFor(0.3f);

        Assert.Equal(["unnamed 1", "unnamed 2", "alpha 2"], _journal);
        Assert.Equal(0f, values[^1]);
    }

    /// <summary>
    /// The expected values follow from the curves: OutQuad 1 - 0.5² = 0.75, InOutQuad 2 × 0.25² =
    /// 0.125, OutQuint 1 - 0.5⁵ = 0.96875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    public void Eases_shape_the_progress_and_keep_their_ends(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        Tween.MoveLocal(_card.Transform, new Vector3(1, 0, 0), 1f);
        Host.RunFor(0.5f);

        // OutQuad gives 1 - 0.5² = 0.75 at half time, where a linear move would be at 0.5.
        Assert.Equal(0.75f, _card.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_other_tweens_go_on()
    {
        // EngineTest turns this on so that exceptions fail a test; here the exception has to be
        // caught and logged instead.
        Runtime.ThrowOnComponentException = false;
        using var log = Log.Capture();
        var other = new SceneObject("Other");
        Tween.Move(_card.Transform, Vector3.One, 0.1f).OnComplete(() => throw new InvalidOperationException("bad"));
        Tween.Move(other.Transform, Vector3.One, 0.2f).OnComplete(() => _journal.Add("other"));

        Host.RunFor(0.3f);

        Assert.Equal(["other"], _journal);
        // The log entry has to say which callback threw and on which object.
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("complete callback") && m.Contains("Card"));
    }

    [Fact]
    public void A_transform_counts_as_moving_turning_or_scaling_only_while_such_a_tween_is_live()
    {
        var t = _card.Transform;
        // The move spends its first half second in its delay, and a waiting tween already counts
        // as moving.
        Tween.Move(t, new Vector3(4, 0, 0), 0.5f).SetDelay(0.5f);
        var turn = Tween.Rotate(t, 90, 0.5f);
        Assert.True(Tween.IsMoving(t));
        Assert.True(Tween.IsRotating(t));
        Assert.False(Tween.IsScaling(t));

        turn.Kill();
        // At 0.6 s the delay is over and the move is under way; the next run takes it past its end
        // at 1 s.
        Host.RunFor(0.6f);
        Assert.True(Tween.IsMoving(t));
        Assert.False(Tween.IsRotating(t));

        Host.RunFor(0.5f);
        Assert.False(Tween.IsMoving(t));
    }
}
