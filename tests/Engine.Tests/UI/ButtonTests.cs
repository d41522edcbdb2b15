/*
 * Checks how a button answers the pointer, direct clicks and the canvas groups above it, both in
 * its click count and in the colour it is drawn with. The constructor places one button and runs a
 * frame so that it is laid out before a test begins. Tests then drive input through Host or change
 * the scene, and read _clicks, State or the colour found by DrawnButtonColor. That helper draws
 * again on each call, so it reflects the frame that was last stepped.
 */
namespace Engine.Tests.UI;

public sealed class ButtonTests : UiTest
{
    private readonly Button _button;
    private int _clicks;

    public ButtonTests()
    {
        _button = Ui.Button(Canvas, "Play", () => _clicks++);
        // Covers x 100..500 and y 100..220, so (300, 160) in the tests is its centre and (900,
        // 1500) lies well outside.
        _button.RectTransform.Place(TextAnchor.LowerLeft, 100, 100, 400, 120);
        Host.Step();
    }

    [Fact]
    public void A_press_and_release_over_the_button_clicks_it_once()
    {
        Assert.True(Host.ClickOn(_button.Owner));

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_press_or_a_release_alone_over_the_button_does_not_click_it()
    {
        // The first drag presses on the button and releases outside it, the second does the
        // reverse. Both must leave the count at zero.
        Host.Drag(At(300, 160), At(900, 1500));
        Host.Drag(At(900, 1500), At(300, 160));

        Assert.Equal(0, _clicks);
    }

    public enum Blocker
    {
        ButtonFlag,
        GroupAbove,
    }

    [Theory]
    [InlineData(Blocker.ButtonFlag)]
    [InlineData(Blocker.GroupAbove)]
    public void A_button_that_is_not_interactable_does_not_click_and_looks_disabled(Blocker blocker)
    {
        if (blocker == Blocker.ButtonFlag)
        {
            _button.Interactable = false;
        }
        else
        {
            Canvas.Owner.AddComponent<CanvasGroup>().Interactable = false;
        }

        Host.Click(At(300, 160));
        // Clicking from code has to be refused just as the pointer is; the single count below
        // covers both attempts.
        _button.Click();
        Host.Step();

        Assert.Equal(0, _clicks);
        Assert.Equal(SelectionState.Disabled, _button.State);
        Assert.Equal(ColorBlock.Default.Disabled, DrawnButtonColor());
    }

    [Fact]
    public void Hovering_and_pressing_tint_the_button_and_leaving_restores_it()
    {
        Host.MovePointer(At(300, 160));
        Assert.Equal(ColorBlock.Default.Highlighted, DrawnButtonColor());

        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, At(300, 160)));
        Host.Step();
        Assert.Equal(ColorBlock.Default.Pressed, DrawnButtonColor());

        // The release is queued over the button ahead of the move, so it still counts as a click
        // although the pointer has left by the time the colour is read.
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, At(300, 160)));
        Host.MovePointer(At(900, 1500));
        Assert.Equal(ColorBlock.Default.Normal, DrawnButtonColor());
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_tint_follows_every_change_of_the_groups_above_and_of_the_colours_frame_by_frame()
    {
        var panel = Ui.Panel(Canvas, "Panel");
        _button.Transform.SetParent(panel.Transform, false);
        var outer = Canvas.Owner.AddComponent<CanvasGroup>();
        var inner = panel.Owner.AddComponent<CanvasGroup>();
        var red = new ColorBlock(new Color(1, 0, 0), new Color(0.9f, 0, 0), new Color(0.8f, 0, 0), new Color(0.5f, 0, 0));
        // Null: the button is hidden, so nothing of it is drawn.
        var steps = new (Action Change, Color? Expected)[]
        {
            (() => inner.Interactable = false, ColorBlock.Default.Disabled),
            (() => inner.Interactable = true, ColorBlock.Default.Normal),
            (() => outer.Interactable = false, ColorBlock.Default.Disabled),
            (() => _button.Colors = red, red.Disabled),
            (() => outer.Interactable = true, red.Normal),
            (() => panel.Owner.SetActive(false), null),
            (() => outer.Interactable = false, null),
            (() => panel.Owner.SetActive(true), red.Disabled),
            (() => _button.Transform.SetParent(Canvas.Transform, false), red.Disabled),
            (() => outer.Enabled = false, red.Normal),
        };

        foreach (var (change, expected) in steps)
        {
            change();
            Host.Step();
            // A null row still makes its change and runs its frame, which sets up the rows after
            // it.
            if (expected is { } color)
            {
                Assert.Equal(color, DrawnButtonColor());
            }
        }
    }

    [Fact]
    public void A_click_on_the_label_reaches_the_button_under_it()
    {
        var label = _button.Owner.Find("Label")!;

        Assert.True(Host.ClickOn(label));
        Assert.Equal(1, _clicks);
    }

    private Color DrawnButtonColor()
    {
        Draw();
        // Relies on the button's background being the first quad drawn, so a graphic placed before
        // it in the canvas would be read instead.
        return Renderer.Quads[0].Color;
    }
}
