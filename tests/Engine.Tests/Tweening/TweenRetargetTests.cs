/*
 * Shows that Retarget works only while a tween waits for its first frame: then it equals a new
 * tween to that end, and later it returns false and changes nothing.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

public sealed class TweenRetargetTests : EngineTest
{
    [Fact]
    public void A_tween_pointed_elsewhere_before_it_starts_runs_as_a_new_one_to_there_would()
    {
        var a = new SceneObject("A").Transform;
        var b = new SceneObject("B").Transform;
        var retargeted = Tween.Move(a, new Vector3(9, 9, 0), 0.5f);
        var rotated = Tween.Rotate(a, 170f, 0.5f);
        Tween.Move(b, new Vector3(2, -3, 0), 0.5f);
        Tween.Rotate(b, -100f, 0.5f);

        // No frame has run since the tweens were made, so both still accept a new end.
        Assert.True(retargeted.Retarget(new Vector3(2, -3, 0)));
        Assert.True(rotated.Retarget(-100f));

        var steps = new List<(Vector3, Vector3, float, float)>();
        for (var i = 0; i < 40; i++)
        {
            Host.Step();
            steps.Add((a.Position, b.Position, a.Rotation, b.Rotation));
        }

        // Whole paths are compared, not just ends, so a leftover of the old target or of its
        // turning direction would show.
        Assert.All(steps, s => Assert.Equal((s.Item2, s.Item4), (s.Item1, s.Item3)));
        Assert.Equal(new Vector3(2, -3, 0), a.Position);
    }

    [Fact]
    public void A_started_or_ended_tween_keeps_its_end()
    {
        var t = new SceneObject("A").Transform;
        var tween = Tween.Move(t, new Vector3(4, 0, 0), 1f);
        // Without a delay, one frame is enough to start the tween.
        Host.Step();

        Assert.False(tween.Retarget(new Vector3(-4, 0, 0)));
        Host.RunFor(1.1f);
        Assert.False(tween.Retarget(new Vector3(-4, 0, 0)));
        Assert.Equal(new Vector3(4, 0, 0), t.Position);
    }
}
