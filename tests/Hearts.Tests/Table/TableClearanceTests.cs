/*
 * Measures the gaps around the user's hand by the corners of its cards, in the portrait layout and
 * in several landscape windows. Each test deals a hand, lets it settle and turns every card into
 * four corner points with Corners; the extremes of those points are compared with the ad strip,
 * the view and the user's panel. The upper limit comes from LowestTrickPoint, which puts a tilted
 * trick card through the same Corners.
 */
using System.Numerics;

namespace Hearts.Tests.Table;

/// <summary>The user's fan stays where the player can press every card: above the ad strip and below the trick.</summary>
public sealed class TableClearanceTests : TableTest
{
    /// <summary>The trick's cards are scaled to 0.75 and tilted by up to 12 degrees either way as they land.</summary>
    private const float TrickScale = 0.75f;
    private const float TrickTilt = 12f;

    /// <summary>
    /// Covers each size from 1 to the largest the layout table knows, so a new largest hand is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<int> HandSizes() => [.. Enumerable.Range(1, HandLayoutTable.MaxCards)];

    [Theory]
    [MemberData(nameof(HandSizes))]
    public void Every_card_of_the_users_fan_ends_above_the_ad_strip_and_below_the_trick(int count)
    {
        Deal(Holders.Player_1, Spades(count));
        Host.RunFor(0.3f);

        var corners = Holders.Player_1.Cards.SelectMany(c => Corners(new Vector2(c.Transform.Position.X, c.Transform.Position.Y), c.Transform.Rotation, 1f)).ToList();
        var lowest = corners.Min(p => p.Y);
        var highest = corners.Max(p => p.Y);
        Assert.True(lowest > TableLayout.Portrait.BannerTopY, $"A card of {count} reaches down to {lowest}, the strip starts at {TableLayout.Portrait.BannerTopY}.");
        Assert.True(highest < LowestTrickPoint(), $"A card of {count} reaches up to {highest}, the trick down to {LowestTrickPoint()}.");
    }

    public static TheoryData<int, int, int> LandscapeHands()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 800), (1440, 1080), (2560, 1080), (1200, 1000) })
        {
            foreach (var count in new[] { 1, 2, 7, 12, 13 })
            {
                cases.Add(width, height, count);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(LandscapeHands))]
    public void A_landscape_row_lies_above_the_strip_below_the_trick_inside_the_view_and_beside_the_users_panel(int width, int height, int count)
    {
        // The window is resized before dealing, so the hand is laid out in the landscape layout
        // from the start, and TableLayout.Current is read only afterwards.
        Host.Resize(width, height);
        Deal(Holders.Player_1, Spades(count));
        Host.RunFor(0.3f);

        var layout = TableLayout.Current;
        Assert.Equal(Engine.LayoutShape.Landscape, layout.Shape);
        var corners = Holders.Player_1.Cards.SelectMany(c => Corners(new Vector2(c.Transform.Position.X, c.Transform.Position.Y), c.Transform.Rotation, 1f)).ToList();
        Assert.True(corners.Min(p => p.Y) > layout.BannerTopY, "A card reaches into the strip.");
        // The cards lie at rest here, so the height a hovered card rises is added to the highest
        // corner.
        Assert.True(corners.Max(p => p.Y) + CardHoverLift.LiftHeight < LowestTrickPoint(layout), "A lifted card reaches the trick.");
        Assert.True(corners.Max(p => MathF.Abs(p.X)) < layout.View.X / 2, "A card is cut off at the side.");
        Assert.All(Holders.Player_1.Cards, c => Assert.Equal(0, c.Transform.Rotation, 3));
        var panel = layout.SeatPanelCentres[0];
        // The panel's width is in canvas units and the cards are in world units, hence the
        // division. Half the width from the centre gives the right edge.
        var panelRight = panel.X + (SeatPanelShape.User.Width / 2 / TableLayout.CanvasUnitsPerWorldUnit);
        Assert.True(corners.Min(p => p.X) > panelRight, $"The row reaches {corners.Min(p => p.X)}, the user's panel ends at {panelRight}.");
    }

    /// <summary>The lowest point of seat One's card in the trick at its worst tilt.</summary>
    private static float LowestTrickPoint(TableLayout? layout = null)
    {
        var centre = (layout ?? TableLayout.Portrait).Center;
        var slot = new Vector2(centre.X, centre.Y) + TableLayout.CenterSlots[0];
        // Slot 0 is seat One's. At 12 degrees a corner lies 0.978 of the half height plus 0.208 of
        // the half width below the centre, times 0.75 for the scale, which is lower than an
        // upright card reaches.
        return new[] { -TrickTilt, TrickTilt }.SelectMany(a => Corners(slot, a, TrickScale)).Min(p => p.Y);
    }

    private static IEnumerable<Vector2> Corners(Vector2 centre, float degrees, float scale)
    {
        var half = Card.Size / 2 * scale;
        // Positive degrees turn anticlockwise: at 90 degrees the corner (x, y) goes to (-y, x),
        // measured from the centre.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        foreach (var (u, v) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
        {
            var local = new Vector2(u * half.X, v * half.Y);
            yield return centre + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
        }
    }
}
