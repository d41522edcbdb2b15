/*
 * Checks how canvas groups pass their settings down: whether world objects let the pointer
 * through, and whether the controls below a group can be used. The broadest test builds several
 * small trees, lets them run, makes one change chosen by GroupChange and compares a control's
 * state afterwards. Frames are stepped between a change and its check, since the controls are
 * expected to have caught up by then, not at once.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class CanvasGroupTests : UiTest
{
    [Fact]
    public void A_world_object_whose_group_does_not_block_raycasts_lets_the_pointer_reach_the_one_beneath()
    {
        AddCamera();
        var beneath = TestSprites.Card("Beneath", Vector3.Zero, order: 0);
        var dragged = TestSprites.Card("Dragged", Vector3.Zero, order: 5);
        // Both cards share a position, so the higher order wins. This check shows that the later
        // result comes from the group and not from the placement.
        Assert.Same(dragged, WorldRaycaster.Raycast(Vector2.Zero));

        dragged.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Assert.Same(beneath, WorldRaycaster.Raycast(Vector2.Zero));
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_every_control_below_it_until_it_is_again()
    {
        var panel = Ui.Panel(Canvas);
        var group = panel.Owner.AddComponent<CanvasGroup>();
        // One button sits directly in the group's panel and the other a panel deeper, so the lock
        // has to reach past direct children.
        var buttons = new[] { Ui.Button(panel, "A"), Ui.Button(Ui.Panel(panel), "B") };

        group.Interactable = false;
        Host.Step();
        Assert.All(buttons, b => Assert.Equal(SelectionState.Disabled, b.State));

        group.Interactable = true;
        Host.Step();
        Assert.All(buttons, b => Assert.Equal(SelectionState.Normal, b.State));
    }

    /// <summary>
    /// Each value selects both the change to make and, through the switch in the test, the control
    /// whose state is compared.
    /// </summary>
    public enum GroupChange
    {
        MadeInteractable,
        Disabled,
        Destroyed,
        ObjectSwitchedOffAndOn,
        ControlMovedAway,
        ControlMovedUnder,
        GroupAddedAbove,
        WorldHolderMovedUnder,
        WorldHolderGivenUiThenMovedUnder,
    }

    [Theory]
    [InlineData(GroupChange.MadeInteractable, SelectionState.Normal)]
    [InlineData(GroupChange.Disabled, SelectionState.Normal)]
    [InlineData(GroupChange.Destroyed, SelectionState.Normal)]
    [InlineData(GroupChange.ObjectSwitchedOffAndOn, SelectionState.Normal)]
    [InlineData(GroupChange.ControlMovedAway, SelectionState.Normal)]
    [InlineData(GroupChange.ControlMovedUnder, SelectionState.Disabled)]
    [InlineData(GroupChange.GroupAddedAbove, SelectionState.Disabled)]
    [InlineData(GroupChange.WorldHolderMovedUnder, SelectionState.Disabled)]
    [InlineData(GroupChange.WorldHolderGivenUiThenMovedUnder, SelectionState.Disabled)]
    public void A_running_control_follows_every_change_of_the_groups_above_it(GroupChange change, SelectionState expected)
    {
        var locked = Ui.Panel(Canvas, "Locked");
        var group = locked.Owner.AddComponent<CanvasGroup>();
        group.Interactable = false;
        var free = Ui.Panel(Canvas, "Free");
        // The extra panel keeps the button from being a direct child of the locked one.
        var inside = Ui.Button(Ui.Panel(locked), "Inside");
        var outside = Ui.Button(free, "Outside");
        var holder = new SceneObject("Holder");
        var held = Ui.Button(Ui.Canvas("Held", 1), "Held");
        // Here a finished canvas with its button is hung under a plain scene object. The late
        // holder below goes the other way: its child objects exist first and the canvas is added
        // to the lowest of them afterwards.
        held.RectTransform.Canvas!.Transform.SetParent(holder.Transform, false);
        var lateHolder = new SceneObject("Late holder");
        var lateCanvas = new SceneObject("Late canvas", new SceneObject("Slot", lateHolder)).AddComponent<Canvas>();
        var late = Ui.Button(lateCanvas, "Late");
        var lockedWorld = new SceneObject("Locked world");
        lockedWorld.AddComponent<CanvasGroup>().Interactable = false;
        // Lets the controls run and settle first, so that the test covers a change to a live
        // control and not its starting state.
        Host.Step(2);
        Assert.Equal(SelectionState.Disabled, inside.State);
        Assert.Equal(SelectionState.Normal, outside.State);

        // The two world cases watch the button in their own holder, and the cases that lock the
        // free panel watch outside. The rest start from inside, which is disabled at first and has
        // to become usable.
        var control = change switch
        {
            GroupChange.ControlMovedUnder or GroupChange.GroupAddedAbove => outside,
            GroupChange.WorldHolderMovedUnder => held,
            GroupChange.WorldHolderGivenUiThenMovedUnder => late,
            _ => inside,
        };
        switch (change)
        {
            case GroupChange.MadeInteractable:
                group.Interactable = true;
                break;
            case GroupChange.Disabled:
                group.Enabled = false;
                break;
            case GroupChange.Destroyed:
                group.DestroySelf();
                break;
            case GroupChange.ObjectSwitchedOffAndOn:
                locked.Owner.SetActive(false);
                // The group is turned off while its object is inactive, so the control has to
                // notice the difference once the object is back on.
                group.Enabled = false;
                locked.Owner.SetActive(true);
                break;
            case GroupChange.ControlMovedAway:
                inside.Transform.SetParent(free.Transform, false);
                break;
            case GroupChange.ControlMovedUnder:
                // Moves the button's parent and not the button, so the control must react to a
                // change higher up its chain.
                free.Transform.SetParent(locked.Transform, false);
                break;
            case GroupChange.GroupAddedAbove:
                free.Owner.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case GroupChange.WorldHolderMovedUnder:
                // Confirms the button was usable up to now, so the Disabled expected later can
                // come only from the move.
                Assert.Equal(SelectionState.Normal, held.State);
                holder.Transform.SetParent(lockedWorld.Transform, false);
                break;
            case GroupChange.WorldHolderGivenUiThenMovedUnder:
                Assert.Equal(SelectionState.Normal, late.State);
                lateHolder.Transform.SetParent(lockedWorld.Transform, false);
                break;
        }

        Host.Step(2);

        Assert.Equal(expected, control.State);
        // The stored state and the direct query must agree after the change.
        Assert.Equal(expected == SelectionState.Normal, control.IsInteractable());
    }
}
