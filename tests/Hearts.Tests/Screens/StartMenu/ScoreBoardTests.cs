using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.StartMenu;

/// <summary>The score board on the start menu for users at different points of the rank ladder.</summary>
public sealed class ScoreBoardTests
{
    // A rank is reached at its MaxValue: the first at 50 (the next runs 50..150), the last (20) at 80000.
    [Theory]
    [InlineData(0, 0, "ACEMİ", 0f, 0f)]
    [InlineData(30, 0, "ACEMİ", 0f, 0.6f)]
    [InlineData(50, 1, "ER", 35f, 0f)]
    [InlineData(100, 1, "ER", 35f, 0.5f)]
    [InlineData(90000, 20, "BÜYÜK KOMUTAN", 35f, 1f)]
    public void The_board_shows_the_total_the_rank_reached_and_the_way_to_the_next(int total, int rankIcon, string title, float titleX, float filled)
    {
        using var game = new LaunchedGame(UserFiles.Score(total), UserFiles.Settings(languageId: 1));
        game.RunUntilScene(SceneNames.Start);
        var board = LaunchedGame.Find<ScoreBoardView>();

        Assert.Equal(total.ToFormat(), board.ScoreItemWon!.TxtValue!.Value);
        Assert.Equal(rankIcon != 0, board.ImgIconRank!.Owner.ActiveInHierarchy);
        if (rankIcon != 0)
        {
            Assert.Equal("icon_rank_" + rankIcon, board.ImgIconRank.Sprite!.Name);
        }

        Assert.Equal(title, board.TxtRankName!.Value);
        Assert.Equal(rankIcon == 0 ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft, board.TxtRankName.Alignment);
        Assert.Equal(titleX, board.TxtRankName.RectTransform.AnchoredPosition.X);
        var bar = board.RankProgressBar!.Bar!;
        Assert.Equal(filled, 1 + (bar.AnchoredPosition.X / bar.Size.X), 3);
    }
}
