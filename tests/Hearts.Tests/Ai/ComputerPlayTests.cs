/*
 * Puts a computer seat into a described situation and checks the one card it chooses. A row gives
 * the hand, the trick so far, the pool and some setup words; Apply turns the words into round
 * state and further hands, and ChooseComputerCard then decides from the table alone. Most rows
 * expect a fixed card. The lead of a low Spade is drawn at random, so a separate test gathers its
 * results over many seeds.
 */
using Hearts.Tests.GameFlow;

namespace Hearts.Tests.Ai;

/// <summary>
/// The computer seat's card, one row per rule and branch. Seat Two is to play; the trick's cards were
/// played by the seats before it; the pool holds cards taken earlier by seat Four. Setup words:
/// broken (a Heart has been played), dj (the Diamond J variant is on), short:SUIT:COUNTER (the seat's
/// shortest dealt suit), void:SUIT (a Heart fell on a lead of that suit), one:/three:/four: other hands.
/// </summary>
public sealed class ComputerPlayTests
{
    /// <summary>
    /// Neighbouring rows often differ in a single condition, which shows what that condition does.
    /// DK takes the Diamond J only with the variant on and both SQ and DA in the pool; with any of
    /// the three taken away the seat plays D2. In the two "low cards out" rows, D5 in place of DK
    /// in another hand turns the lead from SQ to SK.
    /// </summary>
    [Theory]
    // Leading
    [InlineData("the Club 2 opens the round without any rule", "C2 C9 CK S3 S7 SQ H4 H8 HA D5 D9 DJ DK", "", "", "short:D:0", "C2")]
    [InlineData("the shortest suit, Diamonds, is led from the top", "S3 H4 H9 D9 DK C4 C5 C8", "", "", "short:D:0", "DK")]
    [InlineData("after three cards of the shortest suit a low Spade is led instead", "S3 H4 H9 D9 DK C4 C5 C8", "", "", "short:D:3", "S3")]
    [InlineData("after a Heart fell on a Diamond lead a low Spade is led instead", "S3 H4 H9 D9 DK C4 C5 C8", "", "", "short:D:0 void:D", "S3")]
    [InlineData("a shortest suit of Spades is never led from the top", "S4 SQ H9 C8 D10", "", "", "short:S:0", "S4")]
    [InlineData("with Hearts broken a Heart below 5 is led", "SQ SK H3 H9 C8 D10", "", "", "short:H:0 broken", "H3")]
    [InlineData("with Hearts broken and few low cards out, the lowest card is led, even the Spade Q", "SQ SK", "", "", "short:H:0 broken one:H2,SA three:C3,DK four:D4,DA", "SQ")]
    [InlineData("with Hearts broken and many low cards out, the lowest card but the Spade Q", "SQ SK", "", "", "short:H:0 broken one:H2,SA three:C3,D5 four:D4,DA", "SK")]
    [InlineData("with Hearts unbroken the lowest card that is no Heart, but not the Spade Q", "SQ SK H2 H5", "", "", "short:H:0", "SK")]
    [InlineData("with Hearts unbroken and only Hearts held, the lowest Heart", "H3 H9 HK", "", "", "short:H:0", "H3")]
    // Following as second or third seat
    [InlineData("the Spade Q goes under a Spade K", "S3 SQ", "S5 SK", "", "", "SQ")]
    [InlineData("the Diamond J is taken when the queen is gone and no higher Diamond is out", "D2 DK", "D5 DJ", "SQ DA", "dj", "DK")]
    [InlineData("the Diamond J is left while a higher Diamond is still out", "D2 DK", "D5 DJ", "SQ", "dj", "D2")]
    [InlineData("the Diamond J is left while the Spade Q is still out", "D2 DK", "D5 DJ", "DA", "dj", "D2")]
    [InlineData("the Diamond J is left with the variant off", "D2 DK", "D5 DJ", "SQ DA", "", "D2")]
    [InlineData("the highest card below the trick's best", "C4 C9 CK", "C10", "", "", "C9")]
    [InlineData("over the trick's best, the lowest card but the Spade Q", "SQ SK", "S5", "", "", "SK")]
    [InlineData("over the trick's best, the lowest card", "CJ CA", "C10", "", "", "CJ")]
    [InlineData("void: the Spade Q first, also in the first trick", "SQ S4 HA D2", "C2", "", "", "SQ")]
    [InlineData("void: then the highest Heart", "S4 H4 HJ SA", "C2", "", "", "HJ")]
    [InlineData("void: then the Spade A", "S4 SA SK D3", "C2", "", "", "SA")]
    [InlineData("void: then the Spade K", "S4 SK D3", "C2", "", "", "SK")]
    [InlineData("void: then the highest card", "CA D3", "S2", "", "", "CA")]
    // Playing last
    [InlineData("last: the Diamond J is taken with the highest Diamond, Hearts or not", "D3 DQ DK", "D5 DJ H9", "", "dj", "DK")]
    [InlineData("last: the Diamond J is left when no Diamond beats the trick", "D3 D9", "D5 DJ D10", "", "dj", "D9")]
    [InlineData("last: the Spade Q goes under a Spade A", "S2 SQ", "S5 SA S3", "", "", "SQ")]
    [InlineData("last: the highest card below the trick's best", "C9 CA", "C10 CJ C3", "", "", "C9")]
    [InlineData("last: over the trick's best, the lowest winning card", "CQ CA", "C10 CJ C3", "", "", "CQ")]
    [InlineData("last: over the trick's best, the lowest winning card but the Spade Q", "SQ SK", "S5 S10 S3", "", "", "SK")]
    [InlineData("last: void, the Spade Q first", "SQ HA", "D5 D9 DK", "", "", "SQ")]
    public void A_computer_seat_plays_the_card_its_rules_pick(string rule, string hand, string trick, string pool, string setup, string expected)
    {
        // The rule text only names the row in the test results.
        _ = rule;
        var table = new TestTable();
        var trickCards = trick.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        // Finds the seat that led, so that seat Two is next whatever the trick's length. No cards
        // give Two itself, one gives One, two give Four and three give Three, from where play runs
        // Three, Four, One.
        table.Trick((PlayerId)(((2 - trickCards + 3) % 4) + 1), trick);
        table.Deal(PlayerId.Two, hand);
        table.Pool(PlayerId.Four, pool);
        Apply(table, setup);

        var card = table.Game.ChooseComputerCard();

        Assert.Equal(expected, TestTable.Name(card.Data));
    }

    /// <summary>
    /// Only S3, S7 and SJ may be led: SQ and SA lie above the range and H2 is no Spade. The seeds
    /// are fixed, so the outcome is the same in each run.
    /// </summary>
    [Fact]
    public void A_leading_seat_picks_its_low_Spade_at_random_among_Two_to_J()
    {
        var seen = new HashSet<string>();
        for (var seed = 0; seed < 60; seed++)
        {
            var table = new TestTable(seed);
            // The trick is empty, but the call still names seat Two as the one to lead.
            table.Trick(PlayerId.Two, "");
            table.Deal(PlayerId.Two, "S3 S7 SJ SQ SA H2");
            Apply(table, "short:S:0");
            seen.Add(TestTable.Name(table.Game.ChooseComputerCard().Data));
        }

        Assert.Equal(["S3", "S7", "SJ"], seen.Order());
    }

    /// <summary>
    /// Reads words separated by spaces, each with its parts separated by colons: "short:D:3" sets
    /// Diamonds as the shortest suit with a counter of 3.
    /// </summary>
    private static void Apply(TestTable table, string setup)
    {
        var game = table.Game;
        foreach (var word in setup.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            switch (parts[0])
            {
                case "broken":
                    game.Round.KozUsed = true;
                    break;
                case "dj":
                    game.Round.Rules = game.Round.Rules with { HasDiamondJack = true };
                    break;
                case "short":
                    // The counter is the last part of the word; the rows use 0 for a suit still to
                    // be led from the top and 3 for one that no longer is.
                    game.Round.ShortestSuits[PlayerId.Two] = new CardTypeMinInfo(PlayerId.Two, Suit(parts[1]), 2, int.Parse(parts[2]));
                    break;
                case "void":
                    game.Round.KozPlayedCards[Suit(parts[1])] = true;
                    break;
                case "one" or "three" or "four":
                    // Cards are joined by commas because a space would end the word: "one:H2,SA"
                    // deals "H2 SA" to seat One. Seat Two is not accepted here, as its hand has a
                    // column of its own.
                    table.Deal(Enum.Parse<PlayerId>(parts[0], ignoreCase: true), parts[1].Replace(',', ' '));
                    break;
                default:
                    // A mistyped word fails its row instead of leaving the situation silently
                    // incomplete.
                    throw new ArgumentException($"Unknown setup word '{word}'.");
            }
        }
    }

    /// <summary>
    /// The position in the text gives the suit's number: S is 1, H is 2, C is 3 and D is 4. Another
    /// letter gives 0 without an exception.
    /// </summary>
    private static CardType Suit(string letter) => (CardType)("SHCD".IndexOf(letter[0]) + 1);
}
