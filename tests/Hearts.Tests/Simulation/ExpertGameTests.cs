/*
 * Plays simulated games with chosen seats set to expert. One test sends the records through
 * GameRecordRules and compares their deals with a standard run of the same options; the other
 * compares the game's live view of a seat with the round record as each round ends.
 */
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>Whole games with expert seats, played through the real flow as <c>simulate --expert</c> plays them.</summary>
public sealed class ExpertGameTests : SimulationTest
{
    [Theory]
    [InlineData(CardPassingTypeId.Left, false, new[] { PlayerId.One })]
    [InlineData(CardPassingTypeId.Right, true, new[] { PlayerId.Two, PlayerId.Four })]
    [InlineData(CardPassingTypeId.Off, true, new[] { PlayerId.One, PlayerId.Two, PlayerId.Three, PlayerId.Four })]
    public void Expert_seats_play_legal_cards_and_leave_the_first_deal_of_a_seed_as_it_was(CardPassingTypeId passing, bool diamondJack, PlayerId[] seats)
    {
        var options = new SimulationOptions { Games = 2, Seed = 31, Passing = passing, GameEndScore = 50, HasDiamondJack = diamondJack };
        var expert = Simulate(options with { ExpertSeats = seats });
        var standard = Simulate(options);

        Assert.All(expert, GameRecordRules.AssertFollowsTheRules);
        // Play differs between the runs, so only round one is compared, but for both games: the
        // second game's deal must not depend on how the first was played.
        Assert.Equal(standard.Select(g => g.Rounds[0].Deal), expert.Select(g => g.Rounds[0].Deal));
    }

    [Fact]
    public void A_seats_view_reads_every_play_of_the_round_with_the_seat_that_made_it()
    {
        // Counts handler calls, since a handler that never ran would check nothing.
        var checkedRounds = 0;
        using (var simulator = new GameSimulator(new SimulationOptions { Games = 1, Seed = 8, Passing = CardPassingTypeId.Left, GameEndScore = 50, ExpertSeats = [PlayerId.Three] }))
        {
            simulator.RoundFinished += (round, game) =>
            {
                var view = game.ViewOf(PlayerId.Three);
                // Subtracting PlayerId.One makes the seat zero-based, as in the view: "One"
                // becomes 0.
                var logged = round.Tricks.SelectMany(t => t.Cards).Select(p => (Enum.Parse<PlayerId>(p.Seat) - PlayerId.One, p.Card));
                Assert.Equal(logged, view.Plays.Select(p => (p.Seat, CardNames.Of(CardData(p.Card)))));
                checkedRounds++;
            };
            Assert.Single(simulator.Run());
        }

        Assert.True(checkedRounds > 0);
    }

    private static CardData CardData(int card)
    {
        // An ace takes its Id from CardId.A; for other cards Id equals Value.
        var value = CardBits.ValueOf(card);
        return new CardData { Type = (int)CardBits.TypeOf(card), Id = value == (int)CardValue.A ? (int)CardId.A : value, Value = value };
    }
}
