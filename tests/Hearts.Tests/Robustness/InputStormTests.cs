using System.Numerics;
using Engine;
using Hearts.Simulation;
using Hearts.Tests.Simulation;

namespace Hearts.Tests.Robustness;

/// <summary>
/// Random clicks (many on the scene's own buttons), drags, wheel turns, key presses and window resizes, most
/// of them while cards fly, tricks are swept and popups slide, on top of games that seat One plays on: the
/// table never breaks, no exception escapes, every round still follows the rules and the games reach their end.
/// </summary>
public sealed class InputStormTests : SimulationTest
{
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.F11, Key.Backspace, Key.H];

    [Theory]
    [InlineData(1, CardPassingTypeId.Left)]
    [InlineData(2, CardPassingTypeId.Right)]
    [InlineData(3, CardPassingTypeId.Off)]
    public void A_storm_of_input_at_any_moment_never_breaks_the_game(int seed, CardPassingTypeId passing)
    {
        var storm = new GameRandom(seed);
        var rounds = 0;
        var popupsSeen = new HashSet<string>();
        Vector2? release = null;
        using var simulator = new GameSimulator(new SimulationOptions { Games = 3, Seed = seed, Passing = passing, GameEndScore = 50 });
        var host = simulator.Host;
        simulator.RoundFinished += (round, game) =>
        {
            rounds++;
            TableChecks.AssertRoundEnd(round, game);
        };
        simulator.FrameRun += () =>
        {
            if (Runtime.Current.FindComponents<HeartsGameManager>().FirstOrDefault() is { } game)
            {
                TableChecks.AssertConsistent(game);
            }

            if (PopupManager.Exists && PopupManager.Instance.TopPopup?.RegisterData?.Name is { } name)
            {
                popupsSeen.Add(name);
            }

            if (release is { } up)
            {
                InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, up));
                release = null;
                return;
            }

            // Busy moments (cards in flight, sweeps, slides) get most of the storm.
            if (storm.Range(0, 100) >= (Runtime.Current.ActiveTweenCount > 0 ? 40 : 10))
            {
                return;
            }

            var point = new Vector2(storm.Range(-20, host.Renderer.Width + 20), storm.Range(-20, host.Renderer.Height + 20));
            switch (storm.Range(0, 12))
            {
                case < 4:
                    point = AButton(storm) ?? point;
                    InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, point));
                    InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, point));
                    release = point;
                    break;
                case < 6:
                    InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, point));
                    release = point + new Vector2(storm.Range(-300, 300), storm.Range(-300, 300));
                    break;
                case 6:
                    InputEvents.Enqueue(new InputEvent(InputEventKind.Wheel, point, Wheel: storm.Range(-3f, 3f)));
                    break;
                case < 10:
                    var key = Keys[storm.Range(0, Keys.Length)];
                    InputEvents.Enqueue(new InputEvent(InputEventKind.KeyDown, point, Key: key));
                    InputEvents.Enqueue(new InputEvent(InputEventKind.KeyUp, point, Key: key));
                    break;
                default:
                    // The window letterboxes the game, so its viewport is always 9:16, of any size.
                    var width = storm.Range(90, 1200);
                    host.Resize(width, width * 16 / 9);
                    break;
            }
        };

        var games = simulator.Run().ToList();

        Assert.Equal(3, games.Count);
        Assert.True(rounds >= 3);
        // A storm that leaves the table comes back through the continue button: the round it left was dealt before its log.
        Assert.All(games, g => Assert.All(g.Rounds.Where(r => r.Deal.Count > 0), r => GameRecordRules.AssertRound(r, passing.ToString())));
        // The storm reached the game: it opened screens the autoplay never asks for.
        Assert.Contains(popupsSeen, n => n is nameof(PopupName.SettingsPopup) or nameof(PopupName.ConfirmPopup));
    }

    /// <summary>The point a click on one of the live buttons would aim at, when one can be reached.</summary>
    private static Vector2? AButton(GameRandom storm)
    {
        var buttons = Runtime.Current.FindComponents<Button>().Where(b => b.Owner.ActiveInHierarchy).ToList();
        if (buttons.Count == 0)
        {
            return null;
        }

        var aim = HeadlessHost.AimAt(buttons[storm.Range(0, buttons.Count)].Owner, out var reached);
        return reached ? aim : null;
    }
}
