/// <summary>
/// Where the controller meets the popups, avatars, ranks and advertisements of the game scene.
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

    /// <summary>Shows the round-end popup, whose confirm prepares the next round.</summary>
    partial void ShowGameRoundEndPopup();

    /// <summary>
    /// The table waits while the settings are open: a desktop player who opens them expects the game to
    /// stand still. A card already in the air lands; nothing new starts until they close.
    /// </summary>
    protected override bool IsTableHeld() => PopupManager.Live?.IsOpen<SettingsPopup>() == true;

    /// <summary>Card presses wait while any popup is open; a table without a popup manager has none.</summary>
    public int GetOpenPopupCount() => PopupManager.Live?.GetOpenCount() ?? 0;
}
