/*
 * Drives buttons with simulated pointer input: KButton must block presses while disabled, and the
 * standard button must move through its selection states. Both tests run a Host.Step after
 * building and before the pointer is used.
 */
using Engine;
using ui.controls.button;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class ButtonTests : UiTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disabled_button_shows_its_cover_and_takes_no_press(bool disable)
    {
        var presses = 0;
        var btn = UiKit.Button(Canvas, "Home", () => presses++);
        var cover = Engine.Ui.Image(btn, Color.Black.WithAlpha(0.5f), "Cover");
        // With the cover out of ray casts the pointer reaches the button beneath, so a missing
        // press is due to SetDisable and not to the cover lying in the way.
        cover.RaycastTarget = false;
        var button = btn.Owner.AddComponent(new KButton { Btn = btn, ImgDisable = cover });
        Host.Step();

        button.SetDisable(disable);
        Host.ClickOn(btn.Owner);

        Assert.Equal(disable, button.Disable);
        Assert.Equal(disable, cover.Owner.ActiveSelf);
        Assert.Equal(disable ? 0 : 1, presses);
    }

    [Fact]
    public void The_standard_button_lights_up_under_the_pointer_and_darkens_while_pressed()
    {
        var button = UiKit.Button(Canvas, "Play");
        Host.Step();
        var centre = button.RectTransform.ScreenCenter;

        Host.MovePointer(centre);
        Assert.Equal(SelectionState.Highlighted, button.State);

        // No release is queued, so the button is still held when its state is read after the step.
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, centre));
        Host.Step();
        Assert.Equal(SelectionState.Pressed, button.State);
    }
}
