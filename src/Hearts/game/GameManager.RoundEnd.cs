/// <summary>
/// The end of a round, scored by <see cref="HeartsRules"/>: the round's points join the game totals, a seat
/// that took every penalty card scores 0 and the others 26, the seats with the lowest total lead, and the
/// game ends or goes on.
/// </summary>
public partial class GameManager
{
    protected override void OnGameRoundEnd()
    {
        Round.FirstPlayedCardType = CardType.NONE;
        OnSetRoundEndScores();
        SetWonPlayers();
        Round.Tally.CountRound(Round, PlayerDataList, (int)PlayerId.One);
        ScoreSheet.Add(Round, PlayerDataList);

        // The panels show the round as scored, a shot moon included, behind the round's popup.
        RefreshPlayerBoardViewScores();
        if (AllowGameEnd())
        {
            SaveRestPoint(ResumePoint.GameEnd);
            OnGameEnd();
            return;
        }

        SaveRestPoint(ResumePoint.RoundEnd);
        ShowGameRoundEndPopup();
    }

    public void SetRoundEndScores() => OnSetRoundEndScores();

    protected virtual void OnSetRoundEndScores() =>
        throw new InvalidOperationException("This function must be fill: OnSetRoundEndScores!");

    public void SetWonPlayers() => HeartsRules.ScoreMoonAndFindLeaders(Round, PlayerDataList);

    /// <summary>True when the seat collected all thirteen Hearts and the Spade Q this round.</summary>
    public bool HasPlayerAllPenalties(int playerId) => HeartsRules.HasAllPenalties(Round, playerId);

    /// <summary>The Diamond J's −10 for the seat that took it this round, when the rule is on; 0 otherwise.</summary>
    public int GetDiamondJackPoints(int playerId) => HeartsRules.DiamondJackPoints(Round, playerId);

    /// <summary>True once some seat's game total has reached the length the game started with.</summary>
    public bool AllowGameEnd() => HeartsRules.IsGameOver(PlayerDataList, Round.Rules.GameEndScore);
}
