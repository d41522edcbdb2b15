using System.Numerics;

namespace Hearts.Tests.Table;

/// <summary>The user's fan stays where the player can press every card: above the ad strip and below the trick.</summary>
public sealed class TableClearanceTests : TableTest
{
    /// <summary>The trick's cards are scaled to 0.75 and tilted by up to 12 degrees either way as they land.</summary>
    private const float TrickScale = 0.75f;
    private const float TrickTilt = 12f;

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
        Assert.True(lowest > TableLayout.BannerTopY, $"A card of {count} reaches down to {lowest}, the strip starts at {TableLayout.BannerTopY}.");
        Assert.True(highest < LowestTrickPoint(), $"A card of {count} reaches up to {highest}, the trick down to {LowestTrickPoint()}.");
    }

    /// <summary>The lowest point of seat One's card in the trick at its worst tilt.</summary>
    private static float LowestTrickPoint()
    {
        var slot = new Vector2(TableLayout.Center.X, TableLayout.Center.Y) + TableLayout.CenterSlots[0];
        return new[] { -TrickTilt, TrickTilt }.SelectMany(a => Corners(slot, a, TrickScale)).Min(p => p.Y);
    }

    private static IEnumerable<Vector2> Corners(Vector2 centre, float degrees, float scale)
    {
        var half = Card.Size / 2 * scale;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        foreach (var (u, v) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
        {
            var local = new Vector2(u * half.X, v * half.Y);
            yield return centre + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
        }
    }
}
