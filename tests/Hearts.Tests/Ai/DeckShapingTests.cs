/*
 * Checks how the difficulty entries shape a deck, and how the game then reads a dealt deck. The
 * weight test draws entries from a DifficultyDataManager, lets the game shape a deck for each and
 * tallies the draws; the others hand a built deck straight to one game method. Two layouts matter
 * here: shaping treats the first thirteen cards as seat One's, while the deal order read for
 * shortest suits and the leader gives seat One the last thirteen.
 */
using Hearts.Tests.GameFlow;

namespace Hearts.Tests.Ai;

/// <summary>The shaped deal: the difficulty entries' weights, each entry's effect on seat One, and the deck's readers.</summary>
public sealed class DeckShapingTests
{
    /// <summary>
    /// With ratios summing to 560, each unit of ratio is expected 100 times, so a ratio of 10 gives
    /// about 1000 draws and an accepted band of roughly 859 to 1141.
    /// </summary>
    private const int Decks = 56_000;

    [Fact]
    public void Over_many_decks_each_entry_occurs_with_its_weight_and_shapes_every_deck_it_is_drawn_for()
    {
        var table = new TestTable(20261222);
        var difficulty = new DifficultyDataManager();
        difficulty.Load();
        var source = FullDeck();
        var counts = new int[difficulty.DataList.Count];

        for (var i = 0; i < Decks; i++)
        {
            var entry = difficulty.GetDifficultyData();
            var deck = table.Game.ShapeDeck(entry, source);

            counts[difficulty.DataList.IndexOf(entry)]++;
            // A card overwritten by a repeat of another would leave fewer than 52 distinct ones.
            Assert.Equal(52, deck.Distinct().Count());
            Assert.True(HoldsWhatTheEntryAsks(entry, deck.GetRange(0, 13)), $"deck {i} breaks {entry.GetType().Name}");
        }

        // Each count is binomial(56000, ratio / 560); 4.5 standard deviations leave a seeded run no room
        // for chance yet catch a weight off by a tenth for every entry but the rarest (whose sd is 31 of 1000).
        for (var e = 0; e < counts.Length; e++)
        {
            var p = difficulty.DataList[e].Ratio / (double)difficulty.TotalRatio;
            var expected = Decks * p;
            var sd = Math.Sqrt(Decks * p * (1 - p));
            Assert.InRange(counts[e], expected - (4.5 * sd), expected + (4.5 * sd));
        }
    }

    [Fact]
    public void Surplus_cards_of_seat_One_go_to_seat_Two_each_for_its_first_card_that_does_not_match()
    {
        var table = new TestTable();
        var deck = TestTable.Datas(
            "H2 H3 H4 H5 H6 C2 C3 C4 C5 C6 C7 C8 C9 " +
            "H7 S2 S3 S4 S5 S6 S7 S8 S9 S10 SJ SQ SK " +
            "SA H8 H9 H10 HJ HQ HK HA C10 CJ CQ CK CA " +
            "D2 D3 D4 D5 D6 D7 D8 D9 D10 DJ DQ DK DA");

        // Seat One holds five Hearts and may keep two, so its first three, H2 to H4, are swapped
        // out. Seat Two's H7 matches too and is passed over, so S2, S3 and S4 come back in
        // exchange.
        table.Game.LimitMatchingCards(deck, d => d.Type == (int)CardType.Heart, 2);

        Assert.Equal("S2 S3 S4 H5 H6", string.Join(' ', TestTable.Names(deck.GetRange(0, 5))));
        Assert.Equal("H7 H2 H3 H4 S5", string.Join(' ', TestTable.Names(deck.GetRange(13, 5))));
    }

    /// <summary>
    /// The rows cover a plain minimum, a three-way tie at 3 that Hearts wins, a void that counts as
    /// the shortest suit with 0, and a singleton.
    /// </summary>
    [Theory]
    [InlineData("S2 S3 S4 S5 H2 H3 H4 H5 C2 C3 D2 D3 D4", CardType.Club, 2)]
    [InlineData("S2 S3 S4 H2 H3 H4 C2 C3 C4 D2 D3 D4 D5", CardType.Heart, 3)]
    [InlineData("S2 S3 S4 S5 S6 C2 C3 C4 C5 D2 D3 D4 D5", CardType.Heart, 0)]
    [InlineData("S2 H2 H3 C2 C3 C4 C5 C6 D2 D3 D4 D5 D6", CardType.Spade, 1)]
    public void Each_seats_shortest_suit_is_the_fewest_it_holds_with_ties_to_Hearts(string hand, CardType shortest, int count)
    {
        var table = new TestTable();
        var deck = DeckWithSeatOne(hand);

        table.Game.CreateCardTypeMinInfoDic(deck);

        var info = table.Game.Round.ShortestSuits[PlayerId.One];
        Assert.Equal((shortest, count, 0), (info.CardType, info.Count, info.Counter));
        Assert.Equal(4, table.Game.Round.ShortestSuits.Count);
    }

    /// <summary>
    /// Slices run from the end of the deck: 39 to 51 is seat One, 26 to 38 Two, 13 to 25 Three and
    /// 0 to 12 Four. Positions 39 and 38 pin the border between the first two.
    /// </summary>
    [Theory]
    [InlineData(51, PlayerId.One)]
    [InlineData(39, PlayerId.One)]
    [InlineData(38, PlayerId.Two)]
    [InlineData(13, PlayerId.Three)]
    [InlineData(0, PlayerId.Four)]
    public void The_seat_whose_slice_of_the_deck_holds_the_Club_2_leads(int position, PlayerId leader)
    {
        var table = new TestTable();
        var deck = FullDeck();
        // The swap below puts the Club 2 at the asked position and keeps all 52 cards in the deck.
        var clubTwo = deck.FindIndex(d => d.Type == (int)CardType.Club && d.Id == 2);
        (deck[clubTwo], deck[position]) = (deck[position], deck[clubTwo]);

        Assert.Equal(leader, table.Game.GetPlayerIdForInitWithoutHolders(deck));
    }

    /// <summary>
    /// Counts must match exactly, so a card too many fails like one too few. An entry of another
    /// type passes here and is judged by its weight alone.
    /// </summary>
    private static bool HoldsWhatTheEntryAsks(DifficultyData entry, List<CardData> hand) => entry switch
    {
        DifficultyData_CardType_Count t => hand.Count(d => d.Type == (int)t.CardType) == t.Count,
        DifficultyData_CardId_Count r => hand.Count(d => d.Id == (int)r.CardId) == r.Count,
        DifficultyData_CardType_CardId c => hand.Exists(d => d.Type == (int)c.CardType && d.Id == (int)c.CardId),
        _ => true,
    };

    private static List<CardData> FullDeck() =>
        [.. from type in new[] { 1, 2, 3, 4 } from id in Enumerable.Range(1, 13) select TestTable.Data("SHCD"[type - 1] + (id switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", _ => id.ToString() }))];

    /// <summary>A deal order whose last thirteen cards, seat One's, are the hand.</summary>
    private static List<CardData> DeckWithSeatOne(string hand)
    {
        // The hand must be thirteen different cards: the other 39 then fill positions 0 to 38 and
        // the hand 39 to 51. Cards are matched on Type and Id because the two lists are built
        // separately.
        var own = TestTable.Datas(hand);
        var rest = FullDeck().FindAll(d => !own.Exists(o => o.Type == d.Type && o.Id == d.Id));
        return [.. rest, .. own];
    }
}
