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
        Assert.Same(dragged, WorldRaycaster.Raycast(Vector2.Zero));

        dragged.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Assert.Same(beneath, WorldRaycaster.Raycast(Vector2.Zero));
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_every_control_below_it_until_it_is_again()
    {
        var panel = Ui.Panel(Canvas);
        var group = panel.Owner.AddComponent<CanvasGroup>();
        var buttons = new[] { Ui.Button(panel, "A"), Ui.Button(Ui.Panel(panel), "B") };

        group.Interactable = false;
        Host.Step();
        Assert.All(buttons, b => Assert.Equal(SelectionState.Disabled, b.State));

        group.Interactable = true;
        Host.Step();
        Assert.All(buttons, b => Assert.Equal(SelectionState.Normal, b.State));
    }
}
