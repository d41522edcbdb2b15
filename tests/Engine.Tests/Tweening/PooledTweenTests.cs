/*
 * Covers the two promises of PooledTween: reusing a tween costs no allocation and leaves old
 * handles dead, and a move and turn sharing one tween behave exactly like two separate tweens. The
 * first test ends a run in one of three ways, starts another and then tries the old handle. The
 * second drives two cards side by side, one by MoveAndRotate and one by Tween.Move and
 * Tween.Rotate, and compares them after each frame.
 */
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
        // As in EngineTest.LeastAllocatedOver, a try may see the runtime allocate once while it recompiles hot code.
        var least = long.MaxValue;
        // Stops at the first try that allocates nothing; the behaviour is checked again on each
        // try, with new objects.
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var a = new SceneObject("A").Transform;
            var b = new SceneObject("B").Transform;
            var old = PooledTween.Move(a, new Vector3(1, 0, 0), 0.1f);
            // No frame has run yet. Left alone the slide ends at x = 1, the replacing move takes A
            // to 2, and a kill leaves it at 0.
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
            // The window holds just the Move call, as the object creation and the assertions
            // around it allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var fresh = PooledTween.Move(b, new Vector3(0, 5, 0), 0.5f);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);

            Assert.NotEqual(old, fresh);
            Assert.False(old.IsWaiting);
            // The new run is still waiting and could be retargeted, so a handle that reached it
            // would send B to (-9, -9).
            Assert.False(old.Retarget(new Vector3(-9, -9, 0)));
            Assert.True(fresh.IsWaiting);
            Assert.True(Tween.IsMoving(b));
            Assert.False(Tween.IsMoving(a));

            Host.RunFor(1f);
            Assert.Equal(new Vector3(endX, 0, 0), a.Position);
            Assert.Equal(new Vector3(0, 5, 0), b.Position);
        }

        Assert.Equal(0, least);
    }

    public enum Disturb
    {
        None,
        NewMove,
        NewTurn,
        Retarget,
        Kill,
    }

    [Theory]
    [InlineData(Disturb.None)]
    [InlineData(Disturb.NewMove)]
    [InlineData(Disturb.NewTurn)]
    [InlineData(Disturb.Retarget)]
    [InlineData(Disturb.Kill)]
    public void A_move_and_turn_on_one_tween_run_as_a_move_and_a_turn_made_together_would(Disturb disturb)
    {
        // The slide on one card, a move and a turn on the other, each under a turned and moved parent.
        var cards = new[] { "Slid", "Twice" }.Select(name =>
        {
            // The targets are world values, so the turned parent makes the conversion to local
            // ones matter: world -20 under a parent at 30 is local -50.
            var parent = new SceneObject(name + " parent").Transform;
            parent.Position = new Vector3(1, 2, 0);
            parent.Rotation = 30f;
            var card = new SceneObject(name).Transform;
            card.SetParent(parent, false);
            card.Rotation = -20f;
            return card;
        }).ToArray();
        var (slid, twice) = (cards[0], cards[1]);
        var (move, turn) = PooledTween.MoveAndRotate(slid, new Vector3(4, -3, 0), 170f, 0.5f);
        Tween.Move(twice, new Vector3(4, -3, 0), 0.5f);
        Tween.Rotate(twice, 170f, 0.5f);
        if (disturb == Disturb.Retarget)
        {
            // Must come before the first step, as a started tween refuses a new end. A turn takes
            // its angle in X.
            Assert.True(move.Retarget(new Vector3(-2, 5, 0)));
            Assert.True(turn.Retarget(new Vector3(-100f, 0, 0)));
            // The other card gets new tweens instead, which replace its waiting ones.
            Tween.Move(twice, new Vector3(-2, 5, 0), 0.5f);
            Tween.Rotate(twice, -100f, 0.5f);
        }

        for (var i = 0; i < 40; i++)
        {
            // Ten frames in, both tweens are running, so the disturbance hits them midway.
            if (i == 10)
            {
                foreach (var card in cards)
                {
                    switch (disturb)
                    {
                        case Disturb.NewMove:
                            Tween.Move(card, new Vector3(0, 0, 0), 0.2f);
                            break;
                        case Disturb.NewTurn:
                            Tween.Rotate(card, 45f, 0.2f);
                            break;
                        case Disturb.Kill:
                            // The shared tween counts as two, one for its move and one for its
                            // turn.
                            Assert.Equal(2, Tween.KillAll(card));
                            break;
                    }
                }
            }

            Host.Step();
            // Compared exactly, without tolerance: both ways must do the same arithmetic.
            Assert.Equal((twice.Position, twice.Rotation, Tween.IsMoving(twice), Tween.IsRotating(twice)), (slid.Position, slid.Rotation, Tween.IsMoving(slid), Tween.IsRotating(slid)));
            // One count per live property and card: 4 while both cards move and turn, 2 once only
            // one of the two is left, then 0.
            Assert.Equal(2 * ((Tween.IsMoving(twice) ? 1 : 0) + (Tween.IsRotating(twice) ? 1 : 0)), Runtime.ActiveTweenCount);
        }

        Assert.False(move.IsWaiting || turn.IsWaiting);
        Assert.Equal(0, Runtime.ActiveTweenCount);
    }
}
