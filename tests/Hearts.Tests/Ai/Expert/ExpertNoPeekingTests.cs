/*
 * Tests that the expert's choice does not depend on cards its seat cannot see. A TablePosition is
 * respread, which swaps hidden cards between the other seats, and the expert chooses from the view
 * of each version. The two remaining tests guard the respreading itself: it must keep the known
 * facts, yet really move cards, or the comparison would prove nothing.
 */
using FsCheck.Xunit;

namespace Hearts.Tests.Ai.Expert;

/// <summary>The expert decides from what its seat sees: where the unseen cards lie never changes its choice.</summary>
public sealed class ExpertNoPeekingTests
{
    private static readonly CardPassingTypeId[] Directions = [CardPassingTypeId.Off, CardPassingTypeId.Left, CardPassingTypeId.Right];

    [Property(MaxTest = 60)]
    public bool Two_deals_that_differ_only_in_the_unseen_cards_give_the_same_card_for_the_same_seed(int deal, byte plays, byte rules, int spread, ulong seed)
    {
        // One byte sets three things: 100 gives Left (100 % 3 = 1), no Diamond Jack (even) and a
        // total of 10 for seat 0 (100 % 90).
        var position = new TablePosition(deal, plays % 52, Directions[rules % 3], rules % 2 == 1, [rules % 90, 20, 55, 97]);
        var seat = position.ToPlay;
        var other = position.Respread(seat, spread);

        // Each choice gets a new player and a new generator with the same seed, so no state
        // carries over and only the views could make the cards differ.
        var card = new ExpertPlayer(new ExpertRandom(seed)).ChooseCard(position.ViewOf(seat));
        var again = new ExpertPlayer(new ExpertRandom(seed)).ChooseCard(other.ViewOf(seat));

        // Both choices are equal by then, so one legality check covers them both.
        return card == again && CardBits.Has(position.Round.Legal(), card);
    }

    [Property(MaxTest = 40)]
    public bool A_respread_deal_keeps_every_seen_fact(int deal, byte plays, int spread)
    {
        var position = new TablePosition(deal, plays % 40, CardPassingTypeId.Left, false, [0, 0, 0, 0]);
        var seat = position.ToPlay;
        var other = position.Respread(seat, spread);
        var hidden = Enumerable.Range(0, 4).Where(s => s != seat).ToList();

        // The voids can be read from the first position because a respread one shares its Round.
        return other.HandOf(seat) == position.HandOf(seat)
            && hidden.All(s => CardBits.Count(other.HandOf(s)) == CardBits.Count(position.HandOf(s)))
            && hidden.All(s => (other.HandOf(s) & SuitsOf(position.Round.Voids[s])) == 0);
    }

    [Fact]
    public void Respreading_moves_unseen_cards_in_most_positions()
    {
        // Random swaps may be refused or undo each other, so two of the twenty positions may stay
        // unchanged.
        var moved = Enumerable.Range(0, 20).Count(deal =>
        {
            var position = new TablePosition(deal, deal, CardPassingTypeId.Right, false, [0, 0, 0, 0]);
            var other = position.Respread(position.ToPlay, deal);
            return Enumerable.Range(0, 4).Any(s => other.HandOf(s) != position.HandOf(s));
        });

        Assert.True(moved >= 18, $"{moved} of 20");
    }

    /// <summary>
    /// Widens a suit mask to card bits: 8 has only bit 3 set and gives the cards of suit 3.
    /// </summary>
    private static ulong SuitsOf(int suits) =>
        Enumerable.Range(0, 4).Where(s => (suits & (1 << s)) != 0).Aggregate(0UL, (all, s) => all | CardBits.Suit(s));
}
