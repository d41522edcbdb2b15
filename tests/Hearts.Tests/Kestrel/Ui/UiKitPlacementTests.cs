/*
 * Checks that a kit node created without a size ends exactly where an engine node created with one
 * does, once both get the same placement. Apply runs the named placement on both nodes under one
 * parent, and the test compares position and size at once and the world corners after a frame.
 */
using Engine;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class UiKitPlacementTests : UiTest
{
    public static TheoryData<string> Placements => ["place-upper-left", "place-middle-right", "stretch-inset", "stretch-top-band"];

    /// <summary>The kit's unsized node, placed once, ends where the engine's sized node ends after the same placement, before and after a layout pass.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_piece_placed_once_lands_where_a_piece_sized_first_lands(string placement)
    {
        var parent = Engine.Ui.Node(Canvas, "Parent", 600, 400);
        parent.Place(TextAnchor.LowerRight, -30, 50, 600, 400);
        // The starting 100 x 100 differs from the fixed placement sizes, so a size left over would
        // show.
        var sizedFirst = Apply(Engine.Ui.Node(parent, "SizedFirst", 100, 100), placement);
        var placedOnce = Apply(UiKit.Node(parent, "PlacedOnce"), placement);
        Assert.Equal(sizedFirst.Transform.LocalPosition, placedOnce.Transform.LocalPosition);
        Assert.Equal(sizedFirst.Size, placedOnce.Size);

        Host.Step();
        Assert.Equal(sizedFirst.WorldCorners, placedOnce.WorldCorners);
    }

    /// <summary>
    /// One name gives both nodes the same numbers, and an unknown name throws instead of comparing
    /// two unplaced nodes.
    /// </summary>
    private static RectTransform Apply(RectTransform rt, string placement) => placement switch
    {
        "place-upper-left" => rt.Place(TextAnchor.UpperLeft, 20, -35, 150, 90),
        "place-middle-right" => rt.Place(TextAnchor.MiddleRight, -28, 0, 150, 114),
        "stretch-inset" => rt.Stretch(146, 340, 10, 12),
        "stretch-top-band" => rt.StretchHorizontally(1, 92, 96, 96).SetPosition(0, -118),
        _ => throw new ArgumentOutOfRangeException(nameof(placement)),
    };
}
