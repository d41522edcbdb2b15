using Engine;

/// <summary>The end of a game the user won: the totals under a glow that appears once the popup has slid in.</summary>
public class GameWonPopup : GameResultPopup
{
    public Text TxtHeader { get; init; } = null!;

    public KShine Shine { get; init; } = null!;

    protected override void OnSetData(object? data)
    {
        Shine.Hide();
        SetRows(data);
        SetTurnScoresVisible(false);
        SetGameEndTexts(TxtHeader, TranslationKeywords.GAME_WON_POPUP_HEADER);
    }

    protected override void OnShowComplete()
    {
        CompleteShow(SoundName.GameWon);
        Shine.Show();
    }
}
