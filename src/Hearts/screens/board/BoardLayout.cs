using System.Numerics;

/// <summary>
/// Where the board's panels sit on the canvas, relative to its centre, which is the table's centre. The
/// camera follows the canvas at <see cref="TableLayout.CanvasUnitsPerWorldUnit"/>, so the seats' panels
/// are placed in world units by the table's layout, clear of the cards: the trick, the user's hand and
/// the three computer fans.
/// </summary>
public static class BoardLayout
{
    public const float CANVAS_UNITS_PER_WORLD_UNIT = TableLayout.CanvasUnitsPerWorldUnit;

    /// <summary>Margin of the top corners' controls from the canvas edges.</summary>
    public const float CORNER_MARGIN = 24;

    public static Vector2 ToCanvas(Vector2 world) => world * CANVAS_UNITS_PER_WORLD_UNIT;

    /// <summary>The centre of a seat's panel in a layout of the table, in canvas units.</summary>
    public static Vector2 SeatPanelCentre(TableLayout layout, PlayerId seat) => ToCanvas(layout.SeatPanelCentres[(int)seat - 1]);
}
