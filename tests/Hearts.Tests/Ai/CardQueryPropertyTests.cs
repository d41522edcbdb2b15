/*
 * Checks the card selection queries of the game against short LINQ versions of the same rules, on
 * hands generated by FsCheck. Picked turns arbitrary integers into distinct cards, and Situation
 * adds a hand order, a suit and a threshold, so that any generated input is a valid case. Each
 * property then filters and sorts the cards itself and compares its answer with the query's. The
 * random query is checked twice, once for membership and once for the exact card by replaying the
 * seed.
 */
using FsCheck.Xunit;
using Hearts.Tests.GameFlow;

namespace Hearts.Tests.Ai;

/// <summary>The selection queries against a plain reading of their rule, for any hand, suit and threshold.</summary>
public sealed class CardQueryPropertyTests
{
    private readonly TestTable _table = new();

    /// <summary>
    /// Despite its name, GetSmallestCardMax gives the highest card of the suit strictly below the
    /// limit. With exceptSpadeQ the Spade Q yields to the next lower card, but only if there is
    /// one: S4 and SQ below 13 give S4, SQ alone gives SQ.
    /// </summary>
    [Property]
    public bool The_highest_card_below_a_threshold_is_the_last_of_the_kept_cards_sorted_by_value(int[] picks, byte suit, byte threshold, bool exceptSpadeQ)
    {
        var (cards, cardType, limit) = Situation(picks, suit, threshold);
        var kept = cards.Where(c => c.Data.Type == (int)cardType && c.Data.Value < limit).OrderBy(c => c.Data.Value).ToList();
        var expected = kept.Count switch
        {
            0 => null,
            > 1 when exceptSpadeQ && CardQueries.IsSpadeQ(kept[^1]) => kept[^2],
            _ => kept[^1],
        };

        return _table.Game.GetSmallestCardMax(cards, cardType, limit, exceptSpadeQ) == expected;
    }

    /// <summary>
    /// The mirror case: GetBiggestCardMin gives the lowest card strictly above the limit, and a
    /// Spade Q in that place yields to the next higher one. SQ and SK above 11 give SK.
    /// </summary>
    [Property]
    public bool The_lowest_card_above_a_threshold_is_the_first_of_the_kept_cards_sorted_by_value(int[] picks, byte suit, byte threshold, bool exceptSpadeQ)
    {
        var (cards, cardType, limit) = Situation(picks, suit, threshold);
        var kept = cards.Where(c => c.Data.Type == (int)cardType && c.Data.Value > limit).OrderBy(c => c.Data.Value).ToList();
        var expected = kept.Count switch
        {
            0 => null,
            > 1 when exceptSpadeQ && CardQueries.IsSpadeQ(kept[0]) => kept[1],
            _ => kept[0],
        };

        return _table.Game.GetBiggestCardMin(cards, cardType, limit, exceptSpadeQ) == expected;
    }

    [Property]
    public bool A_random_pick_below_a_threshold_is_always_one_of_the_kept_cards(int[] picks, byte suit, byte threshold, bool exceptSpadeQ)
    {
        var (cards, cardType, limit) = Situation(picks, suit, threshold);
        var kept = cards.Where(c => c.Data.Type == (int)cardType && c.Data.Value < limit).ToList();
        var pick = _table.Game.GetSmallestCardRandomSmallThan(cards, cardType, limit, exceptSpadeQ);

        // A null pick from a non-empty selection fails on Contains, which is evaluated before
        // IsSpadeQ could receive it.
        return kept.Count == 0
            ? pick == null
            : kept.Contains(pick!) && !(exceptSpadeQ && kept.Count > 1 && CardQueries.IsSpadeQ(pick!));
    }

    /// <summary>
    /// Pins down the draw itself: one Range call over the sorted cards, with the Spade Q already
    /// taken out. An extra draw in the query, or another sort order, would break this property
    /// though the pick might still be a permitted one.
    /// </summary>
    [Property]
    public bool A_random_pick_below_a_threshold_is_the_kept_card_at_the_drawn_place_of_the_cards_sorted_by_value(int[] picks, byte suit, byte threshold, bool exceptSpadeQ, int seed)
    {
        var (cards, cardType, limit) = Situation(picks, suit, threshold);
        var pick = new TestTable(seed).Game.GetSmallestCardRandomSmallThan(cards, cardType, limit, exceptSpadeQ);

        var kept = cards.Where(c => c.Data.Type == (int)cardType && c.Data.Value < limit).OrderBy(c => c.Data.Value).ToList();
        // Returns before the Spade Q is removed, since a lone card is the answer even when it is
        // the queen.
        if (kept.Count <= 1)
        {
            return pick == kept.SingleOrDefault();
        }

        if (exceptSpadeQ)
        {
            // At least two distinct cards are left here and only one can be the Spade Q, so the
            // list can't become empty and the draw below has a card to hit.
            kept.RemoveAll(CardQueries.IsSpadeQ);
        }

        // The same seed draws the same place.
        _ = new TestTable(seed);
        return pick == kept[Engine.Runtime.Current.Random.Range(0, kept.Count)];
    }

    /// <summary>
    /// Here values tie across suits, and list order decides: the lowest is the first of equals, the
    /// highest the last. Picks 11 and 24 are SQ and HQ, both of value 12, so the lowest is SQ, or
    /// HQ with exceptSpadeQ, and the highest is HQ.
    /// </summary>
    [Property]
    public bool The_lowest_and_highest_of_every_suit_are_the_ends_of_the_cards_stably_sorted_by_value(int[] picks, bool exceptSpadeQ)
    {
        // In pick order, so that equal values of different suits come in any order.
        var cards = Picked(picks).Select(TestTable.MakeCard).ToList();
        var sorted = cards.OrderBy(c => c.Data.Value).ToList();
        var lowest = sorted.Count switch
        {
            0 => null,
            > 1 when exceptSpadeQ && CardQueries.IsSpadeQ(sorted[0]) => sorted[1],
            _ => sorted[0],
        };
        var highest = sorted.Count switch
        {
            0 => null,
            > 1 when exceptSpadeQ && CardQueries.IsSpadeQ(sorted[^1]) => sorted[^2],
            _ => sorted[^1],
        };

        return _table.Game.GetSmallestCard(cards, exceptSpadeQ) == lowest && _table.Game.GetBiggestCard(cards, exceptSpadeQ) == highest;
    }

    /// <summary>A hand in hand order from the picked cards, a suit and a threshold of 1 to 15.</summary>
    private static (List<Card> Cards, CardType CardType, int Limit) Situation(int[] picks, byte suit, byte threshold)
    {
        var datas = Picked(picks).OrderBy(d => d.Type).ThenBy(d => d.Value);
        // The limits reach past both ends of the values 2 to 14: 1 leaves nothing below it, 15
        // leaves every card of the suit below it.
        return ([.. datas.Select(TestTable.MakeCard)], (CardType)((suit % 4) + 1), (threshold % 15) + 1);
    }

    /// <summary>
    /// Maps any integer to 0 to 51, negative ones included, and drops repeats; null gives no cards.
    /// The suit is i / 13 + 1 and the rank i % 13 + 1, with the Ace as rank 1 but value 14. So -1
    /// becomes 51, rank 13 of suit 4, and 13 becomes the Ace of suit 2.
    /// </summary>
    private static IEnumerable<CardData> Picked(int[] picks) =>
        (picks ?? []).Select(p => ((p % 52) + 52) % 52).Distinct()
            .Select(i => new CardData { Type = (i / 13) + 1, Id = (i % 13) + 1, Value = i % 13 == 0 ? 14 : (i % 13) + 1 });
}
