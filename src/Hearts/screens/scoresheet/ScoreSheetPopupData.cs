/// <summary>What the score sheet shows: the seats' names in seat order, every finished round, the game length.</summary>
public sealed record ScoreSheetPopupData(IReadOnlyList<string> Names, IReadOnlyList<ScoreSheetRound> Rounds, int GameEndScore)
{
    /// <summary>The sheet of the game the controller plays, as it stands now.</summary>
    public static ScoreSheetPopupData Of(GameManager game) =>
        new(game.PlayerDataList.ConvertAll(p => p.AvatarData?.Name ?? string.Empty), [.. game.ScoreSheet.Rounds], game.Round.Rules.GameEndScore);
}
