/*
 * Tests the parts of the controller that sit below the Hearts rules. Seat order, leader and guide
 * log are asked of a full TestTable, timed steps are watched through StepRecorder, and rules left
 * unfilled are reached through BareGame. Steps advance only when the test ticks the runtime, so
 * the runtime must exist before the controller is added, and time passes in frames of 1/60 second.
 */
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>The seats' order, the leading seat and the timed steps of the base controller.</summary>
public sealed class StepMachineTests
{
    /// <summary>
    /// Seat 4 wraps to 1, and -1, the value for no seat, also leads to 1.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(-1, 1)]
    [InlineData(2, 3)]
    public void Play_passes_to_the_next_seat_and_from_the_last_back_to_the_first(int current, int next)
    {
        var table = new TestTable();
        table.Game.Round.CurrentPlayer = current;

        Assert.Equal(next, table.Game.GetNextPlayerData().Id);
    }

    /// <summary>
    /// Left counts down and wraps from 1 to 4; right counts up and wraps from 4 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, CardPassingTypeId.Left, 4)]
    [InlineData(2, CardPassingTypeId.Left, 1)]
    [InlineData(4, CardPassingTypeId.Right, 1)]
    [InlineData(1, CardPassingTypeId.Right, 2)]
    public void Passing_left_goes_to_the_next_lower_seat_and_right_to_the_next_higher(int seat, CardPassingTypeId direction, int target)
    {
        var table = new TestTable();

        Assert.Equal(target, table.Game.GetNextPassingCardsPlayerData(seat, direction).Id);
    }

    [Theory]
    [InlineData(new[] { 10, 10, 5, 3 }, 1)]
    [InlineData(new[] { 3, 12, 12, 0 }, 2)]
    public void The_leading_seat_has_the_most_points_and_the_first_of_a_tie_wins(int[] totals, int leader)
    {
        var table = new TestTable();
        // RoundPoints fills TurnScore, not TotalScore, so the leader is found here from points of
        // the round still in progress.
        table.RoundPoints(totals);

        Assert.Equal(leader, table.Game.GetPlayerDataScoreMax().Id);
    }

    [Fact]
    public void A_step_with_no_wait_runs_on_a_later_frame_never_inside_the_call()
    {
        Runtime.Create(1);
        var steps = new SceneObject("Steps").AddComponent<StepRecorder>();

        // A wait of 0 still queues the step. The caller can therefore finish its own work, and set
        // state the step will read, before the step begins.
        steps.StartGameStep(GameStep.TurnStart, 0);
        Assert.Empty(steps.Calls);

        Runtime.Current.Tick(1 / 60f);
        Assert.Equal(["TurnStart"], steps.Calls);
    }

    [Fact]
    public void A_step_runs_after_its_wait_and_an_unknown_step_does_nothing()
    {
        Runtime.Create(1);
        var steps = new SceneObject("Steps").AddComponent<StepRecorder>();
        // Half a second is about 30 frames. The first 20 ticks reach 0.33 seconds, too early for
        // the step; the next 20 reach 0.67 seconds, by which time it has run once.
        steps.StartGameStep(GameStep.TurnEnd, 0.5f);
        // The value 9 names no step. Its wait is 0, so it falls due within the first 20 frames and
        // must pass without a call or an exception.
        steps.StartGameStep((GameStep)9, 0);

        for (var frame = 0; frame < 20; frame++)
        {
            Runtime.Current.Tick(1 / 60f);
        }

        Assert.Empty(steps.Calls);
        for (var frame = 0; frame < 20; frame++)
        {
            Runtime.Current.Tick(1 / 60f);
        }

        Assert.Equal(["TurnEnd"], steps.Calls);
        // Nothing may stay queued after both steps have come due, or a step could fire again
        // later.
        Assert.False(steps.IsInvoking());
    }

    [Fact]
    public void A_pending_step_dies_with_its_controller()
    {
        Runtime.Create(1);
        var steps = new SceneObject("Steps").AddComponent<StepRecorder>();
        steps.StartGameStep(GameStep.Start, 0.1f);

        // The wait of 0.1 seconds is about 6 frames, so the 20 ticks after the destruction go well
        // past the moment the step would have run.
        SceneObject.Destroy(steps.Owner);
        for (var frame = 0; frame < 20; frame++)
        {
            Runtime.Current.Tick(1 / 60f);
        }

        Assert.Empty(steps.Calls);
    }

    /// <summary>
    /// Messages are compared letter for letter, wording and spelling included. The one for
    /// OnGetBestPlayCardForGamePlay names OnGetBestPlayCard, so the hook's name cannot be used to
    /// build the expected text.
    /// </summary>
    [Theory]
    [InlineData("OnSelectPlayableCards", "This function must be fill: _playableCards!")]
    [InlineData("OnCreateDeck", "This function must be fill: OnCreateDeck!")]
    [InlineData("OnSetRoundEndScores", "This function must be fill: OnSetRoundEndScores!")]
    [InlineData("OnGetBestPlayCardForStartPlayer", "This function must be override: OnGetBestPlayCardForStartPlayer(List<Card> sourceList)")]
    [InlineData("OnGetBestPlayCardForGamePlay", "This function must be override: OnGetBestPlayCard(List<Card> sourceList)")]
    [InlineData("OnGetBestPlayCardForLastPlayer", "This function must be override: OnGetBestPlayCardForLastPlayer(List<Card> sourceList)")]
    public void A_controller_that_leaves_a_rule_unfilled_stops_with_its_message(string hook, string message)
    {
        Runtime.Create(1);
        var bare = new SceneObject("Bare").AddComponent<BareGame>();

        var error = Assert.Throws<InvalidOperationException>(() => bare.Call(hook));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void The_card_guide_log_lists_each_guides_place_and_tilt_within_a_half_turn()
    {
        var table = new TestTable();
        var left = new SceneObject("Left");
        left.Transform.LocalPosition = new System.Numerics.Vector3(-0.92f, 0, 0);
        left.Transform.LocalRotation = 10;
        var right = new SceneObject("Right");
        right.Transform.LocalPosition = new System.Numerics.Vector3(0.96f, 0.1f, 0);
        // A tilt above a half turn is logged as its negative equal: 350 becomes 350 - 360 = -10,
        // while 10 stays as it is.
        right.Transform.LocalRotation = 350;
        table.Game.CardGuides_2 = [left, right];
        using var log = Log.Capture();

        table.Game.WriteCardGuideLog(2);
        // No guides were set for 14 cards, so only the heading with a count of 0 is written.
        table.Game.WriteCardGuideLog(14);

        Assert.Equal(["CARDS: 2\n1 | -0.92 , 0 | 10\n2 | 0.96 , 0.1 | -10\n", "CARDS: 0\n"], log.Messages(LogLevel.Warning));
    }

    /// <summary>
    /// Overrides the step handlers to note their names without calling the base, so the timing can
    /// be tested with no cards, seats or data.
    /// </summary>
    private sealed class StepRecorder : BaseGameManager
    {
        public List<string> Calls { get; } = [];

        protected override void OnGameStart() => Calls.Add("Start");

        protected override void OnGameTurnStart() => Calls.Add("TurnStart");

        protected override void OnGameTurnEnd() => Calls.Add("TurnEnd");
    }

    /// <summary>
    /// Overrides no rule, so each call ends in the base version, which throws. Being a subclass, it
    /// can also reach protected members.
    /// </summary>
    private sealed class BareGame : GameManager
    {
        public void Call(string hook)
        {
            switch (hook)
            {
                case "OnSelectPlayableCards":
                    OnSelectPlayableCards(1);
                    break;
                case "OnCreateDeck":
                    CreateDeck();
                    break;
                case "OnSetRoundEndScores":
                    SetRoundEndScores();
                    break;
                case "OnGetBestPlayCardForStartPlayer":
                    GetBestPlayCardForStartPlayer([]);
                    break;
                case "OnGetBestPlayCardForGamePlay":
                    GetBestPlayCardForGamePlay([]);
                    break;
                // OnGetBestPlayCardForLastPlayer lands here, and so would a misspelt name. A new
                // hook needs its own case above, or it would test this one instead.
                default:
                    GetBestPlayCardForLastPlayer([]);
                    break;
            }
        }
    }
}
