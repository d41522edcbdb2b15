/// <summary>
/// Where the controller meets the board views, popups and advertisements of the game scene.
/// Each is a partial method that the screens' own file implements; on a table without them (tests,
/// a bare scene) the calls fall away and the cards still play from the deal to the round end.
/// </summary>
public partial class GameManager
{
    /// <summary>Asks the ad manager for the banner when the controller is created.</summary>
    partial void OnLoadBanner();

    /// <summary>Subscribes the avatar change and ad result handlers; the remove counterpart unsubscribes.</summary>
    partial void OnAddScreenEvents();

    partial void OnRemoveScreenEvents();

    /// <summary>Starts the repeating load of the game-end interstitial.</summary>
    partial void OnStartLoadingAds();

    /// <summary>Draws the computer seats' avatars and the ranks shown beside every seat.</summary>
    partial void OnInitAvatarsAndRanks();

    /// <summary>Every board view shows its seat's avatar, name, rank, turn score and total.</summary>
    partial void OnInitPlayerBoardViews();

    /// <summary>Every board view shows its seat with the game's information state.</summary>
    partial void OnSetPlayerBoardViewsForGame();

    /// <summary>The seat's board view shows its name, turn score and total again.</summary>
    partial void SetPlayerBoardViewData(PlayerData playerData);

    /// <summary>The seat's board view shows the passing information state.</summary>
    partial void SetPlayerBoardViewForPassing(PlayerData playerData);

    /// <summary>The seat's board view shows Play, the others Wait.</summary>
    partial void SetCurrentPlayerBoardView(int playerId);

    /// <summary>The panel shows the points left until the game's end.</summary>
    partial void SetGameCountPanelViewData(int total);

    /// <summary>Shows the round-end popup, whose confirm prepares the next round.</summary>
    partial void ShowGameRoundEndPopup();

    public void InitPlayerBoardViews() => OnInitPlayerBoardViews();

    public void SetPlayerBoardViewsForGame() => OnSetPlayerBoardViewsForGame();

    public void SetCurrentPlayerBoardView() => SetCurrentPlayerBoardView(_currentPlayer);

    /// <summary>Card presses wait while any popup is open; a table without a popup manager has none.</summary>
    public int GetOpenPopupCount() => PopupManager.Exists ? PopupManager.Instance.GetOpenCount() : 0;
}
