/*
 * Gives the seats of a test table their taken cards and round points, runs GameRoundEnd and checks
 * the totals, the winners and GameEnds. Cards and points are set separately, so a moon case must
 * give the shooter both the penalty cards and the matching points. Score arrays run in seat order
 * from One to Four, while Winners holds seat numbers starting at 1.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>The round end: points into the totals, the all-penalties rule, the leading seats and the end of the game.</summary>
public sealed class RoundScoringTests
{
    /// <summary>
    /// Thirteen hearts at 1 point and the spade queen at 13 make the 26 used below.
    /// </summary>
    private const string Penalties = "H2 H3 H4 H5 H6 H7 H8 H9 H10 HJ HQ HK HA SQ";

    [Fact]
    public void A_seat_that_takes_every_penalty_card_scores_0_and_every_other_seat_26()
    {
        var table = new TestTable();
        table.Pool(PlayerId.Three, Penalties + " C2 D5");
        table.Pool(PlayerId.One, "S3 C9");
        table.RoundPoints(0, 0, 26, 0);

        table.Game.GameRoundEnd();

        Assert.Equal([26, 26, 0, 26], table.Totals());
        Assert.Equal([26, 26, 0, 26], table.Game.PlayerDataList.ConvertAll(p => p.ScoreVm.TurnScoreTotal));
        Assert.Equal([(int)PlayerId.Three], table.Game.Round.Winners);
    }

    /// <summary>
    /// The round points already include the jack's -10. In the second case the shooter's 26 moves
    /// to the others, so seat One ends at 26 - 10 = 16. In the third the shooter's 16 is 26 - 10,
    /// and taking the 26 away leaves -10.
    /// </summary>
    [Theory]
    [InlineData("no moon: the round's points hold the jack's -10", PlayerId.Two, PlayerId.NONE, new[] { 3, -10, 13, 10 }, new[] { 3, -10, 13, 10 })]
    [InlineData("a shot moon, the jack taken by another seat", PlayerId.One, PlayerId.Three, new[] { -10, 0, 26, 0 }, new[] { 16, 26, 0, 26 })]
    [InlineData("a shot moon with the jack goes below 0", PlayerId.Three, PlayerId.Three, new[] { 0, 0, 16, 0 }, new[] { 26, 26, -10, 26 })]
    public void With_the_Diamond_J_its_taker_scores_minus_10_on_top_of_the_round_a_shot_moon_included(
        string because, PlayerId jackTaker, PlayerId moonShooter, int[] roundPoints, int[] totals)
    {
        _ = because;
        var table = new TestTable();
        table.Game.Round.Rules = table.Game.Round.Rules with { HasDiamondJack = true };
        table.Pool(jackTaker, "DJ");
        if (moonShooter != PlayerId.NONE)
        {
            table.Pool(moonShooter, Penalties);
        }

        table.RoundPoints(roundPoints);

        table.Game.GameRoundEnd();

        Assert.Equal(totals, table.Totals());
        Assert.Equal(totals, table.Game.PlayerDataList.ConvertAll(p => p.ScoreVm.TurnScoreTotal));
        // Index plus 1 is the seat number; IndexOf finds the first lowest total, which is enough
        // because no case here has a tie for it.
        Assert.Equal([Array.IndexOf(totals, totals.Min()) + 1], table.Game.Round.Winners);
    }

    [Fact]
    public void Without_the_Diamond_J_rule_the_jack_counts_nothing_in_a_shot_moon()
    {
        var table = new TestTable();
        // The shooter holds the jack too, so a jack that counted would show as -10 in seat Three's
        // total.
        table.Pool(PlayerId.Three, Penalties + " DJ");
        table.RoundPoints(0, 0, 26, 0);

        table.Game.GameRoundEnd();

        Assert.Equal([26, 26, 0, 26], table.Totals());
    }

    [Fact]
    public void Thirteen_penalty_cards_are_not_all_of_them()
    {
        var table = new TestTable();
        // Without the queen the thirteen hearts remain, so two seats have 13 points each and the
        // scores must stay as they are.
        table.Pool(PlayerId.Three, Penalties.Replace(" SQ", string.Empty));
        table.Pool(PlayerId.Two, "SQ");
        table.RoundPoints(0, 13, 13, 0);

        table.Game.GameRoundEnd();

        Assert.Equal([0, 13, 13, 0], table.Totals());
        Assert.Equal([(int)PlayerId.One, (int)PlayerId.Four], table.Game.Round.Winners);
    }

    [Fact]
    public void Seats_tied_on_the_lowest_total_all_lead()
    {
        var table = new TestTable();
        table.RoundPoints(40, 40, 55, 61);

        table.Game.GameRoundEnd();

        Assert.Equal([(int)PlayerId.One, (int)PlayerId.Two], table.Game.Round.Winners);
        Assert.True(table.Game.IsWon((int)PlayerId.Two));
        Assert.False(table.Game.IsWon((int)PlayerId.Three));
        Assert.False(table.Game.IsWon(-1));
    }

    [Fact]
    public void The_game_keeps_the_length_it_started_with_when_the_setting_changes_during_play()
    {
        var table = new TestTable();
        var settings = DataManagers.Instance.SettingsDataManager.GetUserGameSettingData();
        settings.GameEndScore = 100;
        // The setting reaches the rules through this call, so the later change to 50 has no effect
        // until the second call below.
        table.Game.InitUserGameSettings();
        settings.GameEndScore = 50;
        // With the round's 13 this makes 58, enough to end a game to 50 but not one to 100.
        table.Game.PlayerDataList[3].ScoreVm.TotalScore = 45;
        table.RoundPoints(5, 0, 0, 13);

        table.Game.GameRoundEnd();

        Assert.Equal(0, table.Game.GameEnds);
        Assert.Equal(100, table.Game.Round.Rules.GameEndScore);
        table.Game.InitUserGameSettings();
        Assert.Equal(50, table.Game.Round.Rules.GameEndScore);
    }

    /// <summary>
    /// In the third case seat One reaches 48 + 2 = 50, while seat Two has only 6 + 24 = 30, though
    /// doubled points would give it 54. In the last, 30 + 13 = 43 stays below 50, where doubling
    /// would give 56.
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
        table.Game.Round.Rules = table.Game.Round.Rules with { GameEndScore = length };
        for (var i = 0; i < 4; i++)
        {
            table.Game.PlayerDataList[i].ScoreVm.TotalScore = before[i];
        }

        // A first entry of 26 marks the moon case, whose shooter needs the cards as well; seat
        // Three then ends at 90 + 26 = 116.
        if (round[0] == 26)
        {
            table.Pool(PlayerId.One, Penalties);
        }

        table.RoundPoints(round);
        table.Game.GameRoundEnd();

        Assert.Equal(ends ? 1 : 0, table.Game.GameEnds);
    }
}
