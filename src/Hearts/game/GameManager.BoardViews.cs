/// <summary>
/// The seats' panels and the points-left counter: the controller writes names, ranks, points and the
/// turn marker into them, and repaints the user's seat at once when the user picks another avatar. A table
/// without views (tests, a bare scene) simply has none to write.
/// </summary>
public partial class GameManager
{
    public GameCountPanelView? GameCountPanelView { get; set; }

    /// <summary>Set in the scene; the flow does not use it.</summary>
    public BoardBgView? BoardBgView { get; set; }

    /// <summary>Entry i is the panel of seat i + 1.</summary>
    public List<BoardView> PlayerBoardViewList { get; set; } = [];

    public BoardView? GetPlayerBoardView(int playerId) =>
        playerId >= 1 && playerId <= PlayerBoardViewList.Count ? PlayerBoardViewList[playerId - 1] : null;

    /// <summary>Every panel shows its seat with fresh data and the rank drawn for it.</summary>
    public void InitPlayerBoardViews()
    {
        foreach (var playerData in PlayerDataList)
        {
            if (GetPlayerBoardView(playerData.Id) is { } view)
            {
                SetPlayerBoardViewData(view, playerData, BoardViewInfoState.Init);
                view.AvatarView.SetRank(_faces.RankOf(playerData.Id));
            }
        }
    }

    public void SetPlayerBoardViews(BoardViewInfoState infoState)
    {
        foreach (var playerData in PlayerDataList)
        {
            if (GetPlayerBoardView(playerData.Id) is { } view)
            {
                SetPlayerBoardViewData(view, playerData, infoState);
            }
        }
    }

    public void SetPlayerBoardViewData(BoardView view, PlayerData playerData, BoardViewInfoState infoState)
    {
        view.SetPlayerData(playerData, infoState);
        view.AvatarView.SetName(playerData.AvatarData?.Name ?? string.Empty);
        SetPlayerBoardViewScores(view, playerData);
    }

    /// <summary>Only the points on the seat's panel: a trick's points change nothing else there.</summary>
    public static void SetPlayerBoardViewScores(BoardView view, PlayerData playerData)
    {
        view.ScoreView.SetTurnScore(playerData.ScoreVm.TurnScore);
        view.ScoreView.SetTotalScore(playerData.ScoreVm.TotalScore);
    }

    /// <summary>Every seat's panel shows its points of the round and its total as they stand.</summary>
    public void RefreshPlayerBoardViewScores()
    {
        foreach (var playerData in PlayerDataList)
        {
            if (GetPlayerBoardView(playerData.Id) is { } view)
            {
                SetPlayerBoardViewScores(view, playerData);
            }
        }
    }

    public void SetCurrentPlayerBoardView() => SetCurrentPlayerBoardView(Round.CurrentPlayer);

    /// <summary>The seat's panel shows Play, the other three Wait.</summary>
    public void SetCurrentPlayerBoardView(int playerId)
    {
        foreach (var playerData in PlayerDataList)
        {
            GetPlayerBoardView(playerData.Id)?.StateView.SetState(playerData.Id == playerId ? BoardViewState.Play : BoardViewState.Wait);
        }
    }

    /// <summary>The counter shows how many points the leading seat may still take before the game ends.</summary>
    public void SetGameCountPanelViewData(int total) => GameCountPanelView?.SetGameEndScore(Round.Rules.GameEndScore - total);

    /// <summary>The user's seat takes the new avatar and its panel is repainted at once.</summary>
    public void OnUserAvatarDataChanged(UserAvatarData userAvatarData)
    {
        if (GetPlayerData((int)PlayerId.One) is not { } user)
        {
            return;
        }

        user.AvatarData = userAvatarData.AvatarData;
        if (GetPlayerBoardView(user.Id) is { } view)
        {
            SetPlayerBoardViewData(view, user, view.InfoState);
        }
    }
}
