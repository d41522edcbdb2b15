using System.Numerics;
using Engine;

/// <summary>
/// Where the board's panels sit on the 1080 x 1920 canvas, relative to its centre, which is the table's
/// centre. The camera shows 16 world units over the canvas height, so a world unit is 120 canvas units.
/// Every panel keeps clear of the cards: the trick, the user's fan and the three computer fans.
/// </summary>
public static class BoardLayout
{
    public const float CANVAS_UNITS_PER_WORLD_UNIT = Canvas.ReferenceHeight / (2 * TableLayout.CameraHalfHeight);

    /// <summary>The computer seats' panels share the band between the top fan and the trick, above the side fans.</summary>
    public const float OPPONENT_BAND_Y = 4.75f;

    /// <summary>Centres of the seat panels, One to Four, in world units.</summary>
    public static readonly Vector2[] SeatPanelCentres =
    [
        // Below the lowest row of the user's fan, where it curves up in the middle.
        new(0, -TableLayout.CameraHalfHeight + ((SeatPanelShape.User.Height / 2) + SeatPanelShape.USER_BOTTOM_MARGIN) / CANVAS_UNITS_PER_WORLD_UNIT),
        new(3.4f, OPPONENT_BAND_Y),
        new(0, OPPONENT_BAND_Y),
        new(-3.4f, OPPONENT_BAND_Y),
    ];

    /// <summary>Margin of the top corners' controls from the canvas edges.</summary>
    public const float CORNER_MARGIN = 24;

    public static Vector2 ToCanvas(Vector2 world) => world * CANVAS_UNITS_PER_WORLD_UNIT;
}
