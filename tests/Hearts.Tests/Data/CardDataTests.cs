/*
 * Checks the 52-card catalogue and what is built from it: shuffled decks, the hands dealt as
 * slices of 13, log texts, sort orders and the table that shapes deals. The card manager keeps the
 * hands of the latest deal, so a test first calls CreatePlayerCardInfoList and then asks for seats
 * or values. Several expectations rest on the catalogue's order, which starts with the 13 Spades
 * followed by the 13 Hearts.
 */
using Engine;

namespace Hearts.Tests.Data;

/// <summary>The card list, the deal's hand records and the small card and seat records.</summary>
public sealed class CardDataTests : DataTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so changes made to holders or hands in one test
    /// do not reach the next.
    /// </summary>
    public CardDataTests() => LoadAll();

    private static CardDataManager Cards => Data.CardDataManager;

    [Fact]
    public void A_shuffled_deck_is_the_52_cards_back_in_the_deck_in_an_order_the_seed_repeats()
    {
        // Moves the cards away from the deck first; otherwise the Holder check below would pass
        // even if shuffling left holders alone.
        Cards.DataCollection.DataList.ForEach(c => c.Holder = (int)Holder.Center);

        Runtime.Current.Random.Reseed(5);
        var first = Cards.GetShuffledCardDataList();
        Runtime.Current.Random.Reseed(5);
        var again = Cards.GetShuffledCardDataList();
        Runtime.Current.Random.Reseed(6);
        var other = Cards.GetShuffledCardDataList();

        // Sorting both by identity shows that the shuffle loses and repeats no card, whatever
        // order it produced.
        Assert.Equal(Cards.DataCollection.DataList.Order(ByIdentity), first.Order(ByIdentity));
        Assert.All(Cards.DataCollection.DataList, c => Assert.Equal((int)Holder.Deck, c.Holder));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.Equal(Cards.DataCollection.DataList, Cards.GetCardDataListFromHolder((int)Holder.Deck));
    }

    [Fact]
    public void Each_seat_gets_its_slice_of_13_sorted_by_strength_and_a_new_deal_replaces_the_last()
    {
        var deck = Cards.DataCollection.DataList.Take(52).ToList();
        // A first deal in reverse order gives the seats other cards, so the assertions hold only
        // if the second deal replaces it.
        Cards.CreatePlayerCardInfoList(Enumerable.Reverse(deck).ToList());

        Cards.CreatePlayerCardInfoList(deck);

        var two = Cards.GetPlayerCardInfo(PlayerId.Two)!;
        Assert.All(two.CardInfoList, i => Assert.Equal(CardType.Heart, i.Type));
        // Index is the card's place in the dealt list, and seat Two gets places 13 to 25. The ace
        // lies at 13 but has strength 14, so it sorts behind the others: 14 to 25, then 13.
        Assert.Equal(Enumerable.Range(14, 12).Append(13), two.CardInfoList.Select(i => i.Index));
        Assert.All(Cards.GetPlayerCardInfo(PlayerId.One)!.CardInfoList, i => Assert.Equal(CardType.Spade, i.Type));
    }

    [Fact]
    public void A_value_that_only_the_skipped_seat_holds_is_not_found_in_the_other_hands()
    {
        var deck = Cards.DataCollection.DataList.Take(52).ToList();
        var aces = deck.Where(c => c.Value == 14).ToList();
        var others = deck.Except(aces).ToList();
        // Puts the four aces at places 26 to 29, inside seat Three's slice of 26 to 38. Seats One
        // and Two get the 26 cards before them.
        var dealt = others.Take(26).Concat(aces).Concat(others.Skip(26)).ToList();

        Cards.CreatePlayerCardInfoList(dealt);

        // The second argument is the seat to leave out: without seat Three no ace is found, while
        // leaving out seat One finds the Spade ace at place 26.
        Assert.Null(Cards.GetFirstCardInfoFromPlayerCardInfoList(14, PlayerId.Three));
        var found = Cards.GetFirstCardInfoFromPlayerCardInfoList(14, PlayerId.One)!;
        Assert.Equal((CardType.Spade, 26), (found.Type, found.Index));
        Assert.True(Cards.HasCardValue(Cards.GetPlayerCardInfo(PlayerId.Three)!.CardInfoList, 14));
        Assert.False(Cards.HasCardValue(Cards.GetPlayerCardInfo(PlayerId.Four)!.CardInfoList, 14));
    }

    [Fact]
    public void The_card_list_log_has_ruled_header_and_one_padded_row_per_card()
    {
        using var log = Log.Capture();

        Cards.ShowCardDataListLog(Cards.DataCollection.DataList.Take(2).ToList());

        var lines = Assert.Single(log.Messages(LogLevel.Info)).Split('\n');
        Assert.Equal(new string('-', 60), lines[0]);
        Assert.Equal("Type    Id         Score        State           Holder            ", lines[1]);
        // The ace of Spades shows its Id 1 beside its strength 14, which is the value that ranks
        // it above the king.
        Assert.Equal("Spade   1          14           0               Close              Deck                 ", lines[3]);
        Assert.Equal(new string('-', 60), lines[^1]);
        // Two cards make six lines, with the first card at index 3 and the closing rule at index
        // 5.
        Assert.Equal(6, lines.Length);
    }

    [Fact]
    public void Card_and_seat_records_describe_themselves_for_the_log()
    {
        var queen = new CardData { Type = (int)CardType.Spade, Id = 12, Value = 12 };
        var info = new CardInfo(0, CardType.Spade, CardId.Q, 12);

        Assert.Equal("Spade 12", queen.ToShortLog());
        Assert.Equal("Spade Q", info.ToLog());
        Assert.Equal("One->Two - Spade Q", new PassingCardInfo(PlayerId.One, PlayerId.Two, info).ToShortLog());
    }

    [Fact]
    public void A_clicked_card_and_the_same_card_from_a_list_are_the_same_card()
    {
        var clicked = new CardInfo(0, CardType.Heart, CardId.K, 13);

        // The places 0 and 31 differ, yet the cards match; suit and rank decide, as the Diamond
        // king below shows.
        Assert.True(clicked.IsSameCard(new CardInfo(31, CardType.Heart, CardId.K, 13)));
        Assert.False(clicked.IsSameCard(new CardInfo(0, CardType.Diamond, CardId.K, 13)));
    }

    [Fact]
    public void Sorting_a_hand_puts_the_lower_suit_first_among_cards_of_equal_strength()
    {
        var hand = new PlayerCardInfo
        {
            CardInfoList =
            [
                new CardInfo(0, CardType.Diamond, CardId.Five, 5),
                new CardInfo(1, CardType.Heart, CardId.A, 14),
                new CardInfo(2, CardType.Club, CardId.Five, 5),
                new CardInfo(3, CardType.Spade, CardId.Five, 5),
            ],
        };

        hand.SortByCardValue();

        // The three fives come first in the suit order Spade, Club, Diamond (places 3, 2, 0), and
        // the ace of strength 14 ends the hand although Hearts rank before Clubs.
        Assert.Equal([3, 2, 0, 1], hand.CardInfoList.Select(i => i.Index));
    }

    [Fact]
    public void A_seats_running_total_adds_the_round_in_progress()
    {
        Assert.Equal(0, new PlayerScoreVM().TotalAll);
        Assert.Equal(45, new PlayerScoreVM(5, 0, 40).TotalAll);
    }

    [Fact]
    public void Walks_over_seats_and_suits_put_the_none_member_last()
    {
        // Enum.GetValues sorts by the unsigned size of the underlying values, not by declaration,
        // so changing a member's number can move NONE and upset loops that rely on its place.
        Assert.Equal([PlayerId.One, PlayerId.Two, PlayerId.Three, PlayerId.Four, PlayerId.NONE], Enum.GetValues<PlayerId>());
        Assert.Equal([CardType.Spade, CardType.Heart, CardType.Club, CardType.Diamond, CardType.NONE], Enum.GetValues<CardType>());
        Assert.Equal(CardValue.A, Enum.GetValues<CardValue>()[^1]);
    }

    [Fact]
    public void The_deal_shaping_table_has_nine_entries_weighing_560_in_all()
    {
        var table = Data.DifficultyDataManager;

        Assert.Equal(9, table.DataList.Count);
        Assert.Equal(560, table.TotalRatio);
        Assert.Equal(60, table.GetTotalRatioFor(2, table.DataList));
        // Index 8 is the last of the nine entries, so the running sum up to it must equal
        // TotalRatio.
        Assert.Equal(560, table.GetTotalRatioFor(8, table.DataList));
        Assert.IsType<DifficultyData_CardType_CardId>(table.DataList[7]);
    }

    /// <summary>
    /// Combines suit and id into one number, for example type 2 with id 12 gives 212. This stays
    /// unique while ids are below 100.
    /// </summary>
    private static readonly IComparer<CardData> ByIdentity = Comparer<CardData>.Create((a, b) => ((a.Type * 100) + a.Id).CompareTo((b.Type * 100) + b.Id));
}
