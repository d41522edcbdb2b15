/// <summary>
/// The player's facts of the game in progress, added up round by round for the statistics: moons shot by the
/// player and by the other seats, and the Spade Qs and Hearts the player took. Plain data, kept with the round
/// state, so that a game put aside and resumed keeps what its finished rounds counted.
/// </summary>
public sealed class GameTally
{
    public int MoonsShot { get; set; }

    public int MoonsAgainst { get; set; }

    public int SpadeQueensTaken { get; set; }

    public int HeartsTaken { get; set; }

    /// <summary>Adds the finished round: the cards the player took and who, if anyone, took every penalty card.</summary>
    public void CountRound(RoundState round, List<PlayerData> seats, int playerId)
    {
        foreach (var taken in round.Pool)
        {
            if (taken.PlayerId != playerId)
            {
                continue;
            }

            if (taken.CardData.Type == (int)round.Koz)
            {
                HeartsTaken++;
            }
            else if (CardQueries.Is(taken.CardData, CardType.Spade, CardId.Q))
            {
                SpadeQueensTaken++;
            }
        }

        if (seats.Find(p => HeartsRules.HasAllPenalties(round, p.Id)) is { } shooter)
        {
            if (shooter.Id == playerId)
            {
                MoonsShot++;
            }
            else
            {
                MoonsAgainst++;
            }
        }
    }

    /// <summary>The finished game as the statistics count it.</summary>
    public GameResult Result(int gameEndScore, bool won, int finalTotal, int rounds) =>
        new(gameEndScore, won, finalTotal, rounds, MoonsShot, MoonsAgainst, SpadeQueensTaken, HeartsTaken);

    public GameTally Copy() => (GameTally)MemberwiseClone();

    /// <summary>Whether that many rounds could have made these facts: none below 0, a moon and a Spade Q at most once a round, 13 Hearts.</summary>
    public bool IsWithin(int rounds) =>
        MoonsShot >= 0 && MoonsAgainst >= 0 && (long)MoonsShot + MoonsAgainst <= rounds
        && SpadeQueensTaken >= 0 && SpadeQueensTaken <= rounds
        && HeartsTaken >= 0 && HeartsTaken <= 13L * rounds;
}
