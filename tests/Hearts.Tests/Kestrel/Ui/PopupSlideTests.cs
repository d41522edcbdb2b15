/*
 * Drives popups through show and hide on a headless host and checks where they stand, how long
 * slides take, which hooks run and how many count as open. PopupTest supplies the layer, the
 * manager and AddPopup, which registers a RecordingPopup whose Calls list holds the hooks in the
 * order they ran. Time moves only when a test steps the host, so each test shows or hides, runs
 * some frames, then reads the state. A position of zero is the resting place in the middle of the
 * canvas.
 */
using System.Numerics;
using kestrel.ui.popup;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class PopupSlideTests : PopupTest
{
    /// <summary>
    /// Tolerance for slide timings: the end of a slide is noticed only on a whole frame, so it can
    /// come up to one frame after the nominal duration.
    /// </summary>
    private const double Frame = 1 / 60.0;

    [Fact]
    public void A_popup_slides_down_from_just_above_the_canvas_and_reports_when_it_has_arrived()
    {
        var popup = AddPopup("InfoPopup");
        var heard = new List<KPopup>();
        KPopupManager.SlideInCompleted += heard.Add;

        Popups.Show("InfoPopup", "record");

        var height = popup.RectTransform.Size.Y;
        // The canvas is 1920 units high with zero at its centre, so its top edge is at 960. Adding
        // half the popup's height rests its lower edge there: a popup 400 high would start at
        // 1160.
        Assert.Equal(960 + (height / 2), popup.Transform.LocalPosition.Y, 3);
        // The record is handed over before the show hook runs, so OnShow can already use it, and
        // ShowComplete has not run yet.
        Assert.Equal(["SetData:record", "Show"], popup.Calls);

        var shownAt = Now;
        Host.RunUntil(() => popup.Calls.Contains("ShowComplete"));

        // The 1e-6 below the duration absorbs rounding in the summed frame times.
        Assert.InRange(Now - shownAt, KPopupManager.SHOW_DURATION - 1e-6, KPopupManager.SHOW_DURATION + Frame);
        Assert.Equal(Vector3.Zero, popup.Transform.Position);

        // Only this runtime's popups reach its listeners, while other tests show theirs in parallel.
        Host.RunFor(Settle);
        // A single entry after a further Settle also proves that arrival is reported once, not on
        // later frames.
        Assert.Equal([popup], heard);
    }

    /// <summary>
    /// The expected scale is the room divided by the popup's height, capped at 1: 0.7317 is 1200 /
    /// 1640, while a popup of 820 fits within 1200 and keeps its full size.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1640, 1f)]
    [InlineData(1920, 1080, 1640, 0.7317f)]
    [InlineData(1920, 1080, 820, 1f)]
    public void A_popup_taller_than_the_canvas_has_room_for_is_drawn_smaller_and_grows_back_when_the_window_does(int width, int height, float popupHeight, float scale)
    {
        var frame = PopupFrame.Build(Layer.Parent, "TallPopup", 980, popupHeight);
        var popup = frame.AddPopup(new RecordingPopup());
        // Registered by hand because AddPopup offers no way to choose the frame's height.
        Popups.Register(kestrel.ui.core.KUIRegisterData.ForInstance(popup, Layer.Parent.Owner));
        Host.Resize(width, height);

        Popups.Show("TallPopup");
        Host.RunFor(Settle);

        Assert.Equal(scale, popup.Transform.LocalScale.Y, 3);
        Assert.Equal(Vector3.Zero, popup.Transform.Position);
        Host.Resize(1080, 1920);
        // The popup is still open, so one frame must be enough to rescale it without another Show.
        Host.Step();
        Assert.Equal(1f, popup.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void A_hidden_popup_counts_as_open_until_its_slide_out_ends()
    {
        var popup = AddPopup("InfoPopup");
        Popups.Show("InfoPopup");
        Host.RunFor(Settle);

        Popups.Hide(popup);
        var hiddenAt = Now;
        Host.RunUntil(() =>
        {
            // Checked at each poll, so the hide hook may not run while the popup still counts as
            // open.
            if (Popups.GetOpenCount() == 1)
            {
                Assert.DoesNotContain("Hide", popup.Calls);
            }

            return Popups.GetOpenCount() == 0;
        });

        Assert.InRange(Now - hiddenAt, KPopupManager.HIDE_DURATION - 1e-6, KPopupManager.HIDE_DURATION + Frame);
        Assert.Equal("Hide", popup.Calls[^1]);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.False(popup.Visible);
        Assert.Equal(960 + (popup.RectTransform.Size.Y / 2), popup.Transform.Position.Y, 3);
    }

    [Fact]
    public void Showing_an_open_popup_again_only_replaces_its_record()
    {
        var popup = AddPopup("InfoPopup");
        Popups.Show("InfoPopup", "first");
        // Stops part of the way down, so that y is a height the popup is still moving away from.
        Host.RunFor(0.1f);
        var y = popup.Transform.Position.Y;

        Popups.Show("InfoPopup", "second");
        Host.Step();

        Assert.Equal(1, Popups.GetOpenCount());
        // Lower than before after one frame: the second Show let the slide go on instead of
        // restarting it from the top.
        Assert.True(popup.Transform.Position.Y < y);
        Host.RunFor(Settle);
        Assert.Equal(["SetData:first", "Show", "SetData:second", "ShowComplete"], popup.Calls);
        Assert.Same("second", popup.Data);
    }

    [Fact]
    public void Showing_a_popup_that_is_sliding_out_brings_it_back()
    {
        var popup = AddPopup("PassingCardsPopup");
        Popups.Show("PassingCardsPopup");
        Host.RunFor(Settle);
        Popups.Hide(popup);
        // Two frames leave the slide-out unfinished, so the popup is still open when it is shown
        // again.
        Host.Step(2);

        Popups.Show("PassingCardsPopup", "next round");
        Host.RunFor(Settle);

        Assert.Equal(1, Popups.GetOpenCount());
        Assert.True(popup.Owner.ActiveSelf);
        // The interrupted slide-out must not finish later, as it would then run the hide hook and
        // switch the popup off.
        Assert.DoesNotContain("Hide", popup.Calls);
        Assert.Equal(Vector3.Zero, popup.Transform.Position);
        Assert.True(OverlayIsJustBehind(popup));
        Assert.False(popup.IsClosing);
    }

    [Fact]
    public void Two_shows_of_a_template_make_two_copies_each_destroyed_by_its_own_slide_out()
    {
        // A template is registered as a builder instead of a finished popup, which lets two shows
        // yield separate objects.
        Layer.AddTemplate("GameWonPopup", parent => PopupFrame.Build(parent, "GameWonPopup").AddPopup(new RecordingPopup()));

        var a = Popups.Show("GameWonPopup");
        var b = Popups.Show("GameWonPopup");
        Host.RunFor(Settle);

        Assert.NotSame(a, b);
        Assert.Equal(2, Popups.GetOpenCount());

        Popups.Hide(a);
        Host.RunUntil(() => Popups.GetOpenCount() == 1);
        // The open count falls when the slide ends; one more frame runs before the object is
        // expected to be destroyed.
        Host.Step();
        Assert.True(a.Owner.IsDestroyed);
        Assert.False(b.Owner.IsDestroyed);
        Assert.True(OverlayIsJustBehind(b));

        Popups.Hide(b);
        Host.RunUntil(() => Popups.GetOpenCount() == 0);
        Host.Step();
        Assert.True(b.Owner.IsDestroyed);
    }
}
