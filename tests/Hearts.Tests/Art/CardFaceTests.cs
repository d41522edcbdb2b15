/*
 * Looks at the pixels of the drawn cards and the table felt. InkIn gathers the printed pixels of a
 * rectangle, leaving out the pale card stock, and the face test judges their number and average
 * colour; Pixel and Alpha read single points. The coordinates are fixed for cards of 400 by 560
 * and a felt tile of 512 by 512, so a change of picture size means changing them too.
 */
using Engine;
using Hearts.Art;

namespace Hearts.Tests.Art;

public sealed class CardFaceTests
{
    private static readonly ArtResourceProvider Art = new();

    public static TheoryData<string, int> AllCards()
    {
        var data = new TheoryData<string, int>();
        foreach (var (suit, id) in ExpectedArt.Cards())
        {
            data.Add(suit, id);
        }

        return data;
    }

    /// <summary>
    /// Two areas are examined: the index in the top left corner, 80 by 160 pixels, and the middle,
    /// 220 by 360. The least ink asked for is about 5 percent of the first and 4 percent of the
    /// second, so a missing symbol fails while the choice of font or pips stays free.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCards))]
    public void A_card_face_is_printed_in_its_suit_colour_on_cream(string suit, int id)
    {
        var face = Art.LoadImage($"sprites/cards/{suit}/{suit}_{id}")!;

        var ink = InkIn(face, 10, 10, 90, 170);
        // Must come before the averages, since Average throws on an empty list.
        Assert.True(ink.Count > 600, $"the corner index of {suit} {id} has only {ink.Count} inked pixels");
        var (r, g, b) = (ink.Average(p => p.R), ink.Average(p => p.G), ink.Average(p => p.B));
        if (suit is "heart" or "diamond")
        {
            Assert.True(r > 150 && r > 2.5 * g && r > 2.5 * b, $"{suit} {id} index is not red: {r:F0},{g:F0},{b:F0}");
        }
        else
        {
            Assert.True(r < 70 && g < 70 && b < 70, $"{suit} {id} index is not near black: {r:F0},{g:F0},{b:F0}");
        }

        var centre = InkIn(face, 90, 100, 310, 460);
        Assert.True(centre.Count > 3000, $"the middle of {suit} {id} is nearly blank");
    }

    /// <summary>
    /// Checks two opposite corners, the centre, and a point five pixels below the middle of the top
    /// edge, which shows that just the corners are cut away.
    /// </summary>
    [Fact]
    public void Cards_have_rounded_transparent_corners_and_an_opaque_body()
    {
        var face = Art.LoadImage("sprites/cards/club/club_7")!;

        Assert.Equal(0, Alpha(face, 1, 1));
        Assert.Equal(0, Alpha(face, 398, 558));
        Assert.Equal(255, Alpha(face, 200, 280));
        Assert.Equal(255, Alpha(face, 200, 5));
    }

    [Fact]
    public void The_index_in_the_bottom_corner_is_the_top_one_turned_round()
    {
        var face = Art.LoadImage("sprites/cards/diamond/diamond_10")!;

        var differing = 0;
        for (var y = 10; y < 170; y++)
        {
            for (var x = 10; x < 90; x++)
            {
                var a = Pixel(face, x, y);
                // Half a turn maps (x, y) to (399 - x, 559 - y), so (10, 10) is compared with
                // (389, 549).
                var b = Pixel(face, face.Width - 1 - x, face.Height - 1 - y);
                differing += Math.Abs(a.R - b.R) > 40 ? 1 : 0;
            }
        }

        // Allows 200 of the 12,800 compared pixels to differ, for smoothed edges that do not fall
        // alike after the turn.
        Assert.True(differing < 200, $"{differing} pixels of the two indices differ");
    }

    [Fact]
    public void The_table_felt_tiles_without_a_seam()
    {
        var felt = Art.LoadImage("sprites/_themes/common/board_bg_default")!;

        // Mean difference in green between two lines of pixels, taken pair by pair; a and b turn a
        // running number into the coordinates on each line.
        double Step(Func<int, (int, int)> a, Func<int, (int, int)> b) => Enumerable.Range(0, felt.Height)
            .Average(i => Math.Abs(Pixel(felt, a(i).Item1, a(i).Item2).G - Pixel(felt, b(i).Item1, b(i).Item2).G));
        var inside = Step(i => (255, i), i => (256, i));
        var acrossX = Step(i => (511, i), i => (0, i));
        var acrossY = Step(i => (i, 511), i => (i, 0));

        Assert.InRange(acrossX, 0, (inside * 2) + 1);
        Assert.InRange(acrossY, 0, (inside * 2) + 1);
        Assert.All(Enumerable.Range(0, felt.Width * felt.Height), i => Assert.Equal(255, felt.Rgba[(i * 4) + 3]));
    }

    /// <summary>
    /// The right and bottom limits are exclusive. The result is empty when nothing in the rectangle
    /// counts as ink.
    /// </summary>
    private static List<(byte R, byte G, byte B)> InkIn(ImageData image, int left, int top, int right, int bottom)
    {
        var ink = new List<(byte, byte, byte)>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var p = Pixel(image, x, y);
                // A pixel counts if it is opaque and strongly coloured, or if it is dark; && binds
                // before ||, so alpha matters for the first case alone. Red (200, 30, 40) has a
                // spread of 170 and counts; cream (250, 245, 230) has a spread of 20 and a sum of
                // 725 and does not.
                if (p.A == 255 && Math.Max(p.R, Math.Max(p.G, p.B)) - Math.Min(p.R, Math.Min(p.G, p.B)) > 90 || p.R + p.G + p.B < 200)
                {
                    ink.Add((p.R, p.G, p.B));
                }
            }
        }

        return ink;
    }

    private static byte Alpha(ImageData image, int x, int y) => Pixel(image, x, y).A;

    private static (byte R, byte G, byte B, byte A) Pixel(ImageData image, int x, int y)
    {
        // Pixels lie row by row, four bytes each in the order R, G, B, A; (1, 1) in a picture 400
        // wide starts at byte 1604.
        var i = ((y * image.Width) + x) * 4;
        return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
    }
}
