using Engine;
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.Robustness;

/// <summary>
/// Many whole games through the real flow, the invariants checked after every round: 52 cards dealt,
/// 13 tricks, 26 points or a shot moon, the table empty and agreeing with the log; no exception, no error
/// logged and no stuck state. HEARTS_SOAK_GAMES sets the count (200 when unset).
/// </summary>
public sealed class SoakTests : SimulationTest
{
    private static int GameCount =>
        int.TryParse(Environment.GetEnvironmentVariable("HEARTS_SOAK_GAMES"), out var count) && count > 0 ? count : 200;

    [Fact]
    public void Thousands_of_games_in_every_setting_end_without_an_exception_a_stuck_state_or_a_broken_rule()
    {
        var settings = new (CardPassingTypeId Passing, int GameEnd, bool Jack)[]
        {
            (CardPassingTypeId.Off, 100, false),
            (CardPassingTypeId.Left, 50, true),
            (CardPassingTypeId.Right, 150, false),
        };
        using var log = Log.Capture();
        var played = 0;
        for (var i = 0; i < settings.Length; i++)
        {
            var (passing, gameEnd, jack) = settings[i];
            var games = (GameCount / settings.Length) + (i < GameCount % settings.Length ? 1 : 0);
            var rounds = 0;
            using var simulator = new GameSimulator(new SimulationOptions
            {
                Games = games,
                Seed = 10_000 * (i + 1),
                Passing = passing,
                GameEndScore = gameEnd,
                HasDiamondJack = jack,
            });
            simulator.RoundFinished += (round, game) =>
            {
                rounds++;
                TableChecks.AssertRoundEnd(round, game);
            };
            foreach (var game in simulator.Run())
            {
                GameRecordRules.AssertFollowsTheRules(game);
                played++;
            }

            Assert.True(rounds >= games, $"{passing}: {rounds} rounds in {games} games");
        }

        Assert.Equal(GameCount, played);
        Assert.Empty(log.Messages(LogLevel.Error));
    }
}
