/*
 * Checks how popups are answered and found: presses on their buttons, the Enter key, lookup by
 * name, opening at start and the scene's manager instance. A typical test registers popups with
 * AddPopup, shows them by name, lets the slide-in end with RunFor(Settle) and then acts through
 * Host as a player would. Hide only begins the closing and the open count falls when the slide-out
 * ends; the first two tests rest on that.
 */
using System.Globalization;
using Engine;
using kestrel.ui.core;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class PopupAnswerTests : PopupTest
{
    [Fact]
    public void A_button_callback_sees_its_own_popup_still_open()
    {
        var popup = AddPopup("ConfirmPopup", true, out var frame);
        var seen = new List<int>();
        frame.BtnOk.OnClick += () =>
        {
            Popups.Hide(popup);
            // Counted after Hide and still 1, because a popup leaves the count at the end of its
            // slide-out and not when Hide is called.
            seen.Add(Popups.GetOpenCount());
        };
        Popups.Show("ConfirmPopup");
        Host.RunFor(Settle);

        Assert.True(Host.ClickOn(frame.BtnOk.Owner));

        Assert.Equal([1], seen);
    }

    [Fact]
    public void A_second_press_before_the_popup_has_moved_away_does_not_answer_it_again()
    {
        var popup = AddPopup("ConfirmPopup", true, out var frame);
        var answers = 0;
        frame.BtnOk.OnClick += () =>
        {
            Popups.Hide(popup);
            answers++;
        };
        Popups.Show("ConfirmPopup");
        Host.RunFor(Settle);

        // With game time stopped the popup stays where it is, as on a very slow frame.
        Host.TimeScale = 0;
        Assert.True(Host.ClickOn(frame.BtnOk.Owner));
        // ClickOn tells whether the press was taken. The popup hasn't moved, so the refusal must
        // come from its having been hidden and not from its position.
        Assert.False(Host.ClickOn(frame.BtnOk.Owner));
        Host.TimeScale = 1;
        // Time has to run again for the slide-out to end, which is what brings the open count to
        // 0.
        Host.RunFor(Settle);

        Assert.Equal(1, answers);
        Assert.Equal(0, Popups.GetOpenCount());
    }

    [Fact]
    public void Enter_presses_the_ok_button_of_the_top_popup_only()
    {
        AddPopup("First", true, out var below);
        AddPopup("Second", true, out var top);
        var pressed = new List<string>();
        below.BtnOk.OnClick += () => pressed.Add("First");
        top.BtnOk.OnClick += () => pressed.Add("Second");
        Popups.Show("First");
        Popups.Show("Second");
        Host.RunFor(Settle);

        // Both popups are open and both buttons have a listener, so the key could reach either; it
        // must not fall through to the lower one.
        Host.PressKey(Key.Enter);

        Assert.Equal(["Second"], pressed);
    }

    [Theory]
    [InlineData("InfoPopup", "en-US")]
    [InlineData("infopopup", "en-US")]
    [InlineData("INFOPOPUP", "tr-TR")]
    [InlineData("infopopup", "tr-TR")]
    public void A_name_finds_its_registration_whatever_its_case_and_the_culture(string name, string culture)
    {
        var popup = AddPopup("InfoPopup");
        var before = CultureInfo.CurrentCulture;
        // Changed after the registration, so the stored name and the requested one are handled
        // under different cultures and must still agree.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Same(popup, Popups.Show(name));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Showing_a_name_nobody_registered_is_refused_with_the_name()
    {
        AddPopup("InfoPopup");

        var error = Assert.Throws<ArgumentException>(() => Popups.Show("ShopPopup"));

        Assert.Contains("ShopPopup", error.Message);
        Assert.Equal(0, Popups.GetOpenCount());
    }

    [Fact]
    public void A_registered_popup_waits_hidden_and_one_marked_for_start_opens_when_the_manager_starts()
    {
        var waiting = AddPopup("InfoPopup");
        // Registered by hand because AddPopup doesn't pass showOnStart. The frame takes the
        // class's name, under which GetUI looks the popup up below.
        var frame = PopupFrame.Build(Layer.Parent, nameof(RecordingPopup));
        var atStart = frame.AddPopup(new RecordingPopup());
        Popups.Register(KUIRegisterData.ForInstance(atStart, Layer.Parent.Owner, showOnStart: true));

        Assert.False(waiting.Owner.ActiveSelf);
        Host.Step();

        Assert.Equal(1, Popups.GetOpenCount());
        Assert.Same(atStart, Popups.GetUI<RecordingPopup>());
        // A popup opened at start gets no record, so nothing follows the colon of SetData.
        Assert.Equal(["SetData:", "Show"], atStart.Calls);
    }

    [Fact]
    public void A_popup_manager_left_by_an_earlier_run_is_not_the_scenes()
    {
        Assert.Same(Popups, PopupManager.Instance);

        // The old manager object still exists in memory and is held by Popups, so Exists must go
        // by the current Runtime and not by a remembered reference.
        Runtime.Create(9);

        Assert.False(PopupManager.Exists);
        Assert.Throws<InvalidOperationException>(() => PopupManager.Instance);
    }
}
