/*
 * Tests the sampling of unseen cards for the expert, and the suit-to-seat placement solver
 * SuitFlow. The property stops a random round at some turn, builds a DealSampler from the view of
 * the seat to play, and compares each sampled world with the true position. The two facts give
 * SuitFlow small tables by hand, one solvable and one not.
 */
using FsCheck.Xunit;

namespace Hearts.Tests.Ai.Expert;

/// <summary>The deals the expert imagines agree with all its seat knows.</summary>
public sealed class DealSamplerTests
{
    [Property(MaxTest = 80)]
    public bool Every_sampled_deal_keeps_the_counts_the_voids_and_the_passed_cards(int deal, byte plays, bool right, ulong seed)
    {
        // The remainder keeps plays between 0 and 51, so at least one card is left to play.
        var position = new TablePosition(deal, plays % 52, right ? CardPassingTypeId.Right : CardPassingTypeId.Left, false, [0, 0, 0, 0]);
        var seat = position.ToPlay;
        var view = position.ViewOf(seat);
        var sampler = new DealSampler(view);
        var world = new Playout();
        var random = new ExpertRandom(seed);
        // A passed card ties down the receiver's hand only until it is played.
        var stillPassed = view.Passed & ~position.Round.Played;
        for (var i = 0; i < 20; i++)
        {
            // The same world is dealt into twenty times, so anything left over from the previous
            // deal would show up in the checks.
            sampler.Deal(world, random);
            // Starting from the played cards and adding each hand in turn reveals a card that was
            // already played or dealt to two seats.
            var all = world.Played;
            for (var s = 0; s < 4; s++)
            {
                if ((all & world.Hands[s]) != 0
                    || CardBits.Count(world.Hands[s]) != CardBits.Count(position.HandOf(s))
                    || (world.Hands[s] & Suits(position.Round.Voids[s])) != 0)
                {
                    return false;
                }

                all |= world.Hands[s];
            }

            if (CardBits.Count(all) != 52 || world.Hands[seat] != view.Hand || (world.Hands[view.PassedTo] & stillPassed) != stillPassed)
            {
                return false;
            }
        }

        return true;
    }

    [Fact]
    public void A_placement_that_only_moving_earlier_cards_allows_is_found()
    {
        // The Spade first takes seat 0's only room; the Heart, which seat 1 may not hold, needs the Spade moved to seat 1.
        var flow = SuitFlow.Solve([1, 1, 0, 0], [1, 1], (seat, suit) => seat == 0 || suit == CardBits.Spade);

        // The result is indexed by suit and then seat, the reverse of the rule's parameters.
        Assert.Equal(1, flow[CardBits.Spade, 1]);
        Assert.Equal(1, flow[CardBits.Heart, 0]);
        Assert.Equal(0, flow[CardBits.Spade, 0]);
    }

    [Fact]
    public void No_placement_is_refused_with_a_reason()
    {
        // The total room is four, but only seat 0 may take the suit and it has room for two, so
        // the third card has no place.
        var e = Assert.Throws<InvalidOperationException>(() => SuitFlow.Solve([0, 3, 0, 0], [2, 2], (seat, suit) => seat == 0));

        Assert.Contains("no deal", e.Message);
    }

    /// <summary>
    /// Turns a void mask, one bit per suit, into the cards of those suits: 5 has bits 0 and 2 set
    /// and gives all cards of suits 0 and 2.
    /// </summary>
    private static ulong Suits(int suits) =>
        Enumerable.Range(0, 4).Where(s => (suits & (1 << s)) != 0).Aggregate(0UL, (all, s) => all | CardBits.Suit(s));
}
