/*
 * Checks how a computer seat chooses its three cards to pass, and how that choice is stored. The
 * first test gives a hand straight to SelectComputerPassingCards and reads the result. The second
 * starts from a whole deck and goes through GamePlayAIForPassingCards, which leaves its result in
 * the round's passing records.
 */
using Hearts.Tests.GameFlow;

namespace Hearts.Tests.Ai;

/// <summary>The three cards a computer seat passes, in the order they are chosen.</summary>
public sealed class ComputerPassingTests
{
    /// <summary>
    /// The expected cards are in order of choice, so a change of priority fails a row even if the
    /// same three cards are passed. The first two rows differ in one card, S3 for D6: with three
    /// Diamonds the Spade Q goes, with two she stays and H8 takes the third place.
    /// </summary>
    [Theory]
    [InlineData("the Spade K, A and Q when Clubs and Diamonds cover", "SK SA SQ S2 C3 C5 C7 C9 D2 D4 D6 H3 H8", "SK SA SQ")]
    [InlineData("the queen is kept with only two Diamonds: the highest Heart next", "SK SA SQ S2 S3 C3 C5 C7 C9 D2 D4 H3 H8", "SK SA H8")]
    [InlineData("the queen is kept and no Heart: the highest Diamond but the Ace", "SK SA SQ S2 S3 S4 S5 C3 C5 C7 C9 DA D9", "SK SA D9")]
    [InlineData("no high Spade: the Hearts, highest first", "S2 S5 S9 SJ C3 C5 C7 C9 D2 D4 HA H7 H3", "HA H7 H3")]
    [InlineData("Hearts, then Diamonds, then Clubs but the 2", "S2 S5 S9 SJ S10 S8 S7 C2 C9 DA D4 HJ S3", "HJ D4 C9")]
    [InlineData("a hand the rules leave short is completed from the Spades below the queen", "S2 S3 S4 S5 S6 S7 S8 S9 S10 SQ C2 C9 DA H4", "H4 C9 S10")]
    [InlineData("a hand of nothing the rules pass gives high Spades, then the kept cards", "S2 S3 S4 S5 S6 S7 S8 S9 S10 SJ SQ C2 DA", "SJ S10 S9")]
    public void A_computer_seat_passes_the_cards_its_priority_picks(string rule, string hand, string passed)
    {
        _ = rule;
        var table = new TestTable();

        var chosen = table.Game.SelectComputerPassingCards(TestTable.Datas(hand));

        Assert.Equal(passed, string.Join(' ', TestTable.Names(chosen)));
    }

    /// <summary>
    /// The target depends on both seat and direction: from seat Three, left leads to Two and right
    /// to Four.
    /// </summary>
    [Theory]
    [InlineData(CardPassingTypeId.Left, PlayerId.Three, PlayerId.Two)]
    [InlineData(CardPassingTypeId.Right, PlayerId.Three, PlayerId.Four)]
    public void The_choice_is_stored_as_three_records_to_the_neighbour_in_the_passing_direction(CardPassingTypeId direction, PlayerId seat, PlayerId target)
    {
        var table = new TestTable();
        // Rules is replaced by a copy that differs only in the direction, which keeps the table's
        // other rules.
        table.Game.Round.Rules = table.Game.Round.Rules with { Passing = direction };
        // Builds all 52 cards by rank and then suit: S1, H1, C1, D1, S2 and so on to D13, where 1
        // stands for the Ace.
        var deck = TestTable.Datas(string.Join(' ', Enumerable.Range(0, 52).Select(i => "SHCD"[i % 4] + ((i / 4) + 1).ToString())));

        table.Game.GamePlayAIForPassingCards(deck, seat);

        var records = table.Game.Round.Passing.Records[seat];
        Assert.Equal([0, 1, 2], records.Select(r => r.CardInfo!.Index));
        Assert.All(records, r => Assert.Equal((seat, target), (r.SourcePlayerId, r.TargetPlayerId)));
        // The same slice the seat's hand is cut from; a record outside it would mean the seat
        // passed a card it does not hold.
        var slice = GameManager.GetDeckSlice(deck, seat);
        Assert.All(records, r => Assert.Contains(slice, d => d.Type == (int)r.CardInfo!.Type && d.Id == (int)r.CardInfo.Id));
    }
}
