/*
 * Checks the overlay that popups share: which popup it lies behind, how dark it is and when it
 * goes away. Drawing follows sibling order, so lying just behind means a sibling index one lower
 * than the popup's. While popups are open the overlay goes with the top one and takes its alpha
 * from that popup's ShowWithOverlay.
 */
using kestrel.ui.popup;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class PopupOverlayTests : PopupTest
{
    [Theory]
    [InlineData(true, KPopupManager.OVERLAY_ALPHA)]
    [InlineData(false, 0f)]
    public void One_open_popup_has_the_overlay_just_behind_it_until_its_hide_is_asked(bool withOverlay, float alpha)
    {
        var popup = AddPopup("ConfirmPopup", withOverlay);

        Popups.Show("ConfirmPopup");

        // Holds in both cases: a popup that asks for no dimming still has the active overlay
        // behind it, at alpha 0.
        Assert.True(OverlayIsJustBehind(popup));
        Assert.Equal(alpha, OverlayAlpha);

        Host.RunFor(Settle);
        Popups.Hide(popup);

        // No frame has run since Hide, so the overlay must go at once, while the popup stays
        // active for its slide-out.
        Assert.False(Overlay.Owner.ActiveSelf);
        Assert.False(Overlay.Visible);
        Assert.Equal(0, Overlay.Transform.SiblingIndex);
        Assert.True(popup.Owner.ActiveSelf);
    }

    /// <summary>The alpha while the second popup is open, then once it has closed and the first is on top again.</summary>
    [Theory]
    [InlineData(true, false, 0f, KPopupManager.OVERLAY_ALPHA)]
    [InlineData(false, true, KPopupManager.OVERLAY_ALPHA, 0f)]
    [InlineData(true, true, KPopupManager.OVERLAY_ALPHA, KPopupManager.OVERLAY_ALPHA)]
    public void The_overlay_follows_the_top_popup_and_dims_the_screen_as_that_popup_asks(bool firstOverlay, bool secondOverlay, float alpha, float alphaAfter)
    {
        // Registered in the reverse order of showing: the later show still draws on top.
        var second = AddPopup("Second", secondOverlay);
        var first = AddPopup("First", firstOverlay);

        Popups.Show("First");
        Host.RunFor(Settle);
        Popups.Show("Second");

        Assert.True(second.Transform.SiblingIndex > first.Transform.SiblingIndex);
        Assert.True(OverlayIsJustBehind(second));
        // In the first row the second popup wants no dimming, so the alpha is 0 although the first
        // popup is still open; it returns to OVERLAY_ALPHA once the first is on top again.
        Assert.Equal(alpha, OverlayAlpha);

        Host.RunFor(Settle);
        Popups.Hide(second);
        // With another popup open beneath, the overlay stays with the closing one and moves down
        // only when the open count drops to 1.
        Assert.True(OverlayIsJustBehind(second));

        Host.RunUntil(() => Popups.GetOpenCount() == 1);

        Assert.True(OverlayIsJustBehind(first));
        Assert.Equal(alphaAfter, OverlayAlpha);
        Assert.False(second.Owner.ActiveSelf);
    }

    [Fact]
    public void Closing_the_lower_of_two_popups_leaves_the_overlay_behind_the_top_one()
    {
        var first = AddPopup("First");
        var second = AddPopup("Second");
        Popups.Show("First");
        Popups.Show("Second");
        Host.RunFor(Settle);

        Popups.Hide(first);
        Host.RunUntil(() => Popups.GetOpenCount() == 1);

        // Checked once the first popup's slide-out has ended, so neither its Hide nor its end may
        // have pulled the overlay away from the second.
        Assert.True(OverlayIsJustBehind(second));
    }
}
