/*
 * Checks how SeatRing walks and searches the seats it was given through Take, which must come
 * before any other call. The walking and leader tests use four bare seats with ids 1 to 4 from
 * Ring(), while the last test builds its own seats with types and old scores to see what Take does
 * to them.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>The walks around the four seats: the next to play, the target of a pass, the leader by points.</summary>
public sealed class SeatRingTests
{
    /// <summary>
    /// Seat -1 means nobody has played yet: play starts at seat 1, and the left target is 4, as it
    /// is for seat 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 4)]
    [InlineData(2, 3, 3, 1)]
    [InlineData(4, 1, 1, 3)]
    [InlineData(-1, 1, 1, 4)]
    public void Play_and_passes_go_round_the_table_and_wrap_at_its_ends(int seat, int after, int passRight, int passLeft)
    {
        var ring = Ring();

        Assert.Equal(after, ring.After(seat).Id);
        Assert.Equal(passRight, ring.PassTarget(seat, CardPassingTypeId.Right).Id);
        Assert.Equal(passLeft, ring.PassTarget(seat, CardPassingTypeId.Left).Id);
        // Off still yields the left target, so getting a seat back does not show that cards are
        // passed this round.
        Assert.Equal(passLeft, ring.PassTarget(seat, CardPassingTypeId.Off).Id);
    }

    /// <summary>
    /// In the last row the sums are 15, 30, 46 and 0, so seat 3 leads only because its 26 points of
    /// the round count. In the second row seats 2 and 4 tie at 30 and the lower seat wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, 1)]
    [InlineData(new[] { 10, 30, 20, 30 }, new[] { 0, 0, 0, 0 }, 2)]
    [InlineData(new[] { 10, 30, 20, 0 }, new[] { 5, 0, 26, 0 }, 3)]
    public void The_leader_has_the_most_points_with_the_round_in_progress_the_first_on_a_tie(int[] totals, int[] round, int leader)
    {
        var ring = Ring();
        for (var i = 0; i < 4; i++)
        {
            ring.All[i].ScoreVm.TotalScore = totals[i];
            ring.All[i].ScoreVm.TurnScore = round[i];
        }

        Assert.Equal(leader, ring.ScoreLeader().Id);
    }

    [Fact]
    public void Taken_seats_start_with_fresh_scores_and_are_found_by_id_and_type()
    {
        // Scores start at 3, 4 and 5 so that a reset to zero can be told from values never
        // touched.
        var seats = Enumerable.Range(1, 4).Select(id => new PlayerData { Id = id, Type = (int)(id == 1 ? PlayerType.User : PlayerType.Cpu), ScoreVm = new PlayerScoreVM(3, 4, 5) }).ToList();
        var ring = new SeatRing();
        ring.Take(seats);

        // The ring holds the very list it was given, so later changes to that list show in the
        // ring too.
        Assert.Same(seats, ring.All);
        Assert.All(seats, s => Assert.Equal((0, 0, 0), (s.ScoreVm.TurnScore, s.ScoreVm.TurnScoreTotal, s.ScoreVm.TotalScore)));
        Assert.Same(seats[2], ring.Find(3));
        Assert.Null(ring.Find(5));
        Assert.Equal([2, 3, 4], ring.OfType(PlayerType.Cpu).Select(s => s.Id));
    }

    private static SeatRing Ring()
    {
        var ring = new SeatRing();
        ring.Take([.. Enumerable.Range(1, 4).Select(id => new PlayerData { Id = id })]);
        return ring;
    }
}
