/*
 * Checks the promotion popup: its texts and insignia, the timing of its sound and glow, its answer
 * on closing and its place above another open popup. Tests pass a RankUnlockPopupData holding the
 * rank, a callback for closing and a callback for the end of the slide-in. Most use the base
 * class's Open, which returns after the slide-in; the timing test calls Show itself and steps
 * frame by frame.
 */
using Engine;
using kestrel.ui.popup;

namespace Hearts.Tests.Screens.Ranks;

public sealed class RankUnlockPopupTests : ProgressPopupTest
{
    [Theory]
    [InlineData(LanguageId.TR, 7, "Rütbe Atladın!", "TEĞMEN")]
    [InlineData(LanguageId.EN, 20, "You Are Promoted!", "G. COMMANDER")]
    public void The_popup_names_the_new_rank_under_its_insignia(LanguageId language, int order, string title, string rankName)
    {
        SetLanguage(language);
        var rank = Rank(order);

        var popup = Open<RankUnlockPopup>(PopupName.RankUnlockPopup, new RankUnlockPopupData(rank, null, null));

        Assert.Equal(title, popup.TxtTitle_1.Value);
        Assert.Equal(rankName, popup.TxtTitle_2.Value);
        Assert.Equal("icon_rank_" + rank.Id, popup.ImgIconRank.Sprite!.Texture.Name);
        AssertTextsFit(popup);
    }

    [Fact]
    public void The_sound_follows_the_slide_in_by_a_quarter_second_and_the_glow_appears_only_then()
    {
        // A negative time means not yet shown. The record's last callback replaces it with the
        // runtime's clock when the slide-in ends.
        var shownAt = -1.0;
        var record = new RankUnlockPopupData(Rank(3), null, _ => shownAt = Runtime.Current.Time.Now);
        var requestedAt = Runtime.Current.Time.Now;
        // Open would run past the slide-in and hide the very frames this test has to watch.
        var popup = (RankUnlockPopup)Popups.Show(PopupName.RankUnlockPopup, record);

        // The glow is checked before each step, so every checked frame precedes the callback. The
        // limit of 60 frames keeps a callback that never comes from hanging the test.
        for (var frame = 0; shownAt < 0 && frame < 60; frame++)
        {
            Assert.False(popup.Shine.Shine!.ActiveSelf || popup.Shine.IsRotating, "The glow waits for the slide-in to end.");
            Host.Step();
        }

        Assert.True(popup.Shine.Shine!.ActiveSelf && popup.Shine.IsRotating);
        Host.RunFor(0.5f);

        var sound = Assert.Single(Host.Sounds, s => s.Clip == nameof(SoundName.UnlockAchievement));
        // Time moves in frames, so the quarter second is met within about a frame: from 0.233 to
        // 0.275 seconds after the slide-in.
        Assert.InRange(sound.Time - shownAt, 0.25 - (1 / 60.0), 0.25 + (1.5 / 60.0));
        Assert.InRange(shownAt - requestedAt, KPopupManager.SHOW_DURATION - (1 / 60.0), KPopupManager.SHOW_DURATION + (2 / 60.0));
    }

    [Fact]
    public void With_the_sound_off_the_unlock_is_silent()
    {
        Data.SettingsDataManager.GetUserAppSettingData().SoundOn = false;

        Open<RankUnlockPopup>(PopupName.RankUnlockPopup, new RankUnlockPopupData(Rank(3), null, null));
        // Runs well beyond the quarter-second delay, so a sound that was merely late would still
        // be caught.
        Host.RunFor(1);

        Assert.Empty(Host.Sounds);
    }

    [Fact]
    public void Closing_hides_the_popup_and_answers_with_the_record()
    {
        var answers = new List<RankUnlockPopupData>();
        var record = new RankUnlockPopupData(Rank(3), answers.Add, null);
        var popup = Open<RankUnlockPopup>(PopupName.RankUnlockPopup, record);

        Click(popup.BtnClose);
        // The answer is checked before the wait: it comes with the click, not after the slide-out.
        Assert.Equal([record], answers);
        WaitUntilClosed();

        Assert.False(popup.Visible);
        Assert.Contains(Host.Sounds, s => s.Clip == nameof(SoundName.ButtonClick));
    }

    [Fact]
    public void The_unlock_shows_on_top_of_the_won_popup_and_closing_it_leaves_the_result_open()
    {
        var seats = Data.PlayerDataManager.DataCollection.DataList;
        var won = Popups.Show(PopupName.GameWonPopup, new GameEndPopupData(seats.Select((s, i) => new GameEndPopupPlayerVm(s, i == 0)).ToList(), 0, null, null, null));
        var unlock = Open<RankUnlockPopup>(PopupName.RankUnlockPopup, new RankUnlockPopupData(Rank(2), null, null));

        Assert.Equal(2, Popups.GetOpenCount());
        Assert.Same(unlock, Popups.TopPopup);
        Assert.True(unlock.Transform.SiblingIndex > won.Transform.SiblingIndex);
        // The overlay sits directly below the top popup and so covers the won popup. When the
        // unlock closes, it must move down to just below the won popup.
        Assert.Equal(unlock.Transform.SiblingIndex - 1, Popups.Overlay!.Transform.SiblingIndex);

        Click(unlock.BtnClose);
        // WaitUntilClosed waits for a count of zero, which is not reached here because the won
        // popup stays open.
        Host.RunUntil(() => Popups.GetOpenCount() == 1, 60);

        Assert.Same(won, Popups.TopPopup);
        Assert.True(Popups.Overlay.Visible);
        Assert.Equal(won.Transform.SiblingIndex - 1, Popups.Overlay.Transform.SiblingIndex);
    }

    [Fact]
    public void Showing_the_popup_without_its_record_is_refused()
    {
        // Even with this switched off, the ArgumentException for a record of the wrong type must
        // come out of Show.
        Runtime.Current.ThrowOnComponentException = false;

        Assert.Throws<ArgumentException>(() => Popups.Show(PopupName.RankUnlockPopup, new InfoPopupData()));
    }

    /// <summary>
    /// The order must exist in the loaded ladder, since a missing rank is not handled here.
    /// </summary>
    private static AchievementData Rank(int order) => Data.AchievementDataManager.GetAchievementDataByOrder(order)!;
}
