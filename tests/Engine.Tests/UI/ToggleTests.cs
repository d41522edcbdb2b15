/*
 * Drives toggles through simulated clicks and checks their state, their group and the change
 * events they raise. The constructor runs before each test and builds three grouped toggles, the
 * first of them on, with handlers that append "index:state" to a shared list. It then steps one
 * frame, so each test starts from a settled screen.
 */
namespace Engine.Tests.UI;

public sealed class ToggleTests : UiTest
{
    private readonly ToggleGroup _group;
    private readonly Toggle[] _toggles;
    private readonly List<string> _changes = [];

    public ToggleTests()
    {
        _group = Canvas.Owner.AddComponent<ToggleGroup>();
        _toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var toggle = Ui.Toggle(Canvas, $"Option {i}", i == 0, _group, $"Option{i}");
            toggle.RectTransform.Place(TextAnchor.LowerLeft, 100, 100 + (i * 200), 400, 80);
            // A for loop has one variable for all its rounds, so a handler that captured i itself
            // would report 3 for each toggle.
            var index = i;
            toggle.OnValueChanged += on => _changes.Add($"{index}:{on}");
            _toggles[i] = toggle;
        }

        Host.Step();
    }

    [Fact]
    public void Turning_one_toggle_on_turns_the_one_that_was_on_off()
    {
        Host.ClickOn(_toggles[2].Owner);

        Assert.Equal([false, false, true], _toggles.Select(t => t.IsOn));
        Assert.Same(_toggles[2], _group.ActiveToggle);
        // The order counts too: the toggle going off reports before the one coming on.
        Assert.Equal(["0:False", "2:True"], _changes);
    }

    [Fact]
    public void The_toggle_that_is_on_stays_on_when_clicked_unless_the_group_allows_none()
    {
        Host.ClickOn(_toggles[0].Owner);
        Assert.True(_toggles[0].IsOn);
        Assert.Empty(_changes);

        _group.AllowSwitchOff = true;
        Host.ClickOn(_toggles[0].Owner);
        Assert.False(_toggles[0].IsOn);
        Assert.Null(_group.ActiveToggle);
    }

    [Fact]
    public void Setting_without_notify_changes_the_state_silently_and_keeps_the_group_to_one()
    {
        _toggles[1].SetIsOnWithoutNotify(true);

        Assert.Equal([false, true, false], _toggles.Select(t => t.IsOn));
        Assert.Empty(_changes);
    }

    [Fact]
    public void A_click_on_the_label_flips_the_toggle()
    {
        // Option 2 spans x 100 to 500 and y 500 to 580, so this point lies near its right end,
        // over the label and away from the centre.
        Host.Click(At(450, 540));

        Assert.True(_toggles[2].IsOn);
    }

    [Fact]
    public void The_check_mark_shows_only_while_the_toggle_is_on()
    {
        Host.ClickOn(_toggles[1].Owner);

        Assert.Equal([false, true, false], _toggles.Select(t => t.Graphic!.Enabled));
    }

    [Fact]
    public void A_toggle_outside_a_group_flips_on_each_click()
    {
        // No group is passed, so nothing holds this toggle on at the second click.
        var single = Ui.Toggle(Canvas, "Sound");
        single.RectTransform.Place(TextAnchor.LowerLeft, 600, 100, 400, 80);
        Host.Step();

        Host.ClickOn(single.Owner);
        Assert.True(single.IsOn);
        Host.ClickOn(single.Owner);
        Assert.False(single.IsOn);
    }
}
