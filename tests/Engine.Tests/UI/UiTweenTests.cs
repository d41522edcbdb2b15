/*
 * Runs position and alpha tweens on host frames and checks their values midway and at the end, as
 * well as what a second tween does to a running one.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class UiTweenTests : UiTest
{
    [Fact]
    public void An_anchored_position_tween_slides_the_element_and_ends_on_its_target()
    {
        var popup = Ui.Node(Canvas, "Popup", 600, 800).SetPosition(0, 1360);
        var completed = false;

        Tween.AnchoredPosition(popup, Vector2.Zero, 0.35f).SetEase(Ease.OutQuint).OnComplete(() => completed = true);
        Host.RunFor(0.1f);
        // At 0.1 of 0.35 seconds the popup must be strictly between its start at 1360 and its
        // target at 0.
        Assert.InRange(popup.AnchoredPosition.Y, 1f, 1359f);

        Host.RunUntil(() => completed, 60);
        Assert.Equal(Vector2.Zero, popup.AnchoredPosition);
    }

    [Fact]
    public void Alpha_tweens_fade_a_group_and_a_graphic()
    {
        var group = Ui.Panel(Canvas).Owner.AddComponent<CanvasGroup>();
        var image = Ui.Image(group, Color.White);

        Tween.Alpha(group, 0, 0.2f);
        Tween.Alpha(image, 0.5f, 0.2f);
        Host.RunFor(0.3f);

        // The run outlasts the tweens by 0.1 seconds, so both must rest exactly on their targets.
        // The image's own alpha is not touched by that of its group.
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(0.5f, image.Color.A);
    }

    [Fact]
    public void A_new_slide_of_the_same_element_replaces_the_running_one()
    {
        var popup = Ui.Node(Canvas, "Popup", 600, 800).SetPosition(0, 1360);
        var firstCompleted = false;

        Tween.AnchoredPosition(popup, Vector2.Zero, 1f).OnComplete(() => firstCompleted = true);
        Host.Step();
        Tween.AnchoredPosition(popup, new Vector2(0, 1360), 0.1f);
        // Runs past the full second of the first slide, which would have completed by now and
        // pulled the popup to zero if it were still going.
        Host.RunFor(1.2f);

        Assert.False(firstCompleted);
        Assert.Equal(new Vector2(0, 1360), popup.AnchoredPosition);
    }
}
