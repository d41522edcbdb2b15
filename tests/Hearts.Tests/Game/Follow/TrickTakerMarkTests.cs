/*
 * Plays three tricks at the Relaxed speed and inspects the table in the middle of each hold. The
 * loop alternates between clicking a card when seat One is to move and checking a full centre.
 * After the checks it waits until the sweep has emptied the centre, so the same trick is not
 * counted twice.
 */
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>While a finished trick holds, the taking card is lifted above the others with a glow and the taker's panel flashes.</summary>
public sealed class TrickTakerMarkTests
{
    [Fact]
    public void The_taking_card_glows_above_the_trick_and_the_taker_s_panel_flashes_until_the_sweep()
    {
        using var session = new TableSession(CardPassingTypeId.Off, 100, GameSpeedTests.PreferencesFile(GameSpeed.Relaxed));
        var game = session.Game;
        var marked = 0;
        while (marked < 3)
        {
            // Two events can end the wait: seat One has to be clicked on, or the fourth card is
            // down.
            session.Host.RunUntil(() => session.IsUsersTurn() || game.CardHolders.Center.GetCount() == 4, TableSession.FrameCap);
            if (game.CardHolders.Center.GetCount() < 4)
            {
                session.Click(game.PlayableCards[0].Owner);
                session.Host.Step();
                continue;
            }

            // Half-way through the second the trick holds.
            session.Host.RunFor(0.5f);
            var taker = game.Round.LastTrick.Single(p => p.PlayerId == game.Round.CollectedPlayer);
            var trick = game.CardHolders.Center.Cards;
            // Exactly one of the four cards may carry the glow, and the next line ties it to the
            // logged taker.
            var card = Assert.Single(trick, c => c.Owner.Find("TakerGlow") != null);
            Assert.Same(taker.CardData, card.Data);
            Assert.All(trick.Where(c => c != card), other => Assert.True(other.Front.SortingOrder < card.Front.SortingOrder));
            var flash = game.GetPlayerBoardView(taker.PlayerId)!.Owner.Find("TakerFlash")!.GetComponent<Image>()!;
            Assert.True(flash.Color.A > 0.05f, $"flash alpha {flash.Color.A}");
            marked++;
            session.Host.RunUntil(() => game.CardHolders.Center.GetCount() == 0, TableSession.FrameCap);
            // Searches the whole runtime and not just the centre, since the swept cards have moved
            // elsewhere by now.
            Assert.Empty(Glows());
        }
    }

    private static IEnumerable<SceneObject> Glows() => Runtime.Current.AllObjects().Where(o => o.Name == "TakerGlow" && !o.IsDestroyed);
}
