/*
 * Fills a round with cards, plays, a passing record and suit data, copies it and compares the two
 * as JSON, then changes the copy and compares the original with its earlier text. Equal text shows
 * that the copy is complete; unchanged text shows that the edits reached nothing the two share.
 */
using System.Text.Json;

namespace Hearts.Tests.GameFlow;

/// <summary>The round in progress as plain data: a copy holds all of it and shares nothing with it.</summary>
public sealed class RoundStateTests
{
    [Fact]
    public void A_copy_of_a_round_in_progress_writes_out_the_same_and_changing_it_leaves_the_round_as_it_was()
    {
        var table = new TestTable();
        var round = table.Game.Round;
        round.Deck = TestTable.Datas("C2 C5 H3 SQ DJ");
        // These plays point at the deck's own card objects, a link the copy must rebuild among its
        // own cards.
        round.Pool.AddRange([new PlayedCardData(2, round.Deck[0]), new PlayedCardData(2, round.Deck[1])]);
        round.Trick.AddRange([new PlayedCardData(3, round.Deck[2]), new PlayedCardData(4, round.Deck[3])]);
        round.ShortestSuits[PlayerId.One] = new CardTypeMinInfo(PlayerId.One, CardType.Diamond, 1, 0);
        round.Passing.Records[PlayerId.Four] = [new PassingCardInfo(PlayerId.Four, PlayerId.Three, new CardInfo(0, CardType.Diamond, CardId.J, 11))];
        var before = Json(round);

        var copy = round.Copy();
        Assert.Equal(before, Json(copy));

        copy.Deck[0].Holder = (int)Holder.Player_3;
        copy.Trick.Clear();
        copy.Pool[0].CardData.Value = 99;
        copy.ShortestSuits[PlayerId.One].Counter = 1;
        copy.KozPlayedCards[CardType.Club] = true;
        copy.Passing.Records[PlayerId.Four].Clear();
        copy.Winners.Add(1);
        copy.CurrentPlayer = 2;
        copy.Tally.HeartsTaken = 5;

        Assert.Equal(before, Json(round));
        Assert.Same(copy.Deck[1], copy.Pool[1].CardData);
        // Shows that card data is in the JSON; without it the comparisons above would pass while
        // covering less.
        Assert.Contains("\"Holder\":1", before);
    }

    /// <summary>
    /// System.Text.Json skips public fields by default, so state held in them would drop out of the
    /// comparison unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static string Json(RoundState round) => JsonSerializer.Serialize(round, WithFields);
}
