/*
 * Plays one seeded round per speed and measures it on the runtime's clock. PlayRound starts a
 * table session from a preferences file with the wanted speed, listens to the card animations and
 * gathers plays, times and scores in a PlayedRound. One test compares the times with the expected
 * seconds, the other compares plays and scores between speeds. PreferencesFile is also used by
 * other test classes to start or check a game.
 */
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>
/// The game speed measured on the game's clock while a seeded round is played through real clicks: the
/// finished trick's hold and the computer seats' waits follow the speed, and the cards played do not.
/// </summary>
public sealed class GameSpeedTests
{
    /// <summary>
    /// The clock moves in frames, so measured times may run over the expected ones by a few of
    /// these.
    /// </summary>
    private const double Frame = 1.0 / 60;
    /// <summary>
    /// The collected trick's flight, which is part of every measured sweep time and is the same at
    /// all three speeds.
    /// </summary>
    private const float SweepSeconds = 0.2f;

    /// <summary>
    /// For each speed: the seconds a full trick holds, then the seconds a computer seat waits.
    /// </summary>
    public static TheoryData<GameSpeed, double, double> Speeds => new()
    {
        { GameSpeed.Relaxed, 1.0, 0.75 },
        { GameSpeed.Normal, 0.15, 0.5 },
        { GameSpeed.Fast, 0.075, 0.25 },
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void The_trick_hold_and_the_computer_wait_follow_the_speed(GameSpeed speed, double hold, double computerWait)
    {
        var round = PlayRound(speed);

        // For Normal this allows 0.15 + 0.2 = 0.35 up to about 0.383 seconds.
        Assert.All(round.SweepTimes, measured => Assert.InRange(measured, hold + SweepSeconds, hold + SweepSeconds + (2 * Frame)));
        // For Normal this allows 0.5 up to 0.55 seconds.
        Assert.All(round.ComputerWaits, measured => Assert.InRange(measured, computerWait, computerWait + (3 * Frame)));
        Assert.Equal(13, round.SweepTimes.Count);
        Assert.NotEmpty(round.ComputerWaits);
    }

    [Fact]
    public void Every_speed_plays_the_seed_s_same_cards_in_the_same_order_and_scores()
    {
        var normal = PlayRound(GameSpeed.Normal);
        Assert.Equal(52, normal.Plays.Count);
        foreach (var speed in new[] { GameSpeed.Relaxed, GameSpeed.Fast })
        {
            var other = PlayRound(speed);
            Assert.Equal(normal.Plays, other.Plays);
            Assert.Equal(normal.Scores, other.Scores);
        }
    }

    /// <summary>The preferences file as the settings write it.</summary>
    internal static (string, string) PreferencesFile(GameSpeed speed, Opponents opponents = Opponents.Standard) =>
        ("user_preferences", $"""
            <?xml version="1.0" encoding="utf-8"?>
            <UserDataCollection xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
              <UserPreferencesData>
                <GameSpeed>{speed}</GameSpeed>
                <Opponents>{opponents}</Opponents>
              </UserPreferencesData>
            </UserDataCollection>
            """);

    private static PlayedRound PlayRound(GameSpeed speed)
    {
        using var session = new TableSession(CardPassingTypeId.Off, 100, PreferencesFile(speed));
        var game = session.Game;
        var round = new PlayedRound();
        // Negative until a first card has landed, so the opening play is not measured against a
        // landing that did not happen.
        var lastLanding = -1.0;
        game.CardAnimationManager.OnPlayMoveStart += (card, move) =>
        {
            // Moves that do not go to the centre are not plays and must not enter the list.
            if (move.TargetHolder != game.CardHolders.Center)
            {
                return;
            }

            round.Plays.Add($"{move.PlayerId}:{TestTable.Name(card.Data)}");
            // Seat One's plays depend on the test's clicks, and a lead onto an empty centre comes
            // after a hold and a sweep, so both are left out of the waits.
            if (move.PlayerId != PlayerId.One && lastLanding >= 0 && game.CardHolders.Center.GetCount() > 0)
            {
                round.ComputerWaits.Add(Runtime.Current.Time.Now - lastLanding);
            }
        };
        game.CardAnimationManager.OnPlayMoveComplete += (_, move) =>
        {
            if (move.TargetHolder == game.CardHolders.Center)
            {
                lastLanding = Runtime.Current.Time.Now;
            }
        };
        // At this point the last landing is the trick's fourth card, so the difference is the hold
        // plus the sweep.
        game.CardAnimationManager.OnPlayCollectComplete += _ => round.SweepTimes.Add(Runtime.Current.Time.Now - lastLanding);
        // The handlers above have to be attached before this call, or the first plays would be
        // missed.
        session.PlayRound();
        round.Scores.AddRange(game.PlayerDataList.Select(p => p.ScoreVm.TotalScore));
        return round;
    }

    private sealed class PlayedRound
    {
        public List<string> Plays { get; } = [];

        public List<double> SweepTimes { get; } = [];

        /// <summary>From the card before landing to a computer seat's card leaving its hand, within a trick.</summary>
        public List<double> ComputerWaits { get; } = [];

        public List<int> Scores { get; } = [];
    }
}
