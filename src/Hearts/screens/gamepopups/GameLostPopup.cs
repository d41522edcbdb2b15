using Engine;

/// <summary>The end of a game the user did not win: the totals, then play again or home.</summary>
public class GameLostPopup : GameResultPopup
{
    public Text TxtHeader { get; init; } = null!;

    protected override void OnSetData(object? data)
    {
        SetRows(data);
        SetTurnScoresVisible(false);
        SetGameEndTexts(TxtHeader, TranslationKeywords.GAME_LOST_POPUP_HEADER);
    }

    protected override void OnShowComplete() => CompleteShow(SoundName.GameLost);
}
