/*
 * Runs a whole session without passing up to a computer seat's turn, opens the settings, and
 * compares the table before and after a stretch of running time. Closing the popup must then let
 * play go on.
 */
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>The table stands still while the player has the settings open, and plays on once they close.</summary>
public sealed class TableHoldTests
{
    [Fact]
    public void No_card_moves_and_no_turn_passes_while_the_settings_are_open()
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        var game = session.Game;
        var plays = 0;
        // Only moves that start towards the centre count as plays; dealing and collecting also
        // move cards but go elsewhere.
        game.CardAnimationManager.OnPlayMoveStart += (_, move) => plays += move.TargetHolder == game.CardHolders.Center ? 1 : 0;
        session.Host.RunUntil(() => game.Round.GameState == GameState.Playing && game.Round.CurrentPlayer != (int)PlayerId.One, TableSession.FrameCap);

        session.App.ClickAndSettle("BtnSettings");
        // A card already in the air may still land. The snapshot waits for it, since its landing
        // could change the centre's count and look like a play.
        session.Host.RunUntil(() => game.CardAnimationManager.onMovingCardCount == 0, TableSession.FrameCap);
        var (playsBefore, seatBefore, centerBefore) = (plays, game.Round.CurrentPlayer, game.CardHolders.Center.GetCount());
        session.Host.RunFor(10);

        Assert.Equal((playsBefore, seatBefore, centerBefore), (plays, game.Round.CurrentPlayer, game.CardHolders.Center.GetCount()));

        session.Click(Assert.IsType<SettingsPopup>(TableSession.TopPopup).BtnClose!.Owner);
        // Either sign shows that the table moves again. If the turn comes to the user first, no
        // further play starts without a click, so waiting for a play alone could last until the
        // cap.
        session.Host.RunUntil(() => plays > playsBefore || session.IsUsersTurn(), TableSession.FrameCap);
    }
}
