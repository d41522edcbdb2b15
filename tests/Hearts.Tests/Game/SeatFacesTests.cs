/*
 * Credits a lifetime score first, then draws avatars and ranks, and checks that the computer seats
 * stand next to the user on the achievement ladder. TestTable has to be built before anything
 * else, because it creates the runtime and loads the data that the ladder and the scores come
 * from.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>The avatars and ranks drawn for the seats at the start of a game.</summary>
public sealed class SeatFacesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(20)]
    public void The_computer_seats_get_different_opponents_and_ranks_next_to_the_users(int reachedOrder)
    {
        var table = new TestTable();
        var data = DataManagers.Instance;
        var ladder = data.AchievementDataManager.DataCollection.DataList;
        // Order 0 credits nothing, which leaves the user without a rank. Otherwise the step's own
        // MaxValue is added, enough to reach that step.
        if (reachedOrder > 0)
        {
            data.ScoreDataManager.IncreaseTotalScore(ladder.Single(a => a.Order == reachedOrder).MaxValue);
        }

        var seats = table.Game.PlayerDataList;
        var faces = new SeatFaces();
        // A seat has rank -1 until DrawRanks has run.
        Assert.Equal(-1, faces.RankOf((int)PlayerId.Two));

        SeatFaces.DrawAvatars(seats);
        faces.DrawRanks();

        var opponents = seats.Skip(1).Select(p => p.AvatarData!).ToList();
        Assert.Equal(SeatFaces.OPPONENT_COUNT, opponents.DistinctBy(a => a.Id).Count());
        Assert.All(opponents, a => Assert.Equal(AvatarType.Opponent.ToInt(), a.Type));
        Assert.Null(seats[0].AvatarData);

        // The clamp keeps neighbours on the ladder: after order 5 they are 4 and 6, while a step
        // past the top falls back to the top one.
        int Rank(int order) => ladder.Single(a => a.Order == Math.Clamp(order, 1, ladder.Count)).Id;
        Assert.Equal(reachedOrder == 0 ? -1 : Rank(reachedOrder), faces.RankOf((int)PlayerId.One));
        var neighbours = reachedOrder == 0 ? [Rank(1)] : new[] { Rank(reachedOrder - 1), Rank(reachedOrder + 1) };
        Assert.All([PlayerId.Two, PlayerId.Three, PlayerId.Four], seat => Assert.Contains(faces.RankOf((int)seat), neighbours));
    }
}
