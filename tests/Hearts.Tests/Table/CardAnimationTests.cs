/*
 * Drives the table's CardAnimationManager through simulated time and checks what moves and
 * collected tricks do to cards, holders and events. A test starts an animation through Move or
 * PlayCollectAnimation, advances the host by seconds or frames, then looks at the recorded events
 * and the cards. The timings are chosen around the delay and duration of a move, so changing one
 * number usually means changing the others.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Table;

public sealed class CardAnimationTests : TableTest
{
    /// <summary>
    /// Filled only by the table's own manager, through the handlers added in the constructor; moves
    /// played by another manager do not show up here.
    /// </summary>
    private readonly List<string> _events = [];

    public CardAnimationTests()
    {
        Animations.OnPlayMoveStart += (c, _) => _events.Add($"start {c.Owner.Name}");
        Animations.OnPlayMoveComplete += (c, _) => _events.Add($"complete {c.Owner.Name}");
        Animations.OnPlayCollectComplete += d => _events.Add($"collected by {d.PlayerId}");
    }

    private CardAnimationManager Animations => Table.CardAnimations;

    [Fact]
    public void A_move_without_delay_or_duration_still_raises_start_then_complete()
    {
        var card = MakeCard(CardType.Club, CardId.Two);

        Move(card, Holders.Deck, Holders.Player_2, 0, 0);
        // Even a move of no length gets frames to run in before its events are expected.
        Host.Step(2);

        Assert.Equal(["start club_2", "complete club_2"], _events);
        Assert.Equal(0, Animations.onMovingCardCount);
    }

    [Fact]
    public void Each_move_of_a_card_reports_its_own_holders_to_its_start_and_complete()
    {
        var card = MakeCard(CardType.Club, CardId.Five);
        var seen = new List<string>();
        Animations.OnPlayMoveStart += (_, m) => seen.Add($"start {m.TargetHolder.Holder}");
        Animations.OnPlayMoveComplete += (_, m) => seen.Add($"complete {m.TargetHolder.Holder}");

        Move(card, Holders.Deck, Holders.Player_2, 0, 0.1f);
        Host.RunFor(0.2f);
        Move(card, Holders.Player_2, Holders.Center, 0.1f, 0.1f);
        // Replaces the move to the centre while that one is still in its 0.1 s delay. The replaced
        // move must raise neither event, and the new one must report its own target.
        Move(card, Holders.Player_2, Holders.Player_3, 0.1f, 0.1f);
        Host.RunFor(0.3f);

        Assert.Equal(["start Player_2", "complete Player_2", "start Player_3", "complete Player_3"], seen);
    }

    [Fact]
    public void A_card_moved_by_another_animation_manager_reports_its_move_to_that_one()
    {
        var card = MakeCard(CardType.Club, CardId.Six);
        var other = new SceneObject("OtherAnimations").AddComponent<CardAnimationManager>();
        var seen = new List<string>();
        other.OnPlayMoveComplete += (c, _) => seen.Add($"other {c.Owner.Name}");

        Move(card, Holders.Deck, Holders.Player_2, 0, 0);
        Host.Step(2);
        other.PlayMove(card, new CardMoveAnimationData(PlayerId.Two, Holders.Player_2, Holders.Player_3, CardState.Open, CardState.Open, 0, 0, null, null, Ease.Linear));
        Host.Step(2);

        // Still just the first move: the second belongs to the other manager, although the card is
        // the same.
        Assert.Equal(["start club_6", "complete club_6"], _events);
        Assert.Equal(["other club_6"], seen);
        Assert.Equal(0, other.onMovingCardCount);
    }

    [Fact]
    public void A_travelling_card_counts_as_moving_until_its_complete_event()
    {
        var card = MakeCard(CardType.Heart, CardId.Nine, Holders.Player_1);
        // Starts at -1, so a complete event that never came cannot pass for a count of 0.
        var countAtComplete = -1;
        Animations.OnPlayMoveComplete += (_, _) => countAtComplete = Animations.onMovingCardCount;

        Move(card, Holders.Player_1, Holders.Center, 0.1f, 0.25f);
        // The move lasts 0.1 s of delay and 0.25 s of travel, so at 0.2 s the card is in flight
        // and by 0.5 s it has landed. The count has to drop before the complete event is raised.
        Host.RunFor(0.2f);
        Assert.Equal(1, Animations.onMovingCardCount);
        Host.RunFor(0.3f);

        Assert.Equal(0, countAtComplete);
        Assert.Equal(["start heart_9", "complete heart_9"], _events);
    }

    [Fact]
    public void The_start_face_shows_and_the_source_hand_loses_the_card_when_the_move_starts()
    {
        var cards = Deal(Holders.Player_2, (CardType.Spade, CardId.Four), (CardType.Spade, CardId.Six));
        string? shownAtStart = null;
        Animations.OnPlayMoveStart += (c, _) => shownAtStart = c.State.ToString();

        Move(cards[0], Holders.Player_2, Holders.Center, 0.5f, 0.25f, PlayerId.Two);
        // At 0.4 s the 0.5 s delay is still running and the hand keeps the card. At 0.6 s the card
        // has left the hand, though it travels until 0.75 s.
        Host.RunFor(0.4f);
        Assert.Contains(cards[0], Holders.Player_2.Cards);
        Host.RunFor(0.2f);

        // The move asks for Open, yet the start event still sees Close: the event comes before the
        // start face is put on.
        Assert.Equal("Close", shownAtStart);
        Assert.Equal(CardState.Open, cards[0].State);
        Assert.Equal([cards[1]], Holders.Player_2.Cards);
    }

    [Fact]
    public void A_card_played_to_the_centre_lands_tilted_and_smaller_in_its_seats_slot()
    {
        var card = MakeCard(CardType.Diamond, CardId.J, Holders.Player_1);
        var slot = Holders.Center.PlayerSlot_1!.Transform.Position;

        Move(card, Holders.Player_1, Holders.Center, 0.1f, 0.25f);
        Host.RunFor(0.5f);

        Assert.Equal(slot.X, card.Transform.Position.X, 4);
        Assert.Equal(slot.Y, card.Transform.Position.Y, 4);
        // The remainder folds the angle into -180 to 180, so 350 reads as -10. The tilt may be up
        // to 12 degrees either way, with a little room for rounding.
        Assert.InRange(Math.IEEERemainder(card.Transform.LocalRotation, 360), -12.0001, 12.0001);
        Assert.Equal(Vector3.One * 0.75f, card.Transform.LocalScale);
    }

    [Fact]
    public void A_move_to_a_hand_or_the_deck_neither_tilts_nor_scales_the_card()
    {
        var toHand = MakeCard(CardType.Diamond, CardId.Three);
        // Starts in the centre, so the way back to the deck is covered as well as the way to a
        // hand.
        var toDeck = MakeCard(CardType.Diamond, CardId.Four, Holders.Center);

        Move(toHand, Holders.Deck, Holders.Player_1, 0, 0.25f);
        Move(toDeck, Holders.Center, Holders.Deck, 0, 0.25f);
        Host.RunFor(0.5f);

        Assert.All([toHand, toDeck], c =>
        {
            Assert.Equal(0, c.Transform.LocalRotation, 3);
            Assert.Equal(Vector3.One, c.Transform.LocalScale);
        });
    }

    [Theory]
    [InlineData(PlayerId.One, 0, -1)]
    [InlineData(PlayerId.Two, 1, 0)]
    [InlineData(PlayerId.Three, 0, 1)]
    [InlineData(PlayerId.Four, -1, 0)]
    public void Each_finished_trick_flies_off_the_table_towards_its_taker_and_is_destroyed(PlayerId taker, int dx, int dy)
    {
        List<Card> cards = [];
        var positions = new List<Vector3>();
        // Positions are read in the event, since the cards are destroyed by the time of the checks
        // below. The handler captures the variable, so in the second pass it reads that trick's
        // cards.
        Animations.OnPlayCollectComplete += _ => positions.AddRange(cards.Select(c => c.Transform.Position));

        // The second trick is swept from where the first one was, whoever took that one.
        for (var trick = 0; trick < 2; trick++)
        {
            // Collecting leaves the holder's count at 4, as the last check shows, so the old trick
            // has to be cleared before the next four cards are added.
            Holders.Center.Clear();
            _events.Clear();
            positions.Clear();
            cards = new[] { CardId.Two, CardId.Five, CardId.Nine, CardId.K }.Select(id => MakeCard(CardType.Club, id, Holders.Center)).ToList();
            var start = cards.Select(c => c.Transform.Position).ToList();

            Animations.PlayCollectAnimation(Animations.CreateCollectAnimationData(Holders.Center, (int)taker, ScoreIncreseType.COLLECT, null));
            Host.RunFor(0.1f);
            // After 0.1 s the trick must still lie where it was; the sweep comes later.
            Assert.Equal(start, cards.Select(c => c.Transform.Position));
            Host.RunFor(0.3f);
            Host.Step();

            Assert.Equal([$"collected by {(int)taker}"], _events);
            var direction = new Vector2(dx, dy);
            Assert.Equal(4, positions.Count);
            Assert.All(positions.Zip(start), p =>
            {
                var travel = new Vector2(p.First.X - p.Second.X, p.First.Y - p.Second.Y);
                // The dot product keeps only the travel towards the taker: for Four, a move of
                // (-7, 0) against (-1, 0) gives 7. Sideways drift adds nothing.
                Assert.True(Vector2.Dot(travel, direction) > 6, $"moved {travel}");
                // Off the table means beyond 5.5 across or beyond 9 up or down.
                Assert.True(Math.Abs(p.First.X) > 4.5f + 1 || Math.Abs(p.First.Y) > 8 + 1, $"still on the table at {p.First}");
            });
            Assert.All(cards, c => Assert.True(c.Owner.IsDestroyed));
            Assert.Equal(4, Holders.Center.GetCount());
        }
    }

    /// <summary>
    /// Both faces are Open and the seat is One unless given, which is why the landing test expects
    /// the card in PlayerSlot_1.
    /// </summary>
    private void Move(Card card, CardHolder from, CardHolder to, float delay, float duration, PlayerId seat = PlayerId.One) =>
        Animations.PlayMove(card, new CardMoveAnimationData(seat, from, to, CardState.Open, CardState.Open, delay, duration, null, null, Ease.OutQuint));
}
