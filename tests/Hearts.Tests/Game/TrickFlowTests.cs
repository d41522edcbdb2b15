/*
 * Tests the Hearts controller's trick handling on a TestTable whose cards are laid out directly.
 * The first test asks who takes a finished trick and what it is worth, the second plays two cards
 * and reads what the round recorded, and the third asks whether a click would be accepted. No
 * frame is ticked, so the results are those present as soon as the calls return.
 */
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>The trick's taker and points, what a card played into the trick records, and when a user's click counts.</summary>
public sealed class TrickFlowTests
{
    /// <summary>
    /// Hearts cost 1 each and the spade queen 13, so D2 SQ H4 H9 is 13 + 1 + 1 = 15, and D2 takes
    /// it as the only diamond. With the diamond jack rule the jack counts -10: D2 DJ H4 DA goes
    /// from 1 to -9, and S4 SQ DJ S5 gives 13 - 10 = 3. The ace ranks highest, so DA beats DJ.
    /// </summary>
    [Theory]
    [InlineData("C5 C9 HA C7", PlayerId.Two, 1, false)]
    [InlineData("D2 SQ H4 H9", PlayerId.One, 15, false)]
    [InlineData("S4 S2 C9 D3", PlayerId.One, 0, false)]
    [InlineData("H3 HK HQ HA", PlayerId.Four, 4, false)]
    [InlineData("D2 DJ H4 DA", PlayerId.Four, 1, false)]
    [InlineData("D2 DJ H4 DA", PlayerId.Four, -9, true)]
    [InlineData("S4 SQ DJ S5", PlayerId.Two, 3, true)]
    public void The_highest_card_of_the_led_suit_takes_the_trick_and_its_points(string cards, PlayerId taker, int points, bool diamondJack)
    {
        var table = new TestTable();
        // The rules are replaced by a changed copy, and this must happen before the points are
        // asked for.
        table.Game.Round.Rules = table.Game.Round.Rules with { HasDiamondJack = diamondJack };
        table.Trick(PlayerId.One, cards);

        Assert.Equal((int)taker, table.Game.GetCollectedPlayerWaiting());
        Assert.Equal(points, TestTable.Datas(cards).Sum(table.Game.GetPenaltyPoints));
    }

    /// <summary>
    /// A void is recorded against the led suit when a heart is thrown on it, as with H9 on D5. SQ
    /// on C5 is also off suit but leaves no mark. Leading a heart already counts as breaking
    /// Hearts, as the third row shows.
    /// </summary>
    [Theory]
    [InlineData("D5", "H9", true, "D")]
    [InlineData("D5", "D9", false, "")]
    [InlineData("H5", "H9", true, "")]
    [InlineData("C5", "SQ", false, "")]
    public void A_card_played_into_the_trick_records_the_led_suit_broken_Hearts_and_shown_voids(string lead, string follow, bool heartsBroken, string voids)
    {
        var table = new TestTable();
        var game = table.Game;
        // The entry is made for the suit about to be led, because seat One's play of that suit
        // must bring its Counter to 1. The index works because suits are numbered from 1 in the
        // order S, H, C, D: D gives 3 + 1 = 4.
        game.Round.ShortestSuits[PlayerId.One] = new CardTypeMinInfo(PlayerId.One, (CardType)("SHCD".IndexOf(lead[0]) + 1), 2, 0);
        var leader = table.Deal(PlayerId.One, lead)[0];
        var follower = table.Deal(PlayerId.Two, follow)[0];

        // The turn is set by hand before each play, since the round reads the playing seat from
        // CurrentPlayer.
        game.Round.CurrentPlayer = (int)PlayerId.One;
        game.PlayCard(leader, Holder.Center, CardState.Open, CardState.Open, 0, 0, null, null);
        game.Round.CurrentPlayer = (int)PlayerId.Two;
        game.PlayCard(follower, Holder.Center, CardState.Open, CardState.Open, 0, 0, null, null);

        Assert.Equal((int)leader.Data.Type, (int)game.Round.FirstPlayedCardType);
        Assert.Equal(heartsBroken, game.Round.KozUsed);
        Assert.Equal(voids, string.Concat(game.Round.KozPlayedCards.Where(e => e.Value).Select(e => "SHCD"[(int)e.Key - 1])));
        Assert.Equal(2, game.Round.PlayedPlayerCount);
        Assert.Equal(1, game.Round.ShortestSuits[PlayerId.One].Counter);
        Assert.Empty(table.Holders.Player_1.Cards);
        Assert.Equal((int)Holder.Center, follower.Data.Holder);
    }

    /// <summary>
    /// Each row sets up one obstacle on a table that would otherwise accept the click; the empty
    /// row is that table untouched.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("clicked", false)]
    [InlineData("another seat", false)]
    [InlineData("another hand", false)]
    [InlineData("flying", false)]
    public void A_click_counts_only_on_seat_Ones_turn_on_its_own_card_once_and_with_no_card_in_flight(string obstacle, bool counts)
    {
        var table = new TestTable();
        var game = table.Game;
        var own = table.Deal(PlayerId.One, "C9")[0];
        var other = table.Deal(PlayerId.Two, "C5")[0];
        game.Round.CurrentPlayer = obstacle == "another seat" ? (int)PlayerId.Two : (int)PlayerId.One;
        game.Round.CardClicked = obstacle == "clicked";
        // The move goes from seat Two's hand back to the same hand, so nothing else about the
        // table changes. With no tick it is still under way when the click is asked about, and it
        // blocks the user's card although another seat's card is flying.
        if (obstacle == "flying")
        {
            table.Animations.PlayMove(other, new CardMoveAnimationData(
                PlayerId.Two, table.Holders.Player_2, table.Holders.Player_2, CardState.Open, CardState.Open, 0, 1, null, null, Ease.Linear));
        }

        Assert.Equal(counts, game.AllowOnCardClickForPlaying(obstacle == "another hand" ? other : own));
    }
}
