/// <summary>
/// The round-by-round record of the game in progress, written as each round is scored: plain data, so
/// that the score sheet reads it and a saved game keeps it.
/// </summary>
public sealed class ScoreSheet
{
    public List<ScoreSheetRound> Rounds = [];

    /// <summary>Writes down the round just scored, the shot moon's 0 and 26s included, from the seats in seat order.</summary>
    public void Add(RoundState round, List<PlayerData> seats) =>
        Rounds.Add(new ScoreSheetRound
        {
            Number = Rounds.Count + 1,
            Points = seats.ConvertAll(p => p.ScoreVm.TurnScoreTotal),
            Totals = seats.ConvertAll(p => p.ScoreVm.TotalScore),
            MoonShooter = seats.Find(p => HeartsRules.HasAllPenalties(round, p.Id))?.Id ?? 0,
        });
}
