using System.Numerics;
using Engine;

/// <summary>
/// Where the board's panels sit on the 1080 x 1920 canvas, relative to its centre, which is the table's
/// centre. The camera shows 16 world units over the canvas height, so a world unit is 120 canvas units.
/// Every panel keeps clear of the cards: the trick, the user's fan and the three computer fans.
/// </summary>
public static class BoardLayout
{
    public const float CANVAS_UNITS_PER_WORLD_UNIT = TableLayout.CanvasUnitsPerWorldUnit;

    /// <summary>The computer seats' panels share the band between the top fan and the trick, above the side fans.</summary>
    public const float OPPONENT_BAND_Y = 4.78f;

    /// <summary>Centres of the seat panels, One to Four, in world units.</summary>
    public static readonly Vector2[] SeatPanelCentres =
    [
        // Under the middle of the user's fan, where its lower row curves up, on top of the banner.
        new(0, TableLayout.BannerTopY + (((SeatPanelShape.User.Height / 2) + USER_PANEL_LIFT) / CANVAS_UNITS_PER_WORLD_UNIT)),
        new(3.4f, OPPONENT_BAND_Y),
        new(0, OPPONENT_BAND_Y),
        new(-3.4f, OPPONENT_BAND_Y),
    ];

    /// <summary>Canvas units between the user's panel and the banner below it.</summary>
    public const float USER_PANEL_LIFT = 4;

    /// <summary>Margin of the top corners' controls from the canvas edges.</summary>
    public const float CORNER_MARGIN = 24;

    public static Vector2 ToCanvas(Vector2 world) => world * CANVAS_UNITS_PER_WORLD_UNIT;
}
