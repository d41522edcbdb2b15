/// <summary>
/// The end of a round: the round's points join the game totals, a seat that took every penalty card
/// scores 0 and the others 26, the seats with the lowest total lead, and the game ends or goes on.
/// </summary>
public partial class GameManager
{
    internal const int PENALTY_CARD_COUNT = 14;
    internal const int SHOT_MOON_POINTS = 26;

    protected override void OnGameRoundEnd()
    {
        Round.FirstPlayedCardType = CardType.NONE;
        OnSetRoundEndScores();
        SetWonPlayers();

        // The panels show the round as scored, a shot moon included, behind the round's popup.
        RefreshPlayerBoardViewScores();
        if (AllowGameEnd())
        {
            OnGameEnd();
            return;
        }

        ShowGameRoundEndPopup();
    }

    public void SetRoundEndScores() => OnSetRoundEndScores();

    protected virtual void OnSetRoundEndScores() =>
        throw new InvalidOperationException("This function must be fill: OnSetRoundEndScores!");

    public void SetWonPlayers()
    {
        Round.Winners = [];
        var moonShooter = PlayerDataList.Find(p => HasPlayerAllPenalties(p.Id));
        if (moonShooter != null)
        {
            foreach (var playerData in PlayerDataList)
            {
                var score = playerData.ScoreVm;
                score.TotalScore -= score.TurnScore;
                score.TurnScoreTotal -= score.TurnScore;
                score.TurnScore = (playerData == moonShooter ? 0 : SHOT_MOON_POINTS) + GetDiamondJackPoints(playerData.Id);
                score.TotalScore += score.TurnScore;
                score.TurnScoreTotal += score.TurnScore;
            }
        }

        var lowest = PlayerDataList[0].ScoreVm.TotalScore;
        foreach (var playerData in PlayerDataList)
        {
            lowest = Math.Min(lowest, playerData.ScoreVm.TotalScore);
        }

        foreach (var playerData in PlayerDataList)
        {
            if (playerData.ScoreVm.TotalScore == lowest)
            {
                Round.Winners.Add(playerData.Id);
            }
        }
    }

    /// <summary>True when the seat collected all thirteen Hearts and the Spade Q this round.</summary>
    public bool HasPlayerAllPenalties(int playerId) =>
        Round.Pool.Count(p => p.PlayerId == playerId && IsPenaltyCard(p.CardData)) == PENALTY_CARD_COUNT;

    /// <summary>The Diamond J's −10 for the seat that took it this round, when the rule is on; 0 otherwise.</summary>
    public int GetDiamondJackPoints(int playerId) =>
        Round.Rules.HasDiamondJack && Round.Pool.Exists(p => p.PlayerId == playerId && Is(p.CardData, CardType.Diamond, CardId.J))
            ? DIAMOND_JACK_POINTS
            : 0;

    /// <summary>
    /// True once some seat's game total has reached the game length. The totals already hold the finished
    /// round, and the round's points stay in TurnScore until the next round starts, so the test reads
    /// TotalScore alone: TotalAll would count the finished round twice and could pick a seat below the length.
    /// </summary>
    public bool AllowGameEnd() => PlayerDataList.Exists(p => p.ScoreVm.TotalScore >= Round.Rules.GameEndScore);
}
