using System.Numerics;

/// <summary>
/// Where the table's parts sit, in world units for the portrait camera (half-height 8: the view spans
/// x −4.5 to 4.5 and y −8 to 8). The panels drawn around the table keep clear of these areas.
/// </summary>
public static class TableLayout
{
    public const float CameraHalfHeight = 8f;

    /// <summary>The trick in progress and the deck.</summary>
    public static readonly Vector3 Center = new(0, 1.4f, 0);

    /// <summary>Landing points of the trick's cards, seat One to Four, relative to <see cref="Center"/>.</summary>
    public static readonly Vector2[] CenterSlots = [new(0, -1.2f), new(1.3f, 0), new(0, 1.2f), new(-1.3f, 0)];

    /// <summary>The user's hand: cards arrive here and the fan is laid out around the reference line.</summary>
    public static readonly Vector3 UserHand = new(0, -4.6f, 0);

    /// <summary>World y of the user's hand's reference line (upper row just above, lower row below).</summary>
    public const float UserHandLineY = -3.9f;

    /// <summary>Centres of the computer seats' fans: Two on the right, Three at the top, Four on the left.</summary>
    public static readonly Vector3 RightHand = new(3.55f, 1.4f, 0);

    public static readonly Vector3 TopHand = new(0, 6.45f, 0);

    public static readonly Vector3 LeftHand = new(-3.55f, 1.4f, 0);
}
