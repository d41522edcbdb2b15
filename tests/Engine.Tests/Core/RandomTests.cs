/*
 * Checks that a random source is fully determined by its seed or its copied state, and that its
 * draws keep to their ranges. The properties run over seeds and bounds generated by FsCheck.
 */
using FsCheck.Xunit;

namespace Engine.Tests.Core;

public sealed class RandomTests
{
    private static List<int> Draw(GameRandom random) =>
        [.. Enumerable.Range(0, 50).Select(_ => random.Range(0, 52))];

    [Fact]
    public void A_seed_reproduces_the_whole_sequence()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(7);
        b.Reseed(42);

        Assert.Equal(Draw(a), Draw(b));
        Assert.NotEqual(Draw(new GameRandom(42)), Draw(new GameRandom(43)));
    }

    [Fact]
    public void A_source_given_another_s_state_draws_on_as_that_one_would_whatever_its_seed()
    {
        var original = new GameRandom(42);
        // Drawing first moves the state away from where seed 42 starts, so the copy has to carry
        // the position in the sequence.
        Draw(original);
        var resumed = new GameRandom(9);
        resumed.State = original.State;

        Assert.Equal(Draw(original), Draw(resumed));
        Assert.Throws<ArgumentException>(() => resumed.State = (0, 0, 0, 0));
    }

    [Property]
    public bool Integer_draws_stay_within_their_range(int seed, short min, byte span)
    {
        var random = new GameRandom(seed);
        var max = min + span;
        // The upper bound is excluded: min 5 and span 3 allow 5, 6 and 7. An empty range, span 0,
        // gives min.
        return Enumerable.Range(0, 20).Select(_ => random.Range(min, max)).All(v => span == 0 ? v == min : v >= min && v < max);
    }

    [Property]
    public bool Float_draws_include_both_ends_and_nothing_outside(int seed)
    {
        var random = new GameRandom(seed);
        return Enumerable.Range(0, 20).Select(_ => random.Range(-12f, 12f)).All(v => v >= -12f && v <= 12f);
    }
}
