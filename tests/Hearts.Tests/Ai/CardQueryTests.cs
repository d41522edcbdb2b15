/*
 * Fixes the behaviour of the card queries with small hands written as text, such as "S4 SQ".
 * TestTable turns the text into cards and places them in hands, in the trick or in the pool, and
 * the queries are then asked through its GameManager. Selections by suit, value and threshold
 * share one table of rows. The remaining tests set up the state that a query reads, and several
 * ask from both sides of a boundary.
 */
using Hearts.Tests.GameFlow;

namespace Hearts.Tests.Ai;

/// <summary>The card queries' edge cases: thresholds are strict, ties keep list order, the Spade Q exception.</summary>
public sealed class CardQueryTests
{
    private readonly TestTable _table = new();

    private GameManager Game => _table.Game;

    /// <summary>
    /// Each row holds a description, the cards in list order, the query to run and the name of the
    /// expected card, or null when nothing matches. Rows come in near pairs that show where a rule
    /// turns: below 13, "S4 SQ SK" gives S4 because the queen yields, while "SQ SK" gives SQ
    /// because no other card is left. List order matters in the rows with equal values.
    /// </summary>
    public static TheoryData<string, string, Func<GameManager, List<Card>, Card?>, string?> Selections => new()
    {
        { "smallest but the Spade Q, alone", "SQ", (g, l) => g.GetSmallestCard(l, true), "SQ" },
        { "smallest but the Spade Q, tied with the Heart Q", "SQ HQ", (g, l) => g.GetSmallestCard(l, true), "HQ" },
        { "smallest, the first of equal values", "SQ HQ", (g, l) => g.GetSmallestCard(l), "SQ" },
        { "biggest, the later of equal values", "SQ HQ", (g, l) => g.GetBiggestCard(l), "HQ" },
        { "biggest by value, not by suit order", "D3 CA", (g, l) => g.GetBiggestCard(l, true), "CA" },
        { "biggest but the Spade Q", "S5 SQ", (g, l) => g.GetBiggestCard(l, true), "S5" },
        { "biggest of a suit", "S5 H9 HK D10", (g, l) => g.GetBiggestCard(l, CardType.Heart), "HK" },
        { "biggest of a suit not held", "S5 D10", (g, l) => g.GetBiggestCard(l, CardType.Heart), null },
        { "smallest of a suit", "S5 H9 HK", (g, l) => g.GetSmallestCard(l, CardType.Heart), "H9" },
        { "smallest without a suit", "H2 S5 D3", (g, l) => g.GetSmallestCardWithout(l, CardType.Heart), "D3" },
        { "smallest without a suit, but the Spade Q", "H2 SQ SK", (g, l) => g.GetSmallestCardWithout(l, CardType.Heart, true), "SK" },
        { "highest below a strict threshold", "S4 SJ SQ", (g, l) => g.GetSmallestCardMax(l, CardType.Spade, 12, true), "SJ" },
        { "highest below, the threshold's own value excluded", "S4 SQ", (g, l) => g.GetSmallestCardMax(l, CardType.Spade, 12), "S4" },
        { "highest below, but the Spade Q", "S4 SQ SK", (g, l) => g.GetSmallestCardMax(l, CardType.Spade, 13, true), "S4" },
        { "highest below, the Spade Q when alone", "SQ SK", (g, l) => g.GetSmallestCardMax(l, CardType.Spade, 13, true), "SQ" },
        { "lowest above a strict threshold", "C10 CJ CA", (g, l) => g.GetBiggestCardMin(l, CardType.Club, 10, true), "CJ" },
        { "lowest above, but the Spade Q", "SQ SK", (g, l) => g.GetBiggestCardMin(l, CardType.Spade, 11, true), "SK" },
        { "lowest above, nothing above", "S3 S9", (g, l) => g.GetBiggestCardMin(l, CardType.Spade, 9), null },
        { "random below, but the Spade Q", "S3 SQ", (g, l) => g.GetSmallestCardRandomSmallThan(l, CardType.Spade, 13, true), "S3" },
        { "random below, the Spade Q when alone", "SQ SK", (g, l) => g.GetSmallestCardRandomSmallThan(l, CardType.Spade, 13, true), "SQ" },
        { "by suit and rank", "S2 H2 C2", (g, l) => g.GetCard(l, CardType.Club, CardId.Two), "C2" },
        { "an empty list", "", (g, l) => g.GetBiggestCard(l, true), null },
    };

    /// <summary>
    /// Runs one row of Selections. Cards are compared by name, so a row needs no reference to the
    /// card objects made for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Selections))]
    public void A_selection_query_returns_the_card_its_filter_and_pick_give(string query, string cards, Func<GameManager, List<Card>, Card?> select, string? expected)
    {
        // The description only labels the row in the test results; the discard counts as its use.
        _ = query;
        var picked = select(Game, TestTable.Cards(cards));

        // A null pick stays null instead of being named, so the rows that expect no card are
        // compared like the others.
        Assert.Equal(expected, picked == null ? null : TestTable.Name(picked.Data));
    }

    /// <summary>
    /// Of the six cards only H2, H3 and H4 qualify: H5 equals the threshold, H9 is above it and S2
    /// is of another suit. With even picks, the chance that 200 draws leave out one of three cards
    /// is about 2 in 10^35.
    /// </summary>
    [Fact]
    public void The_random_pick_below_a_threshold_never_reaches_it_and_reaches_every_card_below()
    {
        var picks = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            var pick = Game.GetSmallestCardRandomSmallThan(TestTable.Cards("H2 H3 H4 H5 H9 S2"), CardType.Heart, 5);
            picks.Add(TestTable.Name(pick!.Data));
        }

        // The set has dropped repeats and has no order of its own, so it is sorted before the
        // comparison.
        Assert.Equal(["H2", "H3", "H4"], picks.Order());
    }

    /// <summary>
    /// A card passes when the cards above it in its suit are all in the pool.
    /// </summary>
    [Fact]
    public void Every_higher_card_collected_counts_only_from_the_pool_not_from_the_trick()
    {
        var king = TestTable.MakeCard(TestTable.Data("DK"));
        var ace = TestTable.MakeCard(TestTable.Data("DA"));
        _table.Trick(PlayerId.One, "DA");
        // The Ace lies in the trick, which does not count, so the king fails. The Ace passes with
        // an empty pool because no card is above it.
        Assert.False(Game.IsAllBiggerCardsInThePool(king));
        Assert.True(Game.IsAllBiggerCardsInThePool(ace));

        _table.Pool(PlayerId.Three, "DA");
        Assert.True(Game.IsAllBiggerCardsInThePool(king));
        // The queen still fails with the Ace in the pool, since the king is not there.
        Assert.False(Game.IsAllBiggerCardsInThePool(TestTable.MakeCard(TestTable.Data("DQ"))));
    }

    /// <summary>
    /// Compares by value across all suits and strictly, leaving out the hand of the seat that asks.
    /// </summary>
    [Fact]
    public void Counting_the_other_hands_covers_every_suit_and_skips_the_asking_seat()
    {
        _table.Deal(PlayerId.One, "H2 C9");
        _table.Deal(PlayerId.Two, "S3 SA");
        _table.Deal(PlayerId.Three, "D4 DK");
        _table.Deal(PlayerId.Four, "C5");

        // Seat Two asks, so S3 and SA don't count. Below six are H2, D4 and C5, which makes 3;
        // above it are C9 and DK, which makes 2.
        Assert.Equal(3, Game.GetSmallerCardCountFromOtherPlayers(PlayerId.Two, CardValue.Six));
        Assert.Equal(2, Game.GetBiggerCardCountFromOtherPlayers(PlayerId.Two, CardValue.Six));
        // For seat One only S3 is below four, as D4 equals the limit and H2 is the asker's own.
        Assert.Equal(1, Game.GetSmallerCardCountFromOtherPlayers(PlayerId.One, CardValue.Four));
    }

    /// <summary>
    /// Trick and pool are separate places: SQ lies in the pool, so the trick lookup for it must
    /// fail. The trick's two cards are played by seats One and Two in turn, and the pool's are all
    /// recorded for seat Four.
    /// </summary>
    [Fact]
    public void The_trick_and_pool_lookups_find_cards_by_suit_rank_and_value()
    {
        _table.Trick(PlayerId.One, "D5 H9");
        _table.Pool(PlayerId.Four, "SQ CA");

        Assert.True(Game.HasCardTypeInPlayedCardCenter(CardType.Heart));
        Assert.True(Game.HasKozInThePlayedCardDataCenterList());
        Assert.True(Game.HasCardInPlayedCardCenter(CardType.Diamond, CardId.Five));
        Assert.False(Game.HasCardInPlayedCardCenter(CardType.Spade, CardId.Q));
        Assert.Equal((int)PlayerId.Four, Game.GetPlayedCardDataFromPool(CardType.Spade, CardId.Q)!.PlayerId);
        // The Ace has value 14 but rank 1, so a search for 14 finds the Club Ace by value and
        // nothing by rank.
        Assert.NotNull(Game.GetPlayedCardDataFromPoolListByValue((int)CardType.Club, 14));
        Assert.Null(Game.GetPlayedCardDataFromPoolListById((int)CardType.Club, 14));
        Assert.Equal("H9", TestTable.Name(Game.GetMaxPlayedCardFromCenter(CardType.Heart)!));
        Assert.Null(Game.GetMaxPlayedCardFromCenter(CardType.Club));
    }

    /// <summary>
    /// KozPlayedCards marks the suits on whose lead a Heart was played.
    /// </summary>
    [Fact]
    public void The_suits_a_Heart_fell_on_are_listed_in_map_order_never_Hearts()
    {
        Game.Round.KozPlayedCards[CardType.Diamond] = true;
        Game.Round.KozPlayedCards[CardType.Spade] = true;

        // Diamond was marked first, yet Spade comes first, so the order is that of the map and not
        // of the marking. With true the order is not relied on, and the result is sorted before it
        // is compared.
        Assert.Equal([CardType.Spade, CardType.Diamond], Game.GetKozPlayedCardTypeList(false));
        Assert.Equal([CardType.Spade, CardType.Diamond], Game.GetKozPlayedCardTypeList(true).Order());
        Assert.False(Game.IsKozPlayedCardType(CardType.Heart));
        Assert.False(Game.IsKozPlayedCardType(CardType.NONE));
    }

    /// <summary>
    /// The led suit is that of the trick's first card. With a Heart in the trick the low end is
    /// chosen, C3 out of C3 and C9 under a Club lead; without one the high end, CA out of CK and
    /// CA.
    /// </summary>
    [Theory]
    [InlineData("the trick holds a Heart: the first card of the led suit", "C5 H5", "C3 C9", "C3")]
    [InlineData("the trick holds a Heart, void in the led suit: low Hearts while the next one is missing", "D5 H5", "H2 H9", "H2")]
    [InlineData("no Heart in the trick: the Ace of the led suit", "C5", "CK CA", "CA")]
    [InlineData("no Heart in the trick, none of the led suit: the first card", "C5", "S3 D9", "S3")]
    public void Biggest_or_smallest_picks_the_end_of_the_suit_that_is_safe(string because, string trick, string cards, string expected)
    {
        _ = because;
        _table.Trick(PlayerId.One, trick);

        // The result is named without a null check, since these rows all expect a card even when
        // the led suit is not held.
        Assert.Equal(expected, TestTable.Name(Game.GetCardByBiggestOrSmallest(TestTable.Cards(cards)).Data));
    }
}
