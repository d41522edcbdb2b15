/// <summary>
/// The arrangement of a seat panel's parts, in canvas units from the panel's top-left corner, y down:
/// a card for the computer seats, a slim bar for the user.
/// </summary>
public sealed record SeatPanelShape(
    float Width,
    float Height,
    PanelRect Avatar,
    PanelRect Rank,
    PanelRect Wait,
    PanelRect Name,
    PanelRect Heart,
    PanelRect TurnScore,
    PanelRect Total,
    float NameFontSize,
    float ScoreFontSize)
{
    public static readonly SeatPanelShape Opponent = new(
        Width: 240,
        Height: 228,
        Avatar: new(62, 12, 116, 116),
        Rank: new(142, 82, 60, 60),
        Wait: new(12, 12, 40, 40),
        Name: new(12, 132, 216, 42),
        Heart: new(20, 178, 40, 40),
        TurnScore: new(58, 176, 70, 44),
        Total: new(128, 176, 96, 44),
        NameFontSize: 34,
        ScoreFontSize: 38);

    public static readonly SeatPanelShape User = new(
        Width: 288,
        Height: 80,
        Avatar: new(8, 6, 68, 68),
        Rank: new(48, 38, 36, 36),
        Wait: new(4, 4, 22, 22),
        Name: new(86, 4, 96, 38),
        Heart: new(88, 42, 26, 32),
        TurnScore: new(114, 40, 60, 36),
        Total: new(178, 10, 100, 60),
        NameFontSize: 30,
        ScoreFontSize: 30);
}

/// <summary>A part's rectangle in a seat panel: its top-left corner (y down) and its size.</summary>
public readonly record struct PanelRect(float X, float Y, float Width, float Height);
