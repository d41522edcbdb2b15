/*
 * Keeps hold of a tween that has ended, starts four newer ones on other objects, then touches the
 * old handle in one of three ways. The journal and the final positions show whether a kill or a
 * late callback reached a newer tween through it.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

/// <summary>An ended tween a caller still holds, while newer tweens run: touching it reaches none of them.</summary>
public sealed class EndedTweenTests : EngineTest
{
    public enum Touch
    {
        KillWithComplete,
        Kill,
        Callbacks,
    }

    [Theory]
    [InlineData(Touch.KillWithComplete)]
    [InlineData(Touch.Kill)]
    [InlineData(Touch.Callbacks)]
    public void An_ended_tween_held_by_a_caller_leaves_newer_tweens_alone(Touch touch)
    {
        var journal = new List<string>();
        var old = new SceneObject("Old").Transform;
        var ended = Tween.Move(old, new Vector3(1, 0, 0), 0.1f).OnComplete(() => journal.Add("old complete"));
        Host.RunFor(0.3f);
        var cards = Enumerable.Range(0, 4).Select(i => new SceneObject($"C{i}").Transform).ToArray();
        // Each move waits 0.2 s and lasts 0.5 s, so none has started when the old handle is
        // touched, and the 1 s run below outlasts them.
        var fresh = cards.Select((c, i) => Tween.Move(c, new Vector3(i, 5, 0), 0.5f).SetDelay(0.2f).OnComplete(() => journal.Add(c.Owner.Name))).ToArray();

        switch (touch)
        {
            case Touch.KillWithComplete:
                ended.Kill(complete: true);
                break;
            case Touch.Kill:
                ended.Kill();
                break;
            default:
                ended.OnStart(() => journal.Add("late start")).OnUpdate(() => journal.Add("late update")).OnComplete(() => journal.Add("late complete"));
                break;
        }

        Host.RunFor(1f);

        Assert.False(ended.IsActive);
        // Neither a late entry nor a second "old complete" may appear, and the four complete in
        // the order they were made.
        Assert.Equal(["old complete", "C0", "C1", "C2", "C3"], journal);
        Assert.Equal(new Vector3(1, 0, 0), old.Position);
        Assert.Equal(cards.Select((_, i) => new Vector3(i, 5, 0)), cards.Select(c => c.Position));
        Assert.All(fresh, t => Assert.False(t.IsActive));
    }
}
