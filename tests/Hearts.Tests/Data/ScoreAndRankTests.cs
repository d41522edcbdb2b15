/*
 * Checks the bounds of the lifetime score and the ranks derived from it. StartWith saves a score
 * and loads the managers, after which a test reads the ladder through Ranks and AchievementHelper,
 * or changes the total through Score. The thresholds come from the shipped ladder, so a change to
 * that data can break the expected orders here.
 */
using kestrel.data.managers.score;

namespace Hearts.Tests.Data;

public sealed class ScoreAndRankTests : DataTest
{
    private static ScoreDataManager Score => Data.ScoreDataManager;

    private static AchievementDataManager Ranks => Data.AchievementDataManager;

    /// <summary>Starts the game with that lifetime score already saved.</summary>
    private void StartWith(int lifetimeScore)
    {
        WriteUserFile("user_score", $"<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Value>{lifetimeScore}</Value></KUserScoreData></DataList></UserDataCollection>");
        LoadAll();
    }

    [Theory]
    [InlineData(0, null, 1)]
    [InlineData(49, null, 1)]
    [InlineData(50, 1, 2)]
    [InlineData(51, 1, 2)]
    [InlineData(149, 1, 2)]
    [InlineData(150, 2, 3)]
    [InlineData(79_999, 19, 20)]
    [InlineData(80_000, 20, null)]
    [InlineData(1_000_000, 20, null)]
    public void The_current_rank_is_the_highest_reached_and_the_rank_in_progress_the_next_one(int score, int? current, int? inProgress)
    {
        StartWith(score);

        Assert.Equal(current, AchievementHelper.GetCurrentAchievementData()?.Order);
        Assert.Equal(inProgress, Ranks.GetAchievementDataByValue(score)?.Order);
        // Orders run from 1 without gaps, so the number of completed ranks equals the current
        // order, with 0 standing for no rank yet.
        Assert.Equal(current ?? 0, Ranks.DataCollection.DataList.Count(r => r.IsCompleted));
    }

    [Fact]
    public void A_rank_at_exactly_its_threshold_is_reached_and_skipped_as_the_rank_in_progress()
    {
        StartWith(300);

        var third = Ranks.GetAchievementDataByOrder(3)!;
        Assert.Equal(300, third.MaxValue);
        Assert.True(third.IsCompleted);
        // A rank is in progress only while the score is below its MaxValue: 299 would give rank 3,
        // but 300 gives rank 4.
        Assert.Equal(4, Ranks.GetAchievementDataByValue(300)!.Order);
        Assert.Same(third, AchievementHelper.GetCurrentAchievementData());
    }

    [Theory]
    [InlineData(1, null, 2)]
    [InlineData(20, 19, null)]
    [InlineData(7, 6, 8)]
    public void Neighbouring_ranks_stop_at_the_ends_of_the_ladder(int order, int? previous, int? next)
    {
        LoadAll();

        Assert.Equal(previous, AchievementHelper.GetPrevAchievementData(order)?.Order);
        Assert.Equal(next, AchievementHelper.GetNextAchievementData(order)?.Order);
        Assert.Equal(1, AchievementHelper.GetFirstAchievementData().Order);
        Assert.Equal(20, AchievementHelper.GetLastAchievementData().Order);
        Assert.True(Ranks.AllowComplete(Ranks.GetAchievementDataByOrder(order)!, Ranks.GetAchievementDataByOrder(order)!.MaxValue));
    }

    [Theory]
    [InlineData(0, 75, 75)]
    [InlineData(999_999_950, 100, 999_999_999)]
    [InlineData(999_999_999, int.MaxValue, 999_999_999)]
    public void An_increase_is_kept_within_the_bounds_and_the_events_see_the_kept_value(int start, int credit, int expected)
    {
        StartWith(start);
        var seen = new List<string>();
        // Handlers are added after StartWith because loading creates the managers, and handlers on
        // earlier ones would not be told.
        Score.OnSetScore += s => seen.Add($"set {s.Value}");
        Score.OnIncreaseScore += s => seen.Add($"increase {s.Value}");

        // 999,999,950 + 100 is held at 999,999,999. Adding int.MaxValue to the top score would
        // wrap to a negative number in plain int arithmetic, so that case shows the sum does not
        // overflow.
        Score.IncreaseTotalScore(credit);

        Assert.Equal(expected, Score.GetTotalScore());
        // The set event comes before the increase event, and both carry the bounded value, not the
        // requested one.
        Assert.Equal([$"set {expected}", $"increase {expected}"], seen);
        // The file still holds the starting value, because an increase changes memory only.
        Assert.Contains($"<Value>{start}</Value>", File.ReadAllText(UserFile("user_score")));
    }

    [Fact]
    public void A_decrease_never_goes_below_the_lower_bound()
    {
        StartWith(30);
        KUserScoreData? told = null;
        Score.OnDecreaseScore += s => told = s;

        Score.DecreaseScore(1, 100);

        // 30 - 100 would be -70; the total stops at 0, and the event carries that 0 too.
        Assert.Equal(0, Score.GetTotalScore());
        Assert.Equal(0, told!.Value);
    }

    [Fact]
    public void A_credit_to_a_score_file_without_a_lifetime_record_starts_a_new_record_within_the_bounds()
    {
        WriteUserFile("user_score", "<UserDataCollection><DataList /></UserDataCollection>");
        LoadAll();

        // Without a record of type 1 the total reads as 0 instead of failing.
        Assert.Equal(0, Score.GetTotalScore());

        Score.IncreaseTotalScore(40);

        Assert.Equal(40, Score.GetTotalScore());
        // The new record must be linked to its ScoreData, as a loaded one is.
        Assert.NotNull(Score.GetUserScoreData(1)!.ScoreData);
    }
}
