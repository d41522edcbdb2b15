/// <summary>
/// The arrangement of a seat panel's parts, in canvas units from the panel's top-left corner, y down:
/// a card for the computer seats, a slim bar under the user's fan.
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
    public const float USER_BOTTOM_MARGIN = 6;

    public static readonly SeatPanelShape Opponent = new(
        Width: 240,
        Height: 240,
        Avatar: new(58, 14, 124, 124),
        Rank: new(146, 88, 64, 64),
        Wait: new(12, 12, 40, 40),
        Name: new(12, 142, 216, 42),
        Heart: new(20, 190, 40, 40),
        TurnScore: new(58, 188, 70, 44),
        Total: new(128, 188, 96, 44),
        NameFontSize: 34,
        ScoreFontSize: 38);

    public static readonly SeatPanelShape User = new(
        Width: 360,
        Height: 88,
        Avatar: new(8, 8, 72, 72),
        Rank: new(180, 6, 44, 44),
        Wait: new(6, 6, 28, 28),
        Name: new(88, 6, 92, 44),
        Heart: new(92, 50, 30, 32),
        TurnScore: new(120, 48, 56, 36),
        Total: new(232, 14, 116, 60),
        NameFontSize: 30,
        ScoreFontSize: 30);
}

/// <summary>A part's rectangle in a seat panel: its top-left corner (y down) and its size.</summary>
public readonly record struct PanelRect(float X, float Y, float Width, float Height);
