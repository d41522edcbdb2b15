/*
 * Checks how cards react to the pointer and how the table behaves while the application is paused.
 * Each test starts at seat one's turn, feeds pointer, key or pause events to the headless host and
 * runs it on before reading the lift, the clock or the centre cards.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Screens.Keyboard;

/// <summary>The table under the pointer and while the window is minimised.</summary>
public sealed class TablePolishTests : IDisposable
{
    private readonly TableAtSeatOnesTurn _table = new();

    [Fact]
    public void A_legal_card_under_the_pointer_lifts_and_settles_again_when_the_pointer_leaves()
    {
        var card = _table.Controller.PlayableCards[0];
        var lift = card.Owner.GetComponent<CardHoverLift>()!;

        _table.Host.MovePointer(HeadlessHost.AimAt(card.Owner, out var reached));
        _table.Host.RunFor(0.5f);

        Assert.True(reached);
        Assert.True(lift.IsLifted);
        Assert.Equal(CardHoverLift.LiftHeight, card.Front.Transform.LocalPosition.Y, 3);

        // The pointer leaves the window altogether instead of moving to another spot, so no other
        // card is hovered while this one settles.
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerLeave, Vector2.Zero));
        _table.Host.RunFor(0.5f);

        Assert.False(lift.IsLifted);
        Assert.Equal(0f, card.Front.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_card_seat_one_may_not_play_does_not_lift()
    {
        // Plays the first legal card by keyboard until the hand holds one that may not be played.
        // A hand has 13 cards, which bounds the number of turns.
        for (var turn = 0; _table.Hand.TrueForAll(_table.Controller.AllowPlayCard); turn++)
        {
            Assert.True(turn < 13, "every card of every turn was legal");
            _table.Host.PressKey(Key.Right);
            _table.Host.PressKey(Key.Enter);
            _table.RunUntilSeatOnesTurn();
        }

        var illegal = _table.Hand.First(c => !_table.Controller.AllowPlayCard(c));
        _table.Host.MovePointer(HeadlessHost.AimAt(illegal.Owner, out _));
        _table.Host.RunFor(0.5f);

        Assert.False(illegal.Owner.GetComponent<CardHoverLift>()!.IsLifted);
    }

    [Fact]
    public void A_minimised_window_holds_the_game_clock_and_every_timer_until_it_comes_back()
    {
        _table.Host.PressKey(Key.Right);
        _table.Host.PressKey(Key.Enter);
        // Both values are taken right after Enter, so the pause falls while the turn is still
        // going on.
        var clock = Runtime.Current.Time.Now;
        var trick = _table.Controller.CardHolders.Center.Cards.Count;

        Application.NotifyPause(true);
        _table.Host.Step(600);

        Assert.Equal(clock, Runtime.Current.Time.Now);
        Assert.Equal(trick, _table.Controller.CardHolders.Center.Cards.Count);

        Application.NotifyPause(false);
        // A changed centre count after resuming shows that play goes on from where it was held.
        _table.Host.RunUntil(() => _table.Controller.CardHolders.Center.Cards.Count != trick, 600);
    }

    public void Dispose() => _table.Dispose();
}
