/*
 * Checks the text and images the game controller sets on four hand-built seat panels and on the
 * points-left counter. The constructor builds the views without a scene file, hands them to the
 * TestTable's game and keeps the widgets in _panels and _pointsLeft. Each test then changes scores
 * or the current player, calls the controller and reads those widgets back. Panels are indexed
 * from 0, while seat ids start at 1.
 */
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>What the controller writes into the seats' panels and the points-left counter.</summary>
public sealed class BoardViewTests
{
    private readonly TestTable _table = new();
    private readonly List<(Text Turn, Text Total, Image Wait, Image Play)> _panels = [];
    private readonly Text _pointsLeft;

    public BoardViewTests()
    {
        // The views are added in seat order, so entry 0 of both PlayerBoardViewList and _panels
        // belongs to seat One.
        for (var seat = 1; seat <= 4; seat++)
        {
            var score = Add<BoardViewInfoScoreView>($"Score{seat}");
            score.TxtTurnScore = Add<Text>($"Turn{seat}");
            score.TxtTotalScore = Add<Text>($"Total{seat}");
            var state = Add<BoardViewStateView>($"State{seat}");
            state.ImgWait = Add<Image>($"Wait{seat}");
            state.ImgPlay = Add<Image>($"Play{seat}");
            var view = Add<BoardView>($"Board{seat}");
            view.ScoreView = score;
            view.StateView = state;
            view.AvatarView = Add<BoardViewInfoAvatarView>($"Avatar{seat}");
            _table.Game.PlayerBoardViewList.Add(view);
            _panels.Add((score.TxtTurnScore, score.TxtTotalScore, state.ImgWait, state.ImgPlay));
        }

        var counter = Add<GameCountPanelView>("Counter");
        _pointsLeft = counter.TxtGameCount = Add<Text>("PointsLeft");
        _table.Game.GameCountPanelView = counter;
        // Only the game length is replaced; the other rules keep the table's values.
        _table.Game.Round.Rules = _table.Game.Round.Rules with { GameEndScore = 100 };
    }

    /// <summary>
    /// Index 2 is seat Three. Seat One is checked too, so that a score written to the wrong panel
    /// or to all of them is noticed.
    /// </summary>
    [Fact]
    public void A_seats_panel_shows_the_points_it_takes_and_its_total()
    {
        _table.Game.PlayerDataList[2].ScoreVm.TotalScore = 40;
        _table.Game.InitPlayerBoardViews();

        _table.Game.SetTurnScore((int)PlayerId.Three, 13);

        Assert.Equal(("13", "40"), (_panels[2].Turn.Value, _panels[2].Total.Value));
        Assert.Equal(("0", "0"), (_panels[0].Turn.Value, _panels[0].Total.Value));
    }

    [Fact]
    public void The_seat_to_move_shows_Play_and_the_others_Wait_turn_after_turn()
    {
        // Seat Two comes twice in a row to show that a repeated call changes nothing, and the
        // later jumps check that the seat that moved before goes back to Wait.
        foreach (var seat in new[] { PlayerId.Two, PlayerId.Two, PlayerId.Four, PlayerId.One, PlayerId.Two })
        {
            _table.Game.Round.CurrentPlayer = (int)seat;

            _table.Game.SetCurrentPlayerBoardView();

            // An image counts as shown when its alpha is above zero. The whole row is compared, so
            // exactly one seat may show Play.
            Assert.Equal(GameManager.Seats.Select(s => s == seat), _panels.Select(p => p.Play.Alpha > 0));
            Assert.Equal(GameManager.Seats.Select(s => s != seat), _panels.Select(p => p.Wait.Alpha > 0));
        }
    }

    /// <summary>
    /// The length is read as 100 when the settings are initialised, and the later change to 150
    /// must not count. The leading seat has 70 + 9 = 79 points, which leaves 21; with the changed
    /// length it would be 71.
    /// </summary>
    [Fact]
    public void The_counter_shows_the_points_the_leading_seat_may_still_take_of_the_length_the_game_started_with()
    {
        var settings = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
        settings.GameEndScore = 100;
        _table.Game.InitUserGameSettings();
        settings.GameEndScore = 150;
        _table.Game.PlayerDataList[1].ScoreVm.TotalScore = 70;
        _table.Game.PlayerDataList[1].ScoreVm.TurnScore = 9;

        _table.Game.SetGameCountPanelViewData(_table.Game.GetPlayerDataScoreMax().ScoreVm.TotalAll);

        Assert.Equal("21", _pointsLeft.Value);
    }

    /// <summary>
    /// In the first row the 26 points stay as taken, and the totals become 15, 10, 23 and 18. In
    /// the second, seat Three took all 26, so it scores 0 and the others 26 each.
    /// </summary>
    [Theory]
    [InlineData(PlayerId.NONE, new[] { 5, 0, 13, 8 }, new[] { 5, 0, 13, 8 })]
    [InlineData(PlayerId.Three, new[] { 0, 0, 26, 0 }, new[] { 26, 26, 0, 26 })]
    public void Every_seats_panel_shows_the_round_as_scored_once_the_round_ends(PlayerId moonShooter, int[] taken, int[] scored)
    {
        _table.Game.InitPlayerBoardViews();
        for (var seat = 0; seat < 4; seat++)
        {
            _table.Game.PlayerDataList[seat].ScoreVm.TotalScore = 10;
            _table.Game.SetTurnScore(seat + 1, taken[seat]);
        }

        if (moonShooter != PlayerId.NONE)
        {
            // The thirteen hearts and the queen of spades are all the penalty cards, so the round
            // is scored as a shot moon.
            _table.Pool(moonShooter, "H2 H3 H4 H5 H6 H7 H8 H9 H10 HJ HQ HK HA SQ");
        }

        _table.Game.GameRoundEnd();

        Assert.Equal(scored.Select(p => p.ToString()), _panels.Select(p => p.Turn.Value));
        Assert.Equal(scored.Select(p => (p + 10).ToString()), _panels.Select(p => p.Total.Value));
    }

    /// <summary>
    /// Gives each component a scene object of its own, named after its seat.
    /// </summary>
    private static T Add<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();
}
