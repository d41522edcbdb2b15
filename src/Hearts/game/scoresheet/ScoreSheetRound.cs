/// <summary>
/// One finished round as the score sheet shows it: its number, each seat's points of the round and game
/// total after it (seat One first), and the seat that shot the moon (0 when none did).
/// </summary>
public sealed class ScoreSheetRound
{
    public int Number;

    public List<int> Points = [];

    public List<int> Totals = [];

    public int MoonShooter;
}
