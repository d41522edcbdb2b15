using System.Text.RegularExpressions;
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.GameFlow.Resume;

/// <summary>
/// A game against the expert, stopped and continued where nothing asks for the expert: the saved game keeps
/// the seats the expert plays and its random source, so the game plays on as it would have.
/// </summary>
public sealed class ContinuedExpertGameTests : SimulationTest
{
    private static readonly SimulationOptions WithExperts = StoppedGame.Options with { ExpertSeats = [PlayerId.One, PlayerId.Three] };
    private static readonly Lazy<GameRecord> Whole = new(() => StoppedGame.Uninterrupted(options: WithExperts));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 6)]
    [InlineData(2, 11)]
    public void A_continued_game_keeps_its_expert_seats_and_the_experts_source(int round, int trick)
    {
        var whole = Whole.Value;
        var saved = StoppedGame.StopWhen(game => game.Round.CurrentGameCount == round && game.Round.GameState == GameState.Playing && game.Round.Pool.Count == trick * 4, WithExperts)
            ?? throw new Xunit.Sdk.XunitException("nothing was saved before the stop");
        Assert.Contains("<PlayerId>One</PlayerId>", Regex.Match(saved, "<ExpertSeats>.*</ExpertSeats>", RegexOptions.Singleline).Value);
        Assert.Matches("<ExpertRandomState>-?[1-9][0-9]*</ExpertRandomState>", saved);

        var continued = StoppedGame.Continue(saved);

        var plays = StoppedGame.Plays(continued);
        Assert.NotEmpty(plays);
        Assert.Equal(StoppedGame.Plays(whole).TakeLast(plays.Count), plays);
        Assert.Equal(whole.Winners, continued.Winners);
    }

    [Fact]
    public void The_expert_plays_other_cards_than_the_standard_rules_in_that_game()
    {
        Assert.NotEqual(StoppedGame.Plays(StoppedGame.Uninterrupted()), StoppedGame.Plays(Whole.Value));
    }
}
