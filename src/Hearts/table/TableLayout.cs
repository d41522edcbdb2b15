using System.Numerics;
using Engine;

/// <summary>
/// Where the table's parts sit, in world units around the table's centre, for a layout shape and the
/// camera's view. The portrait is the phone's table: the view spans x −4.5 to 4.5 and y −8 to 8 at 9:16;
/// in a wider view the side seats keep to its sides, in a taller one the user's hand and the top seat keep
/// to its bottom and top. The landscape spreads over the width: the
/// user's hand in one row along the bottom with the user's panel at its left, the side seats' fans at the
/// view's sides with their panels inside them, the top seat's fan at the top with its panel at its right,
/// and the trick in the middle between the hand and the top fan. The panels drawn around the table keep
/// clear of these areas.
/// </summary>
public sealed class TableLayout
{
    /// <summary>Half the portrait's view height at 9:16.</summary>
    public const float CameraHalfHeight = 8f;

    /// <summary>
    /// The one scale of the world and the canvas in every shape: the cameras follow the canvas at this many
    /// canvas units to a world unit (its 1920 units over the portrait's 16 world units).
    /// </summary>
    public const float CanvasUnitsPerWorldUnit = Canvas.ReferenceHeight / (2 * CameraHalfHeight);

    /// <summary>Height of the advertisement strip across the bottom of the table (150 canvas units).</summary>
    public const float BannerHeight = 1.25f;

    /// <summary>A card of the hand at scale 1, as <see cref="Card.Size"/>.</summary>
    private const float CardHalfWidth = 1f;

    private const float CardHalfHeight = 1.4f;

    /// <summary>Space kept between neighbouring parts of the landscape table.</summary>
    private const float Gap = 0.2f;

    /// <summary>The landscape row's spacing of cards: at most this (the row of 13 is then 20 units wide), at least enough to read each index.</summary>
    private const float MaxRowSpacing = 1.5f;

    private const float MinRowSpacing = 0.6f;

    /// <summary>The half width of the user's panel in the landscape (288 canvas units wide, 80 high).</summary>
    private const float UserPanelHalfWidth = 1.2f;

    private const float UserPanelHalfHeight = 0.34f;

    /// <summary>A computer seat's face-down fan of 13 cards: half its length along the edge and half its depth.</summary>
    private const float CompactFanHalfLength = 2.2f;

    private const float CompactFanHalfDepth = 0.6f;

    /// <summary>From the top seat's fan's centre to where the parts beside it may begin, on either side.</summary>
    private const float TopFanClearance = CompactFanHalfLength + Gap + 0.3f;

    /// <summary>A computer seat's panel (240 x 228 canvas units), halved.</summary>
    private static readonly Vector2 OpponentPanelHalf = new(1f, 0.95f);

    /// <summary>The phone's table at 9:16.</summary>
    public static readonly TableLayout Portrait = For(LayoutShape.Portrait, new Vector2(9, 16));

    private readonly float? _rowSpacing;

    private TableLayout(LayoutShape shape, Vector2 view, float? rowSpacing)
    {
        Shape = shape;
        View = view;
        _rowSpacing = rowSpacing;
    }

    /// <summary>The layout of the current screen, for a camera that follows the canvas.</summary>
    public static TableLayout Current => For(Screen.Shape, Canvas.CanvasSize / CanvasUnitsPerWorldUnit);

    public LayoutShape Shape { get; }

    /// <summary>The camera's view in world units, centred on the table's centre.</summary>
    public Vector2 View { get; }

    /// <summary>World y of the top of the advertisement strip along the view's bottom; nothing the player presses reaches below it.</summary>
    public float BannerTopY => (-View.Y / 2) + BannerHeight;

    /// <summary>The trick in progress and the deck, between the user's hand and the computer seats.</summary>
    public Vector3 Center { get; private init; }

    /// <summary>
    /// Landing points of the trick's cards, seat One to Four, relative to <see cref="Center"/>. Seat Three's
    /// card leans left of seat One's, so that it leaves the index of seat Two's card free.
    /// </summary>
    public static IReadOnlyList<Vector2> CenterSlots { get; } = [new(0.2f, -0.9f), new(1.45f, 0), new(-0.2f, 0.9f), new(-1.45f, 0)];

    /// <summary>The user's hand: cards arrive here and the hand is laid out around the reference line.</summary>
    public Vector3 UserHand { get; private init; }

    /// <summary>
    /// World y of the user's hand's reference line: in the portrait the upper row just above and the lower
    /// row below it, the lowest corner of the most tilted card of the lower row just above the banner; in
    /// the landscape the centre line of the one row.
    /// </summary>
    public float UserHandLineY { get; private init; }

    /// <summary>The highest point a card of the user's hand reaches, lifted under the pointer.</summary>
    public float UserHandTopY => UserHandLineY + (_rowSpacing == null ? 1f : 0f) + CardHalfHeight + CardHoverLift.LiftHeight;

    /// <summary>Centres of the computer seats' fans: Two on the right, Three at the top, Four on the left.</summary>
    public Vector3 RightHand { get; private init; }

    public Vector3 TopHand { get; private init; }

    public Vector3 LeftHand { get; private init; }

    /// <summary>
    /// In the landscape, world x of the right end of the free band along the top edge left of the top seat's
    /// fan (its panel stands in the band at the right): the table's controls stand there.
    /// </summary>
    public float TopLeftBandEnd => TopHand.X - TopFanClearance;

    /// <summary>Centres of the seat panels, One to Four, in world units.</summary>
    public IReadOnlyList<Vector2> SeatPanelCentres { get; private init; } = [];

    /// <summary>Where a hand's holder and its fan's reference point sit.</summary>
    public Vector3 HandOf(PlayerId seat) => seat switch
    {
        PlayerId.One => UserHand,
        PlayerId.Two => RightHand,
        PlayerId.Three => TopHand,
        _ => LeftHand,
    };

    /// <summary>Off the view in the direction of the seat that takes the trick.</summary>
    public Vector3 SweepDestination(PlayerId seat)
    {
        var outX = (View.X / 2) + 3.5f;
        var outY = (View.Y / 2) + 4f;
        var sideY = Shape == LayoutShape.Landscape ? Center.Y : 0f;
        return seat switch
        {
            PlayerId.One => new Vector3(0, -outY, 0),
            PlayerId.Two => new Vector3(outX, sideY, 0),
            PlayerId.Three => new Vector3(0, outY, 0),
            PlayerId.Four => new Vector3(-outX, sideY, 0),
            _ => Vector3.Zero,
        };
    }

    /// <summary>The places of a user's hand of <paramref name="count"/> cards (1 to 13), in hand order.</summary>
    public CardTransform[] UserHandPlaces(int count)
    {
        var places = new CardTransform[count];
        if (_rowSpacing is { } spacing)
        {
            for (var i = 0; i < count; i++)
            {
                places[i] = new CardTransform(new Vector3((i - ((count - 1) / 2f)) * spacing, UserHandLineY, -(i + 1)), 0);
            }

            return places;
        }

        var entries = HandLayoutTable.For(count);
        for (var i = 0; i < count; i++)
        {
            var (x, dy, a) = entries[i];
            places[i] = new CardTransform(new Vector3(x, UserHandLineY + dy, -(i + 1)), a);
        }

        return places;
    }

    public static TableLayout For(LayoutShape shape, Vector2 view) =>
        shape == LayoutShape.Landscape ? Landscape(view) : PortraitFor(view);

    private static TableLayout PortraitFor(Vector2 view)
    {
        // The side seats keep their distance from the view's sides, the user's hand and panel and the top seat
        // theirs from the bottom and the top edge; the trick and the side fans keep their place from the centre.
        var wider = (view.X / 2) - 4.5f;
        var taller = (view.Y / 2) - CameraHalfHeight;
        var side = 3.55f + wider;
        var panelSide = 3.4f + wider;
        var opponentBandY = 4.78f + taller;
        var userPanelY = -CameraHalfHeight + BannerHeight + ((SeatPanelShape.User.Height / 2) + 4) / CanvasUnitsPerWorldUnit - taller;
        return new TableLayout(LayoutShape.Portrait, view, null)
        {
            Center = new Vector3(0, 1.66f, 0),
            UserHand = new Vector3(0, -3.55f - taller, 0),
            UserHandLineY = -2.85f - taller,
            RightHand = new Vector3(side, 1.4f, 0),
            TopHand = new Vector3(0, 6.45f + taller, 0),
            LeftHand = new Vector3(-side, 1.4f, 0),
            SeatPanelCentres = [new(0, userPanelY), new(panelSide, opponentBandY), new(0, opponentBandY), new(-panelSide, opponentBandY)],
        };
    }

    private static TableLayout Landscape(Vector2 view)
    {
        var halfWidth = view.X / 2;
        var halfHeight = view.Y / 2;

        // The one row stands on the banner, centred, and leaves the bottom left corner to the user's panel.
        var lineY = -halfHeight + BannerHeight + Gap + CardHalfHeight;
        var rowHalfRoom = halfWidth - (2 * Gap) - (2 * UserPanelHalfWidth) - Gap;
        var spacing = Math.Clamp(((2 * rowHalfRoom) - (2 * CardHalfWidth)) / (HandLayoutTable.MaxCards - 1), MinRowSpacing, MaxRowSpacing);
        var handTop = lineY + CardHalfHeight + CardHoverLift.LiftHeight;

        // The top fan as far from the top edge as in the portrait; the trick halfway between it and the hand.
        var top = new Vector3(0, halfHeight - 1.55f, 0);
        var centreY = (handTop + (top.Y - CompactFanHalfDepth - 0.15f)) / 2;
        var side = halfWidth - 0.95f;
        var sidePanel = side - CompactFanHalfDepth - Gap - OpponentPanelHalf.X - 0.3f;
        var topPanel = new Vector2(TopFanClearance + OpponentPanelHalf.X, halfHeight - Gap - OpponentPanelHalf.Y);
        var userPanel = new Vector2(-halfWidth + (2 * Gap) + UserPanelHalfWidth, lineY - CardHalfHeight + UserPanelHalfHeight);
        return new TableLayout(LayoutShape.Landscape, view, spacing)
        {
            Center = new Vector3(0, centreY, 0),
            UserHand = new Vector3(0, lineY, 0),
            UserHandLineY = lineY,
            RightHand = new Vector3(side, centreY, 0),
            TopHand = top,
            LeftHand = new Vector3(-side, centreY, 0),
            SeatPanelCentres = [userPanel, new(sidePanel, centreY), topPanel, new(-sidePanel, centreY)],
        };
    }
}
