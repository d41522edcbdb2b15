/*
 * Drives TrickLedger by hand in the order a game needs: StartRound, then CardPlayed, CardLanded
 * and NextTurn for each card, and after the fourth CardTaken, TrickSwept and NextTurn. The
 * ledger's calls share nothing but the RoundState passed to them, so each one depends on what the
 * earlier ones left there.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>The trick bookkeeping over a plain round, with no table: four cards played and landed, taken and led anew.</summary>
public sealed class TrickLedgerTests
{
    /// <summary>
    /// In the second row seat Three leads D2, Four plays SQ, One H4 and Two D9. D9 is the highest
    /// diamond, so seat Two takes 13 + 1 = 14 points.
    /// </summary>
    [Theory]
    [InlineData(PlayerId.One, "C5 C9 HA C7", PlayerId.Two, 1)]
    [InlineData(PlayerId.Three, "D2 SQ H4 D9", PlayerId.Two, 14)]
    [InlineData(PlayerId.Four, "H3 HK HQ HA", PlayerId.Three, 4)]
    public void A_whole_trick_goes_to_the_highest_card_of_the_led_suit_who_takes_its_cards_and_leads_next(
        PlayerId leader, string cards, PlayerId taker, int points)
    {
        var round = new RoundState();
        TrickLedger.StartRound(round);
        // A card from an earlier trick lies in the pool first, to show that new cards go behind it
        // and leave its taker alone.
        round.Pool.AddRange(TestTable.Datas("S2").ConvertAll(d => new PlayedCardData(1, d)));
        round.CurrentPlayer = (int)leader;
        var played = TestTable.Datas(cards);
        var completes = new List<bool>();
        foreach (var data in played)
        {
            TrickLedger.CardPlayed(round, data);
            completes.Add(TrickLedger.CardLanded(round, data));
            // CardLanded returns true only for the card that completes the trick. Until then the
            // turn must be moved on by hand, or the next card would be credited to the same seat;
            // 4 % 4 + 1 wraps to seat 1.
            if (!completes[^1])
            {
                Assert.Equal(round.CurrentPlayer, round.Trick[^1].PlayerId);
                TrickLedger.NextTurn(round, round.CurrentPlayer % 4 + 1);
            }
        }

        Assert.Equal([false, false, false, true], completes);
        // The last landing already names the taker and empties the trick, before any card is taken
        // or swept.
        Assert.Equal((int)taker, round.CollectedPlayer);
        Assert.Empty(round.Trick);
        Assert.Equal(0, round.PlayedCardCount);

        Assert.Equal(points, played.Sum(data => TrickLedger.CardTaken(round, data)));
        Assert.Equal(["S2", .. cards.Split(' ')], TestTable.Names(round.Pool.Select(p => p.CardData)));
        Assert.All(round.Pool.Skip(1), p => Assert.Equal((int)taker, p.PlayerId));

        TrickLedger.TrickSwept(round);
        // Seat One is named here, yet the taker gets the turn, because the first turn after a
        // sweep belongs to whoever took the trick. That holds for one call: the next one names
        // seat Four and is obeyed.
        TrickLedger.NextTurn(round, (int)PlayerId.One);
        Assert.Equal((int)taker, round.CurrentPlayer);
        Assert.Equal(CardType.NONE, round.FirstPlayedCardType);
        Assert.Equal(0, round.PlayedPlayerCount);

        TrickLedger.NextTurn(round, (int)PlayerId.Four);
        Assert.Equal((int)PlayerId.Four, round.CurrentPlayer);
        Assert.Equal((int)taker, round.PreviousPlayer);
    }

    [Fact]
    public void A_new_round_forgets_the_last_rounds_taker_lead_broken_Hearts_and_shown_voids()
    {
        // The turn never moves in this test, so the four cards are credited to seat One. That does
        // no harm, as only the round's flags are checked.
        var round = new RoundState { CurrentPlayer = (int)PlayerId.One };
        TrickLedger.StartRound(round);
        foreach (var data in TestTable.Datas("C5 H9 C2 C3"))
        {
            TrickLedger.CardPlayed(round, data);
            TrickLedger.CardLanded(round, data);
        }

        TrickLedger.TrickSwept(round);
        // H9 thrown on C5 both breaks Hearts and marks clubs as a shown void, giving the next
        // StartRound something to clear.
        Assert.True(round.KozUsed);
        Assert.True(round.KozPlayedCards[CardType.Club]);

        TrickLedger.StartRound(round);
        Assert.Equal(-1, round.CollectedPlayer);
        Assert.Equal(CardType.NONE, round.FirstPlayedCardType);
        Assert.False(round.KozUsed || round.IsNewTurnAfterCollect);
        // Hearts is not in the expected list: only the other three suits come back as not yet
        // shown.
        Assert.Equal([CardType.Spade, CardType.Club, CardType.Diamond], round.KozPlayedCards.Where(e => !e.Value).Select(e => e.Key));
    }
}
