using System.Numerics;

namespace Engine.Tests.Tweening;

/// <summary>Slides whose tweens the runner reuses: a handle must never reach a later run of its tween.</summary>
public sealed class PooledTweenTests : EngineTest
{
    public enum End
    {
        Ran,
        Replaced,
        Killed,
    }

    [Theory]
    [InlineData(End.Ran, 1f)]
    [InlineData(End.Replaced, 2f)]
    [InlineData(End.Killed, 0f)]
    public void A_handle_of_an_ended_run_leaves_the_run_that_reuses_its_tween_alone(End end, float endX)
    {
        var a = new SceneObject("A").Transform;
        var b = new SceneObject("B").Transform;
        var old = PooledTween.Move(a, new Vector3(1, 0, 0), 0.1f);
        switch (end)
        {
            case End.Replaced:
                Tween.Move(a, new Vector3(2, 0, 0), 0.1f);
                break;
            case End.Killed:
                Tween.KillAll(a);
                break;
        }

        Host.RunFor(0.3f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var fresh = PooledTween.Move(b, new Vector3(0, 5, 0), 0.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.NotEqual(old, fresh);
        Assert.False(old.IsWaiting);
        Assert.False(old.Retarget(new Vector3(-9, -9, 0)));
        Assert.True(fresh.IsWaiting);
        Assert.True(Tween.IsMoving(b));
        Assert.False(Tween.IsMoving(a));

        Host.RunFor(1f);
        Assert.Equal(new Vector3(endX, 0, 0), a.Position);
        Assert.Equal(new Vector3(0, 5, 0), b.Position);
    }
}
