/*
 * Checks that a card under the pointer rises only while its hand allows the lift and the card is
 * not dimmed. Each test deals three clubs to Player_1, lets the layout run, aims the pointer at
 * the middle card and reads the height of its Front 0.2 s later. The aim is projected from the
 * card's position, so the fan must have settled first.
 */
using Engine;

namespace Hearts.Tests.Table;

public sealed class HoverLiftTests : TableTest
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_playable_card_under_the_pointer_lifts_only_while_the_game_allows_play(bool allowed, bool dimmed, bool lifts)
    {
        var cards = Deal(Holders.Player_1, (CardType.Club, CardId.Two), (CardType.Club, CardId.Five), (CardType.Club, CardId.Nine));
        Host.RunFor(0.3f);
        Holders.Player_1.AllowHoverLift = allowed;
        cards[1].SetNonPlayable(dimmed);

        Host.MovePointer(Camera.Main!.WorldToScreen(cards[1].Transform.Position));
        Host.RunFor(0.2f);

        Assert.Equal(lifts, cards[1].Owner.GetComponent<CardHoverLift>()!.IsLifted);
        Assert.Equal(lifts ? CardHoverLift.LiftHeight : 0, cards[1].Front.Transform.LocalPosition.Y, 3);
        // The neighbours stay at 0 in each case, so the lift belongs to the one card under the
        // pointer and not to the hand.
        Assert.All([cards[0], cards[2]], c => Assert.Equal(0, c.Front.Transform.LocalPosition.Y, 3));
    }

    [Fact]
    public void A_lifted_card_settles_when_play_is_no_longer_allowed()
    {
        var cards = Deal(Holders.Player_1, (CardType.Club, CardId.Two), (CardType.Club, CardId.Five), (CardType.Club, CardId.Nine));
        Host.RunFor(0.3f);
        Holders.Player_1.AllowHoverLift = true;
        Host.MovePointer(Camera.Main!.WorldToScreen(cards[1].Transform.Position));
        Host.RunFor(0.2f);

        // The pointer stays on the card, so the flag alone has to bring it down.
        Holders.Player_1.AllowHoverLift = false;
        Host.RunFor(0.2f);

        Assert.Equal(0, cards[1].Front.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_card_under_the_pointer_lifts_once_play_is_allowed_and_again_each_time_the_pointer_comes_back()
    {
        var cards = Deal(Holders.Player_1, (CardType.Club, CardId.Two), (CardType.Club, CardId.Five), (CardType.Club, CardId.Nine));
        Host.RunFor(0.3f);
        var lift = cards[1].Owner.GetComponent<CardHoverLift>()!;
        var over = Camera.Main!.WorldToScreen(cards[1].Transform.Position);
        var away = Camera.Main!.WorldToScreen(cards[1].Transform.Position + new System.Numerics.Vector3(0, 6, 0));
        Host.MovePointer(over);
        Host.RunFor(0.2f);
        Assert.False(lift.IsLifted);

        // The pointer does not move again, so a resting pointer must be enough once the flag turns
        // on.
        Holders.Player_1.AllowHoverLift = true;
        Host.RunFor(0.2f);
        Assert.True(lift.IsLifted);

        // Two visits show that a card which has settled can lift again.
        for (var visit = 0; visit < 2; visit++)
        {
            Host.MovePointer(away);
            Host.RunFor(0.2f);
            Assert.Equal(0, cards[1].Front.Transform.LocalPosition.Y, 3);
            Host.MovePointer(over);
            Host.RunFor(0.2f);
            Assert.Equal(CardHoverLift.LiftHeight, cards[1].Front.Transform.LocalPosition.Y, 3);
        }
    }
}
