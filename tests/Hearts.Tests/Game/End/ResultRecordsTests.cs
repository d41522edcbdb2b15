/*
 * Builds the round-end and game-end records from the same seats and round state, so that any
 * difference between the two comes from ResultRecords itself.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>The records of the result popups: the seats in seat order, the leaders marked, the round's number.</summary>
public sealed class ResultRecordsTests
{
    /// <summary>
    /// Winners holds seat ids, not list positions, and their order does not matter: 4 and 1 give
    /// W--W.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, "-W--")]
    [InlineData(new[] { 4, 1 }, "W--W")]
    [InlineData(new int[0], "----")]
    public void The_seats_keep_seat_order_with_the_leaders_marked_and_only_the_round_record_is_numbered(int[] winners, string marks)
    {
        var seats = Enumerable.Range(1, 4).Select(id => new PlayerData { Id = id }).ToList();
        var round = new RoundState { CurrentGameCount = 3, Winners = [.. winners] };
        GameEndPopupResultEvent answer = _ => { };

        var roundEnd = ResultRecords.RoundEnd(seats, round, answer, answer, answer);
        var gameEnd = ResultRecords.GameEnd(seats, round, answer, answer, answer);

        foreach (var record in new[] { roundEnd, gameEnd })
        {
            Assert.Equal(seats, record.PlayerVmList.Select(vm => vm.PlayerData));
            Assert.Equal(marks, string.Concat(record.PlayerVmList.Select(vm => vm.IsWon ? 'W' : '-')));
            Assert.Same(answer, record.OnOk);
        }

        // Both records come from round 3, but only the round-end record carries the number; the
        // game-end record has 0.
        Assert.Equal((3, 0), (roundEnd.CurrentGameCount, gameEnd.CurrentGameCount));
    }
}
