using System.Numerics;
using Engine;

/// <summary>
/// Where the table's parts sit, in world units for the portrait camera (half-height 8: the view spans
/// x −4.5 to 4.5 and y −8 to 8). The panels drawn around the table keep clear of these areas.
/// </summary>
public static class TableLayout
{
    public const float CameraHalfHeight = 8f;

    /// <summary>
    /// The one scale of the world and the canvas in every shape: the cameras follow the canvas at this many
    /// canvas units to a world unit (its 1920 units over the portrait's 16 world units).
    /// </summary>
    public const float CanvasUnitsPerWorldUnit = Canvas.ReferenceHeight / (2 * CameraHalfHeight);

    /// <summary>
    /// World y of the top of the advertisement strip across the bottom of the table (150 of the canvas's
    /// 1920 units); nothing the player presses reaches below it.
    /// </summary>
    public const float BannerTopY = -CameraHalfHeight + 1.25f;

    /// <summary>The trick in progress and the deck, between the user's fan and the computer seats' panels.</summary>
    public static readonly Vector3 Center = new(0, 1.66f, 0);

    /// <summary>
    /// Landing points of the trick's cards, seat One to Four, relative to <see cref="Center"/>. Seat Three's
    /// card leans left of seat One's, so that it leaves the index of seat Two's card free.
    /// </summary>
    public static readonly Vector2[] CenterSlots = [new(0.2f, -0.9f), new(1.45f, 0), new(-0.2f, 0.9f), new(-1.45f, 0)];

    /// <summary>The user's hand: cards arrive here and the fan is laid out around the reference line.</summary>
    public static readonly Vector3 UserHand = new(0, -3.55f, 0);

    /// <summary>
    /// World y of the user's hand's reference line (upper row just above, lower row below): the lowest
    /// corner of the most tilted card of the lower row stays just above <see cref="BannerTopY"/>.
    /// </summary>
    public const float UserHandLineY = -2.85f;

    /// <summary>Centres of the computer seats' fans: Two on the right, Three at the top, Four on the left.</summary>
    public static readonly Vector3 RightHand = new(3.55f, 1.4f, 0);

    public static readonly Vector3 TopHand = new(0, 6.45f, 0);

    public static readonly Vector3 LeftHand = new(-3.55f, 1.4f, 0);
}
