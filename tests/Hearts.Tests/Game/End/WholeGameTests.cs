/*
 * Plays complete games through TableSession, which starts the launched game, clicks for the user
 * and steps frames until a condition holds. The first test loops over passing, playing and closing
 * the round popup until a result popup appears, then checks the totals. The second starts near the
 * end of a game, so that one round decides it, and follows the popups into the next scene. Waits
 * are limited by TableSession.FrameCap.
 */
using Hearts.Tests.Screens.Boot;
using Hearts.Tests.Screens.StartMenu;

namespace Hearts.Tests.GameFlow;

/// <summary>Whole games in the launched game, played through real clicks from the deal to the game-end popup.</summary>
public sealed class WholeGameTests
{
    [Theory]
    [InlineData(CardPassingTypeId.Left)]
    [InlineData(CardPassingTypeId.Right)]
    public void A_game_with_passing_plays_round_after_round_to_its_end_with_the_round_column_from_the_second_round_on(CardPassingTypeId direction)
    {
        using var session = new TableSession(direction, gameEndScore: 50);
        var rounds = 0;
        while (true)
        {
            var passing = session.WaitForPassingPopup();
            Assert.Equal(direction == CardPassingTypeId.Left, passing.ImgArrowLeft.Owner.ActiveSelf);
            session.Pass(session.Hand[0], session.Hand[5], session.Hand[10]);
            session.PlayRound();
            rounds++;
            Assert.Equal(rounds, session.Game.Round.CurrentGameCount);
            // Any popup other than the round-end one ends the loop; its type is checked after the
            // loop.
            if (TableSession.TopPopup is not GameRoundEndPopup roundEnd)
            {
                break;
            }

            // After the first round the column of round points is hidden; from the second round on
            // it is shown.
            Assert.All(roundEnd.PlayerResultItemList, row => Assert.Equal(rounds != 1, row.TxtTurnScore.Owner.ActiveInHierarchy));
            session.Click(roundEnd.BtnOk.Owner);
        }

        // Either the won or the lost popup may appear, depending on how the cards fell, so only
        // their common base type is required.
        var end = Assert.IsAssignableFrom<GameResultPopup>(TableSession.TopPopup);
        var totals = end.PopupData!.PlayerVmList.Select(vm => vm.PlayerData.ScoreVm.TotalScore).ToList();
        Assert.True(rounds >= 2);
        Assert.Contains(totals, t => t >= 50);

        // Every round gives 26 points, or 78 when a seat takes them all.
        Assert.Equal(0, (totals.Sum() - (26 * rounds)) % 52);
        // Seat One wins when it has the lowest total, shared or not.
        Assert.Equal(end is GameWonPopup, totals[0] == totals.Min());
    }

    [Theory]
    [InlineData("BtnOk", SceneNames.Game)]
    [InlineData("BtnCancel", SceneNames.Start)]
    public void A_won_game_credits_the_lifetime_score_unlocks_the_rank_above_the_result_and_makes_the_rate_question_ready(
        string answer, SceneNames next)
    {
        // The sixth rank runs from 800 to 1200; the user is 10 points short of it.
        using var session = new TableSession(CardPassingTypeId.Off, 50, UserFiles.Score(1190));
        // Kept so that the game started from the result popup can be told from this one.
        var first = session.Game;
        session.Host.RunUntil(() => first.Round.GameState == GameState.Playing, TableSession.FrameCap);

        // The last round of a game the computer seats have nearly lost.
        first.PlayerDataList.ForEach(p => p.ScoreVm.TotalScore = p.Id == (int)PlayerId.One ? 1 : 49);
        // One round is sure to end this game with a win for the user. A computer seat at 49 needs
        // a single point to reach 50, and if the user takes all 26, the others get 26 each. The
        // user ends with 27 at most, so the credit is at least 23, more than the 10 points
        // missing.
        session.PlayRound();

        var rank = Assert.IsType<RankUnlockPopup>(TableSession.TopPopup);
        var userTotal = first.PlayerDataList[0].ScoreVm.TotalScore;
        Assert.Equal(1190 + 50 - userTotal, LaunchedGame.Data.ScoreDataManager.GetTotalScore());
        Assert.Equal(6, ((RankUnlockPopupData)rank.Data!).AchievementData!.Order);
        Assert.Equal(GameRateState.Ready, (GameRateState)LaunchedGame.Settings.GameSettingData!.UserGameRateData!.State);
        Assert.Contains($"<Value>{1190 + 50 - userTotal}</Value>", session.App.UserFile("user_score"));

        // The rank popup lies on top, so it is closed and its closing awaited before the result's
        // buttons are clicked.
        session.Click(rank.BtnClose.Owner);
        session.App.RunUntilPopupsSettle();
        var won = Assert.IsType<GameWonPopup>(TableSession.TopPopup);
        session.Click(answer == "BtnOk" ? won.BtnOk.Owner : won.BtnCancel.Owner);

        session.App.RunUntilScene(next);
        if (next == SceneNames.Game)
        {
            // The session still points at the finished game until it is told to follow the new
            // one.
            session.FollowNewGame();
            Assert.NotSame(first, session.Game);
            session.Host.RunUntil(() => session.Game.Round.GameState == GameState.Playing, TableSession.FrameCap);
            Assert.Equal(1, session.Game.Round.CurrentGameCount);
            Assert.All(session.Game.PlayerDataList, p => Assert.Equal(0, p.ScoreVm.TotalScore));
        }
    }
}
