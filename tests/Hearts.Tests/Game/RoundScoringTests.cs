/*
 * Checks what GameRoundEnd does with the points of a finished round. The tests put the taken cards
 * into the pool and the round's points into each seat's score, call GameRoundEnd once, and read
 * the totals, the list of leading seats and the count of game ends. Lower totals are better, so
 * the seats with the lowest total lead.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>The round end: points into the totals, the all-penalties rule, the leading seats and the end of the game.</summary>
public sealed class RoundScoringTests
{
    /// <summary>
    /// The thirteen Hearts at 1 point each and the Spade Q at 13 make the 26 points of a round.
    /// </summary>
    private const string Penalties = "H2 H3 H4 H5 H6 H7 H8 H9 H10 HJ HQ HK HA SQ";

    [Fact]
    public void A_seat_that_takes_every_penalty_card_scores_0_and_every_other_seat_26()
    {
        var table = new TestTable();
        // The two extra cards carry no points and must not spoil the all-penalties rule.
        table.Pool(PlayerId.Three, Penalties + " C2 D5");
        table.Pool(PlayerId.One, "S3 C9");
        table.RoundPoints(0, 0, 26, 0);

        table.Game.GameRoundEnd();

        Assert.Equal([26, 26, 0, 26], table.Totals());
        Assert.Equal([26, 26, 0, 26], table.Game._playerDataList.ConvertAll(p => p.ScoreVm.TurnScoreTotal));
        Assert.Equal([(int)PlayerId.Three], table.Game._wonPlayerList);
    }

    [Fact]
    public void Thirteen_penalty_cards_are_not_all_of_them()
    {
        var table = new TestTable();
        table.Pool(PlayerId.Three, Penalties.Replace(" SQ", string.Empty));
        table.Pool(PlayerId.Two, "SQ");
        // The round's 26 points are split 13 and 13 between two seats, so they are added as they
        // stand and nothing is turned around.
        table.RoundPoints(0, 13, 13, 0);

        table.Game.GameRoundEnd();

        Assert.Equal([0, 13, 13, 0], table.Totals());
        Assert.Equal([(int)PlayerId.One, (int)PlayerId.Four], table.Game._wonPlayerList);
    }

    [Fact]
    public void Seats_tied_on_the_lowest_total_all_lead()
    {
        var table = new TestTable();
        table.RoundPoints(40, 40, 55, 61);

        table.Game.GameRoundEnd();

        Assert.Equal([(int)PlayerId.One, (int)PlayerId.Two], table.Game._wonPlayerList);
        Assert.True(table.Game.IsWon((int)PlayerId.Two));
        Assert.False(table.Game.IsWon((int)PlayerId.Three));
        Assert.False(table.Game.IsWon(-1));
    }

    /// <summary>
    /// In the third case seat One ends on 48 + 2 = 50, while doubling the round would put seat Two
    /// on top with 6 + 48 = 54. In the fourth, seat One takes all penalties and stays at 80, and
    /// the others gain 26, which lifts seat Three from 90 to 116. In the last, 30 + 13 = 43 stays
    /// below 50, though doubled points would give 56.
    /// </summary>
    [Theory]
    [InlineData("nobody reaches the length", new[] { 0, 0, 0, 0 }, new[] { 10, 5, 6, 5 }, 50, false)]
    [InlineData("a total of exactly the length ends the game", new[] { 40, 30, 20, 10 }, new[] { 10, 0, 0, 16 }, 50, true)]
    [InlineData("the seat reaching the length is not the one with most points counted twice", new[] { 48, 6, 0, 0 }, new[] { 2, 24, 0, 0 }, 50, true)]
    [InlineData("a shot moon can carry the other seats over the length", new[] { 80, 60, 90, 70 }, new[] { 26, 0, 0, 0 }, 100, true)]
    [InlineData("the round's points counted twice do not end the game early", new[] { 30, 0, 0, 0 }, new[] { 13, 13, 0, 0 }, 50, false)]
    public void The_game_ends_exactly_when_some_seats_total_reaches_the_game_length(string because, int[] before, int[] round, int length, bool ends)
    {
        _ = because;
        var table = new TestTable();
        table.Game._userGameSettingData.GameEndScore = length;
        for (var i = 0; i < 4; i++)
        {
            table.Game._playerDataList[i].ScoreVm.TotalScore = before[i];
        }

        // A round of 26 for seat One stands for taking all penalty cards, so the pool is given the
        // matching cards too.
        if (round[0] == 26)
        {
            table.Pool(PlayerId.One, Penalties);
        }

        table.RoundPoints(round);
        table.Game.GameRoundEnd();

        Assert.Equal(ends ? 1 : 0, table.Game.GameEnds);
    }
}
