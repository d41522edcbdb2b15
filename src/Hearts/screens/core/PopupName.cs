/// <summary>The game's popups; each is registered under its member's name.</summary>
public enum PopupName
{
    ConfirmPopup = 1,
    SettingsPopup = 2,
    ShopPopup = 3,
    InfoPopup = 4,
    AvatarSelectPopup = 5,
    GameRoundEndPopup = 6,
    GameWonPopup = 7,
    GameLostPopup = 8,
    RankListPopup = 9,
    RankUnlockPopup = 10,
    PassingCardsPopup = 11,
    ReceivedCardsPopup = 12,
    ScoreSheetPopup = 13,
    StatisticsPopup = 14,
}
