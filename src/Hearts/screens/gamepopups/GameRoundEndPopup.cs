using System.Globalization;
using Engine;

/// <summary>The result of a round that does not end the game: the round's points and the totals, then the next round or home.</summary>
public class GameRoundEndPopup : GameResultPopup
{
    private const string NEXT_TURN_TEXT = "NEXT TURN";

    /// <summary>The round's number, shown in the header disc.</summary>
    public Text? TxtRound { get; init; }

    /// <summary>After the first round the total equals the round's points, so the round column shows from the second round on.</summary>
    protected override void OnSetData(object? data)
    {
        var round = SetRows(data).CurrentGameCount;
        SetTurnScoresVisible(round != 1);

        if (TxtRound != null)
        {
            TxtRound.Value = round.ToString(CultureInfo.InvariantCulture);
        }

        TxtBtnOk.Value = NEXT_TURN_TEXT;
        TxtBtnCancel.Value = TranslationManager.Instance.GetText(TranslationKeywords.BTN_HOME);
    }

    /// <summary>The user's seat comes first, so the won sound plays exactly when the user is among the round's winners.</summary>
    protected override void OnShowComplete()
    {
        var firstWinner = PopupData?.PlayerVmList.Find(vm => vm.IsWon);
        CompleteShow(firstWinner?.PlayerData.Id == (int)PlayerId.One ? SoundName.RoundWon : SoundName.RoundLost);
    }
}
