using kestrel.ui.view;

/// <summary>One seat's panel: its turn marker, its identity and its points. The game controller writes into it.</summary>
public class BoardView : KView
{
    private PlayerData? _playerData;
    private BoardViewInfoState _infoState;

    public BoardViewStateView StateView { get; set; } = null!;

    public BoardViewInfoAvatarView AvatarView { get; set; } = null!;

    public BoardViewInfoScoreView ScoreView { get; set; } = null!;

    /// <summary>The seat shown; the controller finds a seat's panel by its id.</summary>
    public PlayerData? PlayerData => _playerData;

    public BoardViewInfoState InfoState => _infoState;

    /// <summary>Shows the seat's avatar; the information state is kept but changes nothing on screen.</summary>
    public void SetPlayerData(PlayerData playerData, BoardViewInfoState infoState)
    {
        _playerData = playerData;
        _infoState = infoState;
        AvatarView.SetAvatar(playerData.AvatarData?.SpriteName);
    }
}
