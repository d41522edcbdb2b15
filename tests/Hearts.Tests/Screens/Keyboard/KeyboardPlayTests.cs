/*
 * Plays at the table without a pointer for the moves under test: arrows and Enter for the hand,
 * Tab and Enter for a popup, Escape as the back key. TableAtSeatOnesTurn brings the game to seat
 * one's turn and gives access to the hand's and the popup's keyboard handlers. The tests press
 * keys on its host, wait for the card or popup to settle, and then read the highlight, the focus
 * or the scene.
 */
using Engine;
using Hearts.Tests.Screens.Boot;
using kestrel.ui.popup;

namespace Hearts.Tests.Screens.Keyboard;

/// <summary>The game played from the keyboard: the hand's highlight and Enter, the popups' Tab focus, Escape as the back key.</summary>
public sealed class KeyboardPlayTests : IDisposable
{
    private readonly TableAtSeatOnesTurn _table = new();

    [Fact]
    public void Arrow_keys_move_a_highlight_over_the_legal_cards_and_Enter_plays_the_highlighted_one()
    {
        // Rounds open on the Club 2 alone; play on by keys until a turn offers a choice.
        while (true)
        {
            // Copied into a list of its own, so the comparisons of this turn keep working on the
            // cards that were legal when it began.
            var legal = _table.Controller.PlayableCards.ToList();
            _table.Host.PressKey(Key.Right);
            Assert.Same(legal[0], TableAtSeatOnesTurn.HandKeys.Highlighted);
            Assert.True(legal[0].Owner.GetComponent<CardHoverLift>()!.IsLifted);
            if (legal.Count > 1)
            {
                _table.Host.PressKey(Key.Right);
                Assert.Same(legal[1], TableAtSeatOnesTurn.HandKeys.Highlighted);
                // The first Left goes back to index 0 and the second wraps to the end: with three
                // legal cards the highlight moves 1, 0, 2.
                _table.Host.PressKey(Key.Left);
                _table.Host.PressKey(Key.Left);
                Assert.Same(legal[^1], TableAtSeatOnesTurn.HandKeys.Highlighted);
                Assert.False(legal[0].Owner.GetComponent<CardHoverLift>()!.IsLifted);
                Assert.All(_table.Hand.Except(legal), c => Assert.NotSame(c, TableAtSeatOnesTurn.HandKeys.Highlighted));
            }

            var chosen = TableAtSeatOnesTurn.HandKeys.Highlighted!;
            var before = _table.Hand.Count;
            _table.Host.PressKey(Key.Enter);
            _table.Host.RunUntil(() => _table.Hand.Count == before - 1, 600);
            Assert.DoesNotContain(chosen, _table.Hand);
            Assert.Equal((int)Holder.Center, chosen.Data.Holder);
            // The test ends only after a turn that offered a choice; a turn with a single legal
            // card has not exercised moving or wrapping.
            if (legal.Count > 1)
            {
                return;
            }

            _table.RunUntilSeatOnesTurn();
        }
    }

    [Fact]
    public void Tab_moves_the_focus_over_a_popups_buttons_and_Enter_presses_the_focused_one()
    {
        _table.Host.PressKey(Key.Escape);
        _table.Game.RunUntilPopupsSettle();
        var question = Assert.IsType<ConfirmPopup>(PopupManager.Instance.TopPopup);

        _table.Host.PressKey(Key.Tab);
        Assert.Same(question.BtnOk, TableAtSeatOnesTurn.PopupKeys.Focused);
        // Tabs on until the cancel button has the focus, so the test does not depend on how many
        // buttons lie between.
        while (TableAtSeatOnesTurn.PopupKeys.Focused != question.BtnCancel)
        {
            _table.Host.PressKey(Key.Tab);
        }

        _table.Host.PressKey(Key.Enter);
        _table.Game.RunUntilPopupsSettle();

        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
        Assert.Equal(nameof(SceneNames.Game), _table.Game.Scene);

        // The popup's own default is back for its next show: Enter answers yes and leaves the table.
        _table.Host.PressKey(Key.Escape);
        _table.Game.RunUntilPopupsSettle();
        // No Tab precedes this Enter, so it must act on the popup's default button and not on the
        // cancel button focused last time.
        _table.Host.PressKey(Key.Enter);
        _table.Game.RunUntilScene(SceneNames.Start);
    }

    [Fact]
    public void Escape_closes_the_settings_through_their_close_button_and_the_table_goes_on()
    {
        _table.Game.ClickAndSettle("BtnSettings");
        var settings = PopupManager.Instance.TopPopup;
        Assert.IsType<SettingsPopup>(settings);

        _table.Host.PressKey(Key.Escape);
        _table.Game.RunUntilPopupsSettle();

        // A count of zero also shows that Escape closed the settings without raising the
        // return-home question.
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
        Assert.Equal(nameof(SceneNames.Game), _table.Game.Scene);
    }

    public void Dispose() => _table.Dispose();
}
