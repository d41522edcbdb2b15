/*
 * Checks that SimulationSummary.IsShotMoon judges a round by one seat's points summed over its
 * tricks, using rounds built from short strings.
 */
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

public sealed class SimulationSummaryTests
{
    /// <summary>Each trick as taker:points; "-" is a trick nobody has taken yet.</summary>
    [Theory]
    [InlineData(true, "One:13", "One:13")]
    [InlineData(true, "Two:0", "One:20", "Two:0", "One:6")]
    [InlineData(true, "-:5", "Three:26")]
    [InlineData(false, "One:13", "Two:13")]
    [InlineData(false, "One:25", "Two:1")]
    [InlineData(false, "-:26")]
    [InlineData(false)]
    public void A_round_counts_as_a_shot_moon_when_one_seat_took_all_26_points(bool shot, params string[] tricks)
    {
        var round = new RoundRecord();
        foreach (var trick in tricks)
        {
            var parts = trick.Split(':');
            // A "-" turns into a null taker, so "-:26" is a round whose 26 points belong to no
            // seat and must not count as a shot moon.
            round.Tricks.Add(new TrickRecord { Leader = "One", Taker = parts[0] == "-" ? null : parts[0], Points = int.Parse(parts[1]) });
        }

        Assert.Equal(shot, SimulationSummary.IsShotMoon(round));
    }
}
