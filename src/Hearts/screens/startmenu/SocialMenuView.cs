using Engine;
using kestrel.ui.view;

/// <summary>The games service's leaderboard and achievements, opened from the start menu; the service's own screens make no click sound.</summary>
public class SocialMenuView : KView
{
    public Button? BtnLeaderBoard { get; init; }

    public Button? BtnAchievements { get; init; }

    public void OnBtnLeaderBoardClick() => SocialManager.Instance.ShowLeaderBoard();

    public void OnBtnAchievementsClick() => SocialManager.Instance.ShowAchievements();

    protected override void OnAwake()
    {
        BtnLeaderBoard?.OnClick += OnBtnLeaderBoardClick;
        BtnAchievements?.OnClick += OnBtnAchievementsClick;
    }

    protected override void OnDestroy()
    {
        BtnLeaderBoard?.OnClick -= OnBtnLeaderBoardClick;
        BtnAchievements?.OnClick -= OnBtnAchievementsClick;
    }
}
