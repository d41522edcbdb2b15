/*
 * Feeds hand-made round records to the result popups and checks the rows, sounds and callbacks
 * that follow. Record builds four seats with chosen points, winners and avatars, and its shown
 * callback writes to _answers, the same list the button answers go to. Show settles the popup
 * before handing it over, so "shown" is already the first entry when a test clicks. Tests that
 * care about the slide itself call the popup manager directly.
 */
using Engine;

namespace Hearts.Tests.Screens;

/// <summary>The round-end, won and lost popups: their rows, the round column, the winners, the sounds and the answers.</summary>
public sealed class ResultPopupTests : IDisposable
{
    private readonly ScreenFixture _screens = new();
    private readonly List<string> _answers = [];

    public ResultPopupTests() => GamePopups.Register(_screens.Ui.Popups);

    [Theory]
    [InlineData(0, "0", true)]
    [InlineData(13, "+13", false)]
    [InlineData(-10, "-10", true)]
    public void A_rows_round_points_show_green_without_a_penalty_and_red_with_a_plus_sign(int points, string shown, bool green)
    {
        // Only the first seat gets the points under test, and its row is the first in the list.
        var popup = Show<GameRoundEndPopup>(PopupName.GameRoundEndPopup, Record(2, [points, 0, 0, 0], won: [2]));

        var turn = popup.PlayerResultItemList[0].TxtTurnScore;
        Assert.Equal(shown, turn.Value);
        // Zero and negative points share the green; only a positive score, which is a penalty, is
        // red.
        Assert.Equal(green ? new Color(84 / 255f, 234 / 255f, 132 / 255f) : new Color(1, 85 / 255f, 85 / 255f), turn.Color);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void The_round_column_is_hidden_after_the_first_round_only(int round, bool shown)
    {
        var popup = Show<GameRoundEndPopup>(PopupName.GameRoundEndPopup, Record(round, [3, 10, 13, 0], won: [4]));

        // Checked in the hierarchy, so hiding a parent of the text counts as hiding the column.
        Assert.All(popup.PlayerResultItemList, row => Assert.Equal(shown, row.TxtTurnScore.Owner.ActiveInHierarchy));
        Assert.Equal("NEXT TURN", popup.TxtBtnOk.Value);
        Assert.Equal("HOME", popup.TxtBtnCancel.Value);
    }

    [Theory]
    [InlineData(new[] { 1, 3 }, SoundName.RoundWon)]
    [InlineData(new[] { 2, 3 }, SoundName.RoundLost)]
    public void Every_winner_is_highlighted_and_the_round_sound_follows_whether_the_user_is_one(int[] won, SoundName sound)
    {
        var popup = Show<GameRoundEndPopup>(PopupName.GameRoundEndPopup, Record(3, [0, 4, 0, 22], won));
        // The sound comes after a delay, so the run goes a tenth of a second past it.
        _screens.Host.RunFor(GameResultPopup.RESULT_SOUND_DELAY + 0.1f);

        // For winners 1 and 3 the expected row flags are true, false, true, false; a row counts as
        // highlighted only when both backgrounds are on.
        Assert.Equal(
            new[] { 1, 2, 3, 4 }.Select(won.Contains),
            popup.PlayerResultItemList.Select(row => row.BgWon.Owner.ActiveSelf && row.BgWonAvatar.Owner.ActiveSelf));
        Assert.Equal(1, _screens.Played(sound));
        Assert.Equal(0, _screens.Played(sound == SoundName.RoundWon ? SoundName.RoundLost : SoundName.RoundWon));
        Assert.Equal(["shown"], _answers);
    }

    [Fact]
    public void A_popup_shown_again_for_other_seats_shows_their_avatars()
    {
        var popup = Show<GameRoundEndPopup>(PopupName.GameRoundEndPopup, Record(2, [0, 0, 0, 0], won: [1]));
        _screens.Click(popup.BtnOk);
        _screens.Settle();
        // The usual avatars are 1, 7, 8 and 9, so seats 2 and 4 change while 1 and 3 keep theirs.
        var again = Record(3, [0, 0, 0, 0], won: [1], avatarIds: [1, 10, 8, 12]);

        Show<GameRoundEndPopup>(PopupName.GameRoundEndPopup, again);

        // Reads the popup from the first showing, which works because the manager shows the same
        // instance again.
        Assert.Equal(
            again.PlayerVmList.Select(vm => vm.PlayerData.AvatarData!.SpriteName),
            popup.PlayerResultItemList.Select(row => row.ImgAvatar.Sprite!.Texture.Name));
    }

    [Fact]
    public void The_won_popups_glow_appears_only_once_it_has_slid_in()
    {
        // Skips the Show helper, which would run the slide to its end before the glow could be
        // checked halfway.
        var popup = (GameWonPopup)_screens.Popups.Show(PopupName.GameWonPopup, Record(0, [0, 0, 0, 0], won: [1]));
        _screens.Host.RunFor(kestrel.ui.popup.KPopupManager.SHOW_DURATION / 2);
        Assert.False(popup.Shine.Shine!.ActiveSelf);
        Assert.Empty(_answers);

        _screens.Settle();
        Assert.True(popup.Shine.Shine!.ActiveSelf);
        Assert.True(popup.Shine.IsRotating);
        Assert.Equal(["shown"], _answers);
        Assert.Equal(("YOU WON!", "PLAY AGAIN", "HOME"), (popup.TxtHeader.Value, popup.TxtBtnOk.Value, popup.TxtBtnCancel.Value));
        // Round 0 hides the points column just as round 1 does.
        Assert.All(popup.PlayerResultItemList, row => Assert.False(row.TxtTurnScore.Owner.ActiveInHierarchy));
        // Leaves time for the delayed sound, which must have played once.
        _screens.Host.RunFor(0.3f);
        Assert.Equal(1, _screens.Played(SoundName.GameWon));
    }

    [Theory]
    [InlineData(PopupName.GameLostPopup, "BtnOk", "ok")]
    [InlineData(PopupName.GameLostPopup, "BtnCancel", "cancel")]
    [InlineData(PopupName.GameRoundEndPopup, "BtnOk", "ok")]
    [InlineData(PopupName.GameRoundEndPopup, "BtnCancel", "cancel")]
    public void An_answer_closes_the_popup_and_reaches_the_record_while_the_popup_still_counts_as_open(PopupName name, string button, string answer)
    {
        var record = Record(2, [1, 2, 3, 20], won: [1]);
        var popup = Show<GameResultPopup>(name, record);
        // Stays at -1 unless a callback runs, so a missing answer cannot pass for a real count.
        var openWhenAnswered = -1;
        // Set after the popup is shown, so the popup must read the callbacks from the record when
        // the button is clicked.
        record.OnOk = data => openWhenAnswered = Answer("ok", data, record);
        record.OnCancel = data => openWhenAnswered = Answer("cancel", data, record);

        _screens.Click(button == "BtnOk" ? popup.BtnOk : popup.BtnCancel);
        _screens.Settle();

        Assert.Equal(["shown", answer], _answers);
        // The callback runs before the popup leaves the open count: 1 inside it, 0 once settled.
        Assert.Equal(1, openWhenAnswered);
        Assert.Equal(0, _screens.Popups.GetOpenCount());
        Assert.Equal(1, _screens.Played(SoundName.ButtonClick));
    }

    [Fact]
    public void A_result_popup_shown_with_another_kind_of_record_forgets_the_previous_one_and_refuses()
    {
        var popup = Show<GameLostPopup>(PopupName.GameLostPopup, Record(0, [0, 0, 0, 0], won: [2]));
        _screens.Click(popup.BtnOk);
        _screens.Settle();

        // The wrong kind of data must throw, and the record from the first showing must not remain
        // on the reused popup.
        Assert.Throws<ArgumentException>(() => _screens.Popups.Show(PopupName.GameLostPopup, new InfoPopupData("no")));
        Assert.Null(popup.PopupData);
    }

    public void Dispose() => _screens.Dispose();

    /// <summary>
    /// Checks that the callback got the very record shown, notes the answer and returns the open
    /// count at that moment.
    /// </summary>
    private int Answer(string answer, GameEndPopupData data, GameEndPopupData expected)
    {
        Assert.Same(expected, data);
        _answers.Add(answer);
        return _screens.Popups.GetOpenCount();
    }

    /// <summary>
    /// Accepts subclasses, so a test covering several popups can ask for the shared base type.
    /// </summary>
    private T Show<T>(PopupName name, GameEndPopupData record) where T : GameResultPopup
    {
        var popup = Assert.IsAssignableFrom<T>(_screens.Popups.Show(name, record));
        _screens.Settle();
        return popup;
    }

    /// <summary>The four seats with their avatars (the usual ones unless given), this round's points added to earlier totals of 20 each.</summary>
    private GameEndPopupData Record(int round, int[] points, int[] won, int[]? avatarIds = null)
    {
        var avatars = DataManagers.Instance.AvatarDataManager;
        var seats = new List<GameEndPopupPlayerVm>();
        for (var i = 0; i < 4; i++)
        {
            // Points of 13 give a total of 33. Without given ids the seats take avatars 1, 7, 8
            // and 9, and winners are named by seat id, 1 to 4.
            var seat = new PlayerData { Id = i + 1, AvatarData = avatars.GetAvatarData(avatarIds?[i] ?? (i == 0 ? 1 : 6 + i)), ScoreVm = new PlayerScoreVM(points[i], points[i], 20 + points[i]) };
            seats.Add(new GameEndPopupPlayerVm(seat, won.Contains(i + 1)));
        }

        return new GameEndPopupData(seats, round, null, null, _ => _answers.Add("shown"));
    }
}
