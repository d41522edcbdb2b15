/*
 * Opens the rank list from the start menu of a launched game whose user files hold a score of 520,
 * then closes it with OK. It covers the path from button to popup and back, with the click sounds
 * on the way.
 */
using Hearts.Tests.Screens.Boot;
using Hearts.Tests.Screens.StartMenu;

namespace Hearts.Tests.Screens.Ranks;

/// <summary>The rank list opened from the score board of the launched game's start menu.</summary>
public sealed class RankListInTheMenuTests : IDisposable
{
    private readonly LaunchedGame _app = new(UserFiles.Score(520));

    [Fact]
    public void The_score_boards_rank_button_opens_the_ladder_on_the_players_rank_and_OK_closes_it()
    {
        _app.RunUntilScene(SceneNames.Start);

        _app.ClickAndSettle("BtnRank");
        var list = Assert.IsType<RankListPopup>(PopupManager.Instance.TopPopup);
        var current = Assert.Single(list.RankCarousel.ItemList!, i => i.State == RankListPopupCarouselItemState.Selected);
        // 520 is past the thresholds 50, 150, 300 and 500, which makes the fourth rank the current
        // one.
        Assert.Equal(4, current.AchievementData!.Order);
        _app.ClickAndSettle(list.BtnOk.Owner);

        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
        // One click sound comes from the rank button and one from OK.
        Assert.Equal(2, _app.Played(SoundName.ButtonClick));
    }

    public void Dispose() => _app.Dispose();
}
