/*
 * Plays pointer gestures through the headless host against the drag, drop and swipe components.
 * Drag tests get a draggable item and a target from DragAndTarget, and Screen turns their world
 * positions into the pointer positions that Host.Drag takes. Whether a drop is accepted depends on
 * a handler calling AcceptDrop; without one, the item goes back to its start. Swipe tests need no
 * target and vary the length, direction and duration of the touch.
 */
using System.Numerics;
using Engine;
using kestrel.interaction;
using kestrel.ui.interaction;

namespace Hearts.Tests.Table;

public sealed class DragDropSwipeTests : TableTest
{
    /// <summary>
    /// A 10 by 10 picture with four bytes per pixel, hence 400 bytes. The item and the target share
    /// it.
    /// </summary>
    private static readonly Sprite Square = Sprite.FromTexture(new Texture("test/square", new ImageData(10, 10, new byte[400])), 10f);

    [Fact]
    public void An_object_dropped_where_nobody_takes_it_returns_to_its_start()
    {
        var (drag, _) = DragAndTarget(accept: false);
        var start = drag.Transform.Position;
        var moved = new List<Vector3>();
        // Positions have to be noted during the drag, since afterwards the item is back at its
        // start and would look as if it had never moved.
        drag.OnKDrag += d => moved.Add(d.Transform.Position);

        Host.Drag(Screen(start), Screen(new Vector3(2, -3, 0)));

        Assert.NotEmpty(moved);
        // While held, the item is lifted to depth 999. The check on the start position then shows
        // that the original depth comes back too.
        Assert.Equal(999, moved[^1].Z);
        Assert.Equal(start, drag.Transform.Position);
    }

    [Fact]
    public void An_object_dropped_on_a_target_that_accepts_it_lands_on_the_targets_origin()
    {
        var (drag, drop) = DragAndTarget(accept: true);
        var dropped = new List<KDrag>();
        drop.OnKDrop += (_, d) => dropped.Add(d);

        // The release point is off the target's centre by (0.3, 0.2) on purpose. The zero local
        // position below then shows that the item snaps to the target's origin and does not stay
        // where it was let go.
        Host.Drag(Screen(drag.Transform.Position), Screen(drop.Transform.Position + new Vector3(0.3f, 0.2f, 0)));

        Assert.Equal([drag], dropped);
        Assert.Same(drop.Transform, drag.Transform.Parent);
        Assert.Equal(Vector3.Zero, drag.Transform.LocalPosition);
        Assert.Same(drag, drop.LastDrag);
    }

    [Fact]
    public void A_drag_that_is_not_allowed_neither_moves_the_object_nor_reports()
    {
        var (drag, drop) = DragAndTarget(accept: true);
        drag.AllowDrag = false;
        var reports = 0;
        drag.OnKDragStart += _ => reports++;
        drag.OnKDrag += _ => reports++;
        var start = drag.Transform.Position;

        Host.Drag(Screen(start), Screen(new Vector3(2, -3, 0)));

        Assert.Equal(0, reports);
        Assert.Equal(start, drag.Transform.Position);
    }

    /// <summary>Touch points as a touch screen gives them (y up, 960 pixels high), the touch's length in frames of 1/60 s.</summary>
    [Theory]
    [InlineData(100, 100, 200, 130, 24, KSwipeDirection.Right)]
    [InlineData(100, 100, 200, 130, 36, KSwipeDirection.None)]
    [InlineData(100, 100, 150, 100, 12, KSwipeDirection.None)]
    [InlineData(100, 100, 130, 200, 12, KSwipeDirection.Up)]
    [InlineData(100, 100, 160, 160, 12, KSwipeDirection.Up)]
    [InlineData(300, 300, 180, 290, 12, KSwipeDirection.Left)]
    [InlineData(300, 300, 310, 180, 12, KSwipeDirection.Down)]
    public void A_quick_long_enough_touch_is_a_swipe_along_its_main_axis(float x0, float y0, float x1, float y1, int frames, KSwipeDirection expected)
    {
        var swipe = new SceneObject("Swipe").AddComponent<KSwipe>();
        var seen = new List<KSwipeDirection>();
        swipe.OnKSwipe += seen.Add;
        Host.Step();

        // Touch heights count upwards and the host's count downwards, so y is subtracted from 960:
        // 100 becomes 860.
        Host.Drag(new Vector2(x0, 960 - y0), new Vector2(x1, 960 - y1), frames - 1);

        // At 60 frames a second, 100 pixels right in 24 frames (0.4 s) counts but in 36 (0.6 s) is
        // too slow, and 50 pixels is too short. Equal travel on both axes, 60 and 60, goes to the
        // vertical one and gives Up.
        Assert.Equal(expected == KSwipeDirection.None ? [] : [expected], seen);
    }

    [Fact]
    public void Swipes_are_not_examined_while_checking_is_off()
    {
        var swipe = new SceneObject("Swipe").AddComponent<KSwipe>();
        swipe.AllowCheckSwipe = false;
        var seen = 0;
        swipe.OnKSwipe += _ => seen++;
        Host.Step();

        // 200 pixels sideways in a few frames would otherwise be a swipe, so the switch alone
        // explains the silence.
        Host.Drag(new Vector2(100, 800), new Vector2(300, 800), 5);

        Assert.Equal(0, seen);
    }

    /// <summary>
    /// Places the target at (-2, 4) and the item at (1, -2), well apart, so a drag has to cross
    /// open table. With accept false the target still has its KDrop, but no handler takes the item.
    /// </summary>
    private (KDrag Drag, KDrop Drop) DragAndTarget(bool accept)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(-2, 4, 0);
        target.AddComponent<SpriteRenderer>().Sprite = Square;
        target.AddComponent<BoxHitArea>();
        var drop = target.AddComponent<KDrop>();
        if (accept)
        {
            drop.OnKDrop += (d, item) => item.AcceptDrop(d.Transform);
        }

        var item = new SceneObject("Item");
        item.Transform.Position = new Vector3(1, -2, 0);
        item.AddComponent<SpriteRenderer>().Sprite = Square;
        item.AddComponent<BoxHitArea>();
        var drag = item.AddComponent<KDrag>();
        Host.Step();
        return (drag, drop);
    }

    private static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreen(world);
}
