/*
 * Checks the plain toggle, the two-button toggle and the toggle group. The plain one raises its
 * event only when the second argument of SetSelected is true, the two-button one is pressed
 * through host clicks on its buttons, and the group changes its members without raising their
 * events. TwoButtonToggle builds the switch that the press tests share.
 */
using Engine;
using kestrel.ui.controls.button;
using kestrel.ui.controls.toggle;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class ToggleTests : UiTest
{
    [Fact]
    public void A_toggle_tells_its_listeners_only_when_asked_to()
    {
        var toggle = new SceneObject("Toggle").AddComponent<KToggle>();
        var told = new List<KToggle>();
        toggle.KToggleEvent += told.Add;

        toggle.SetSelected(true, false);
        Assert.True(toggle.Selected);
        Assert.Empty(told);

        toggle.SetSelected(false, true);
        Assert.False(toggle.Selected);
        Assert.Equal([toggle], told);
    }

    [Fact]
    public void Pressing_a_two_button_toggle_flips_it_and_always_tells_the_listeners()
    {
        var (toggle, normal, selected, _) = TwoButtonToggle();
        var told = new List<bool>();
        toggle.KToggleEvent += t => told.Add(t.Selected);
        // A frame runs before the buttons are first read. Unselected, only the normal button is
        // active, so it takes the first click.
        Host.Step();
        Assert.True(normal.Owner.ActiveSelf);
        Assert.False(selected.Owner.ActiveSelf);

        Assert.True(Host.ClickOn(normal.Owner));
        Assert.True(selected.Owner.ActiveSelf);
        Assert.False(normal.Owner.ActiveSelf);
        // The first press swapped the buttons, so the second has to land on the other one. The
        // listeners hear true, then false.
        Assert.True(Host.ClickOn(selected.Owner));

        Assert.Equal([true, false], told);
        Assert.True(normal.Owner.ActiveSelf);
    }

    [Fact]
    public void A_two_button_toggle_that_cannot_be_used_shows_its_cover_and_ignores_presses()
    {
        var (toggle, normal, _, cover) = TwoButtonToggle();
        var told = 0;
        toggle.KToggleEvent += _ => told++;
        Host.Step();

        toggle.SetInteractible(false);
        // The click's own result is left unchecked; what counts is that no event comes and the
        // toggle stays unselected.
        Host.ClickOn(normal.Owner);

        Assert.True(cover.Owner.ActiveSelf);
        Assert.Equal(SelectionState.Disabled, normal.State);
        Assert.Equal(0, told);
        Assert.False(toggle.Selected);
    }

    [Fact]
    public void A_group_selects_one_toggle_and_clears_the_others_silently()
    {
        var group = new SceneObject("Group").AddComponent<KToggleGroup>();
        var told = 0;
        for (var i = 0; i < 3; i++)
        {
            var t = new SceneObject($"T{i}").AddComponent<KToggle>();
            // Each toggle starts selected, so the group has two to clear. The handler is added
            // afterwards, so told counts only what the group causes.
            t.SetSelected(true, false);
            t.KToggleEvent += _ => told++;
            group.ToggleList.Add(t);
        }

        group.SetSelectedToggle(group.ToggleList[1], true);

        Assert.Equal([false, true, false], group.ToggleList.Select(t => t.Selected));
        Assert.Same(group.ToggleList[1], group.SelectedToggle);
        Assert.Equal(0, told);
    }

    private (KButtonToggle Toggle, Button Normal, Button Selected, Image Cover) TwoButtonToggle()
    {
        var root = Engine.Ui.Node(Canvas, "Switch", 400, 140);
        var normal = UiKit.Button(root, "OFF", name: "Off");
        var selected = UiKit.Button(root, "ON", name: "On");
        var cover = Engine.Ui.Image(root, Color.Black.WithAlpha(0.4f), "Cover");
        // The cover lies over both buttons, so it must not catch the clicks meant for them.
        cover.RaycastTarget = false;
        var toggle = root.Owner.AddComponent(new KButtonToggle { BtnNormal = normal, BtnSelected = selected, ImgDisable = cover });
        return (toggle, normal, selected, cover);
    }
}
