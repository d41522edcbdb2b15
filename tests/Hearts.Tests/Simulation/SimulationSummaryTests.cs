/*
 * Builds small round records from short strings and checks whether SimulationSummary calls them a
 * shot moon.
 */
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

public sealed class SimulationSummaryTests
{
    /// <summary>
    /// Six Hearts here and seven below make all 13, split so that a moon can be spread over several
    /// tricks.
    /// </summary>
    private const string LowHearts = "H2,H3,H4,H5,H6,H7";
    private const string HighHearts = "H8,H9,H10,HJ,HQ,HK,HA";

    /// <summary>Each trick as taker:cards; "-" is a trick nobody has taken yet.</summary>
    [Theory]
    [InlineData(true, "One:" + LowHearts + ",SQ", "Two:C2,D3", "One:" + HighHearts)]
    [InlineData(true, "Three:" + LowHearts, "One:DJ", "Three:" + HighHearts + ",SQ")]
    [InlineData(false, "One:" + LowHearts + ",SQ", "Two:" + HighHearts)]
    [InlineData(false, "One:" + LowHearts + "," + HighHearts, "Two:SQ")]
    [InlineData(false, "-:" + LowHearts + "," + HighHearts + ",SQ")]
    [InlineData(false)]
    public void A_round_counts_as_a_shot_moon_when_one_seat_took_every_Heart_and_the_Spade_Q(bool shot, params string[] tricks)
    {
        // The case without tricks leaves the round empty, which must count as no moon.
        var round = new RoundRecord();
        foreach (var trick in tricks)
        {
            var parts = trick.Split(':');
            // Leader and player stay "One" in each case, so a moon by Three can be found only from
            // the taker.
            var record = new TrickRecord { Leader = "One", Taker = parts[0] == "-" ? null : parts[0] };
            record.Cards.AddRange(parts[1].Split(',').Select(card => new PlayRecord("One", card)));
            round.Tricks.Add(record);
        }

        Assert.Equal(shot, SimulationSummary.IsShotMoon(round));
    }
}
