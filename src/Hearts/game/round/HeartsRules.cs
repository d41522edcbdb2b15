/// <summary>
/// The rules of Hearts over a round's plain state: which cards a seat may play, who takes a trick, what a
/// card counts, the shot moon, the Diamond J, the game totals, the leading seats and the end of the game.
/// </summary>
public static class HeartsRules
{
    public const int HEART_POINTS = 1;
    public const int SPADE_Q_POINTS = 13;
    public const int DIAMOND_JACK_POINTS = -10;
    public const int PENALTY_CARD_COUNT = 14;
    public const int SHOT_MOON_POINTS = 26;

    /// <summary>
    /// The legal cards of a hand: the Club 2 on the round's first lead; on a later lead any card but a Heart
    /// until Hearts are broken; when following, the led suit; any card when nothing qualifies.
    /// </summary>
    public static void FillLegalCards(List<Card> hand, bool leading, RoundState round, List<Card> legal)
    {
        legal.Clear();
        if (leading)
        {
            if (hand.Count == GameManager.HAND_CARD_COUNT)
            {
                if (hand.Find(c => CardQueries.Is(c.Data, CardType.Club, CardId.Two)) is { } clubTwo)
                {
                    legal.Add(clubTwo);
                }

                return;
            }

            foreach (var card in hand)
            {
                if (round.KozUsed || card.Data.Type != (int)round.Koz)
                {
                    legal.Add(card);
                }
            }
        }
        else
        {
            foreach (var card in hand)
            {
                if (card.Data.Type == (int)round.FirstPlayedCardType)
                {
                    legal.Add(card);
                }
            }
        }

        if (legal.Count == 0)
        {
            legal.AddRange(hand);
        }
    }

    /// <summary>The seat taking the trick so far: the highest card of the led suit. Needs a card in the trick.</summary>
    public static int TrickTaker(RoundState round)
    {
        var best = round.Trick[0];
        foreach (var played in round.Trick)
        {
            if (played.CardData.Type == (int)round.FirstPlayedCardType && played.CardData.Value > best.CardData.Value)
            {
                best = played;
            }
        }

        return best.PlayerId;
    }

    /// <summary>The card's points against its taker: one for each Heart, thirteen for the Spade Q, −10 for the Diamond J when it counts.</summary>
    public static int CardPoints(CardData data, RoundState round) =>
        data.Type == (int)round.Koz ? HEART_POINTS
        : CardQueries.Is(data, CardType.Spade, CardId.Q) ? SPADE_Q_POINTS
        : round.Rules.HasDiamondJack && CardQueries.Is(data, CardType.Diamond, CardId.J) ? DIAMOND_JACK_POINTS
        : 0;

    /// <summary>The Hearts and the Spade Q: the cards a seat takes all of to shoot the moon.</summary>
    public static bool IsPenaltyCard(CardData data, RoundState round) =>
        data.Type == (int)round.Koz || CardQueries.Is(data, CardType.Spade, CardId.Q);

    /// <summary>True when the seat collected all thirteen Hearts and the Spade Q this round.</summary>
    public static bool HasAllPenalties(RoundState round, int playerId) =>
        round.Pool.Count(p => p.PlayerId == playerId && IsPenaltyCard(p.CardData, round)) == PENALTY_CARD_COUNT;

    /// <summary>The Diamond J's −10 for the seat that took it this round, when the rule is on; 0 otherwise.</summary>
    public static int DiamondJackPoints(RoundState round, int playerId) =>
        round.Rules.HasDiamondJack && round.Pool.Exists(p => p.PlayerId == playerId && CardQueries.Is(p.CardData, CardType.Diamond, CardId.J))
            ? DIAMOND_JACK_POINTS
            : 0;

    /// <summary>The points each seat took in the round join its game total.</summary>
    public static void AddRoundToTotals(List<PlayerData> seats)
    {
        foreach (var playerData in seats)
        {
            playerData.ScoreVm.TurnScoreTotal = playerData.ScoreVm.TurnScore;
            playerData.ScoreVm.TotalScore += playerData.ScoreVm.TurnScoreTotal;
        }
    }

    /// <summary>
    /// A seat that took every penalty card scores 0 and the others 26, the Diamond J's −10 on top for its
    /// taker; then the seats with the lowest total become the round's leaders.
    /// </summary>
    public static void ScoreMoonAndFindLeaders(RoundState round, List<PlayerData> seats)
    {
        round.Winners = [];
        var moonShooter = seats.Find(p => HasAllPenalties(round, p.Id));
        if (moonShooter != null)
        {
            foreach (var playerData in seats)
            {
                var score = playerData.ScoreVm;
                score.TotalScore -= score.TurnScore;
                score.TurnScoreTotal -= score.TurnScore;
                score.TurnScore = (playerData == moonShooter ? 0 : SHOT_MOON_POINTS) + DiamondJackPoints(round, playerData.Id);
                score.TotalScore += score.TurnScore;
                score.TurnScoreTotal += score.TurnScore;
            }
        }

        var lowest = seats[0].ScoreVm.TotalScore;
        foreach (var playerData in seats)
        {
            lowest = Math.Min(lowest, playerData.ScoreVm.TotalScore);
        }

        foreach (var playerData in seats)
        {
            if (playerData.ScoreVm.TotalScore == lowest)
            {
                round.Winners.Add(playerData.Id);
            }
        }
    }

    /// <summary>
    /// True once some seat's game total has reached the game length. The totals already hold the finished
    /// round, and the round's points stay in TurnScore until the next round starts, so the test reads
    /// TotalScore alone: TotalAll would count the finished round twice and could pick a seat below the length.
    /// </summary>
    public static bool IsGameOver(List<PlayerData> seats, int gameEndScore) => seats.Exists(p => p.ScoreVm.TotalScore >= gameEndScore);
}
