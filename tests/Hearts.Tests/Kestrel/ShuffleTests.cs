/*
 * Checks the Shuffle extension for lists. Its random numbers depend on the seed given to
 * Runtime.Create, so each test creates a Runtime first. The cases are lists with nothing to swap,
 * arbitrary lists made by FsCheck, and the spread over many shuffles.
 */
using Engine;
using FsCheck.Xunit;

namespace Hearts.Tests.Kestrel;

public sealed class ShuffleTests
{
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7 })]
    public void An_empty_or_single_item_list_stays_as_it_is(int[] items)
    {
        Runtime.Create(3);
        var list = items.ToList();

        list.Shuffle();

        Assert.Equal(items, list);
    }

    [Property]
    public bool A_shuffle_keeps_every_item_and_the_same_seed_gives_the_same_order(int seed, int[] items)
    {
        Runtime.Create(seed);
        var first = items.ToList();
        first.Shuffle();
        Runtime.Create(seed);
        var again = items.ToList();
        again.Shuffle();

        // Comparing sorted copies counts duplicates too, so a lost or doubled item fails even when
        // its value occurs elsewhere in the list.
        return first.Order().SequenceEqual(items.Order()) && first.SequenceEqual(again);
    }

    [Fact]
    public void Every_position_is_reached_about_equally_often()
    {
        Runtime.Create(11);
        var counts = new int[4];
        for (var i = 0; i < 40_000; i++)
        {
            var list = new List<int> { 0, 1, 2, 3 };
            list.Shuffle();
            // Follows item 0 alone. The seed is fixed, so the counts don't vary between runs.
            counts[list.IndexOf(0)]++;
        }

        // 10 000 expected per position, sd about 87: a biased shuffle lands far outside.
        Assert.All(counts, c => Assert.InRange(c, 9_600, 10_400));
    }
}
