/*
 * Resizes the window while cards rest in hands, fly to the centre or are swept off the table, and
 * checks that they end where the new layout wants them. Host.Resize changes TableLayout.Current,
 * so a test must read that layout after resizing. Resting hands are checked by AssertAtRest, which
 * works out the expected places from the layout it is given. Cards in motion are given the rest of
 * their time first and checked at the end of it.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Table;

/// <summary>A change of the window's shape or size lays the table out again at once, the cards at rest, in flight and being swept.</summary>
public sealed class TableRelayoutTests : TableTest
{
    /// <summary>
    /// Four windows are wider than tall and two taller than wide, so a change of size that keeps
    /// the portrait shape is covered too.
    /// </summary>
    public static TheoryData<int, int> Windows => new()
    {
        { 1920, 1080 },
        { 1280, 800 },
        { 2560, 1080 },
        { 1440, 1080 },
        { 1080, 2340 },
        { 1440, 1920 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_hand_is_in_its_new_place_in_the_frame_the_window_changes_and_back_again(int width, int height)
    {
        var user = Deal(Holders.Player_1, Spades(13));
        var right = Deal(Holders.Player_2, [.. Enumerable.Range(2, 9).Select(v => (CardType.Heart, (CardId)v))]);
        Host.RunFor(0.3f);

        Host.Resize(width, height);

        var layout = TableLayout.Current;
        Assert.Equal(Screen.Shape, layout.Shape);
        // No time has passed since the resize, so the cards must have been put in place and not
        // sent sliding. The second check, 0.3 seconds later, shows that no leftover movement
        // carries them off again.
        AssertAtRest(layout, user, right);
        Host.RunFor(0.3f);
        AssertAtRest(layout, user, right);

        Host.Resize(540, 960);
        AssertAtRest(TableLayout.Portrait, user, right);
    }

    [Theory]
    [InlineData(PlayerId.One)]
    [InlineData(PlayerId.Three)]
    public void A_card_in_flight_when_the_window_turns_lands_where_the_new_layout_puts_it(PlayerId seat)
    {
        var card = MakeCard(CardType.Heart, CardId.Nine, Holders.GetHolder(seat));
        Table.CardAnimations.PlayMove(card, new CardMoveAnimationData(seat, Holders.GetHolder(seat)!, Holders.Center, CardState.Open, CardState.Open, 0, 0.5f, null, null, Ease.OutQuint));
        // The flight takes 0.5 seconds. The window turns at 0.15, and 0.4 more brings the total to
        // 0.55, just past the landing.
        Host.RunFor(0.15f);

        Host.Resize(1920, 1080);
        Host.RunFor(0.4f);

        var slot = TableLayout.Current.Center + new Vector3(TableLayout.CenterSlots[(int)seat - 1], 0);
        Assert.Equal(0, Table.CardAnimations.onMovingCardCount);
        Assert.Equal(slot.X, card.Transform.Position.X, 3);
        Assert.Equal(slot.Y, card.Transform.Position.Y, 3);
        // Guards the test itself: if both layouts had their centre at the same height, a card
        // landing at the old place could pass unnoticed.
        Assert.NotEqual(TableLayout.Portrait.Center.Y, TableLayout.Current.Center.Y, 1);
    }

    [Theory]
    [InlineData(PlayerId.Two, 1, 0)]
    [InlineData(PlayerId.Four, -1, 0)]
    [InlineData(PlayerId.One, 0, -1)]
    public void A_trick_swept_when_the_window_widens_leaves_the_new_view_towards_its_taker(PlayerId taker, int dx, int dy)
    {
        var cards = new[] { CardId.Two, CardId.Five, CardId.Nine, CardId.K }.Select(id => MakeCard(CardType.Club, id, Holders.Center)).ToList();
        var positions = new List<Vector3>();
        // Positions are taken at the moment the sweep completes, because the cards are destroyed
        // by the end of the test. Four entries also mean that the completion was raised once.
        Table.CardAnimations.OnPlayCollectComplete += _ => positions.AddRange(cards.Select(c => c.Transform.Position));
        Table.CardAnimations.PlayCollectAnimation(Table.CardAnimations.CreateCollectAnimationData(Holders.Center, (int)taker, ScoreIncreseType.COLLECT, null));
        Host.RunFor(0.05f);

        Host.Resize(2560, 1080);
        Host.RunFor(0.3f);
        Host.Step();

        var half = Table.Camera.ViewSize / 2;
        Assert.Equal(4, positions.Count);
        Assert.All(positions, p =>
        {
            Assert.True(Math.Abs(p.X) > half.X + 1 || Math.Abs(p.Y) > half.Y + 1, $"still in the view of ±{half} at {p}");
            // The product with the taker's direction is positive when the card left on that side:
            // for seat Two, (1, 0), it is x, and for seat One, (0, -1), it is -y.
            Assert.True((p.X * dx) + (p.Y * dy) > 0, $"swept away from seat {taker} to {p}");
        });
        Assert.All(cards, c => Assert.True(c.Owner.IsDestroyed));
    }

    private void AssertAtRest(TableLayout layout, List<Card> user, List<Card> right)
    {
        // Places are matched by index to the holder's own card list, which is in layout order; the
        // lists passed in supply the counts and the cards for the view check.
        var places = layout.UserHandPlaces(user.Count);
        for (var i = 0; i < user.Count; i++)
        {
            var card = Holders.Player_1.Cards[i];
            Assert.Equal(places[i].Position.X, card.Transform.Position.X, 3);
            Assert.Equal(places[i].Position.Y, card.Transform.Position.Y, 3);
            Assert.Equal(places[i].Rotation, card.Transform.Rotation, 2);
        }

        var fan = Holders.Player_2.Fan!;
        for (var i = 0; i < right.Count; i++)
        {
            var card = Holders.Player_2.Cards[i];
            // The right hand's places come from the holder's own fan, anchored where the given
            // layout puts that hand.
            var place = fan.Place(layout.RightHand, i, right.Count);
            Assert.Equal(place.Position.X, card.Transform.Position.X, 3);
            Assert.Equal(place.Position.Y, card.Transform.Position.Y, 3);
            Assert.Equal(fan.Scale, card.Transform.LocalScale.X, 3);
        }

        // Inside the view, whatever its shape.
        var half = Table.Camera.ViewSize / 2;
        Assert.All(user.Concat(right), c => Assert.True(Math.Abs(c.Transform.Position.X) < half.X && Math.Abs(c.Transform.Position.Y) < half.Y, $"{c.Owner.Name} at {c.Transform.Position} is outside the view of ±{half}."));
    }
}
