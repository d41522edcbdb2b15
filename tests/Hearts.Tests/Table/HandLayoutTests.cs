/*
 * Checks where the cards of a hand come to rest: the user's one or two rows, the computer seats'
 * small fans, and the order by suit and strength in both. Most tests deal cards with Deal, which
 * lays the hand out, let the headless host run about 0.3 seconds so that the slides finish, and
 * then read positions from the holder. The holder's card list is the order of the layout, so index
 * i there means place i. Some tests instead ask Tween whether a new layout started a slide, which
 * tells whether a card was already at its place.
 */
using Engine;
using FsCheck.Xunit;

namespace Hearts.Tests.Table;

public sealed class HandLayoutTests : TableTest
{
    /// <summary>
    /// Expected heights are written as offsets from this line, so moving the whole hand up or down
    /// leaves the tables of numbers valid.
    /// </summary>
    private static readonly float LineY = TableLayout.Portrait.UserHandLineY;

    /// <summary>Per hand size: cards in the upper row, then the first and the last card's (x, dy, tilt).</summary>
    [Theory]
    [InlineData(1, 1, 0, 0.09f, 0, 0, 0.09f, 0)]
    [InlineData(2, 2, -0.92f, 0, 10, 0.96f, 0.1f, -10)]
    [InlineData(3, 3, -2.5f, -0.32f, 10, 2.5f, -0.32f, -10)]
    [InlineData(4, 4, -3, -0.18f, 15, 3, -0.31f, -15)]
    [InlineData(5, 2, -1.35f, 0.65f, 10, 2.5f, -2, -10)]
    [InlineData(6, 3, -2.35f, 0.63f, 10, 2.5f, -2, -10)]
    [InlineData(7, 3, -2.35f, 0.68f, 10, 3, -2.24f, -15)]
    [InlineData(8, 4, -3, 0.5f, 15, 3, -2.24f, -15)]
    [InlineData(9, 4, -3, 0.5f, 15, 3.15f, -2.09f, -15)]
    [InlineData(10, 5, -3.15f, 0.6f, 15, 3.15f, -2.09f, -15)]
    [InlineData(11, 5, -3.15f, 0.6f, 15, 3.15f, -2.09f, -15)]
    [InlineData(12, 6, -3.15f, 0.37f, 15, 3.15f, -2.09f, -15)]
    [InlineData(13, 6, -3.15f, 0.37f, 15, 3.15f, -1.95f, -15)]
    public void The_users_hand_fans_out_in_one_or_two_rows_by_its_size(
        int count, int upperRow, float firstX, float firstDy, float firstA, float lastX, float lastDy, float lastA)
    {
        // Spades come in rising strength from 2, so the dealt order is already the sorted one, and
        // cards[0] and cards[^1] are the hand's first and last places.
        var cards = Deal(Holders.Player_1, Spades(count));
        Host.RunFor(0.3f);

        AssertAt(cards[0], firstX, LineY + firstDy, firstA);
        AssertAt(cards[^1], lastX, LineY + lastDy, lastA);
        for (var i = 0; i < count; i++)
        {
            var card = Holders.Player_1.Cards[i];
            // Every card gets its own depth and its own pair of drawing orders, so neighbours do
            // not tie. The third card, i = 2, lies at z -3 with its front at 4 and its overlay at
            // 5.
            Assert.Equal(-(i + 1), card.Transform.Position.Z, 3);
            Assert.Equal(2 * i, card.Front.SortingOrder);
            Assert.Equal((2 * i) + 1, card.NonPlayable.SortingOrder);
            // One unit below the line separates the rows: in the cases above, first-row cards dip
            // to -0.32 at the lowest, while the last card of a second row lies at -1.95 or lower.
            var inUpperRow = card.Transform.Position.Y > LineY - 1;
            Assert.Equal(i < upperRow, inUpperRow);
        }
    }

    [Fact]
    public void After_the_deal_the_hand_is_in_suit_then_strength_order_upper_row_first()
    {
        var dealt = new[]
        {
            (CardType.Diamond, CardId.Two), (CardType.Heart, CardId.A), (CardType.Spade, CardId.Three),
            (CardType.Club, CardId.K), (CardType.Heart, CardId.Four), (CardType.Spade, CardId.A),
            (CardType.Club, CardId.Two), (CardType.Diamond, CardId.Q), (CardType.Heart, CardId.Ten),
            (CardType.Spade, CardId.J), (CardType.Club, CardId.Seven), (CardType.Diamond, CardId.Five),
            (CardType.Heart, CardId.Two),
        };
        Deal(Holders.Player_1, dealt);
        Host.RunFor(0.3f);

        var order = Holders.Player_1.Cards.Select(c => c.Owner.Name).ToList();
        // The ace closes its suit although its name ends in 1, because the order goes by value,
        // where it counts 14.
        Assert.Equal(
            ["spade_3", "spade_11", "spade_1", "heart_2", "heart_4", "heart_10", "heart_1",
             "club_2", "club_7", "club_13", "diamond_2", "diamond_5", "diamond_12"],
            order);
        // Thirteen cards split into six above and seven below. Rising x in the first six shows
        // that the sorted order also reads from left to right.
        var upper = Holders.Player_1.Cards.Take(6).Select(c => c.Transform.Position.X).ToList();
        Assert.Equal(upper.Order().ToList(), upper);
        Assert.All(Holders.Player_1.Cards.Skip(6), c => Assert.True(c.Transform.Position.Y < LineY - 1));
    }

    /// <summary>Each step adds the card it names, or, every third step, takes out the card it points at; the hand is laid out after each.</summary>
    [Property(MaxTest = 60)]
    public bool A_hand_laid_out_after_any_run_of_arrivals_and_departures_is_in_suit_then_strength_order(byte[] steps)
    {
        var hand = Holders.Player_2;
        // Each run starts from an empty hand, whatever an earlier run left in it.
        hand.Clear();
        foreach (var step in steps ?? [])
        {
            // Step 5 names suit 2 and id 2, since 5 % 4 + 1 = 2 and 5 / 4 % 13 + 1 = 2. Step 109
            // names the same card, which is why a card already in the hand is skipped below. Step
            // 9 is divisible by 3 and takes out the card at 9 % count, or, if the hand is empty,
            // adds suit 2, id 3.
            var type = (CardType)((step % 4) + 1);
            var id = (CardId)((step / 4 % 13) + 1);
            if (step % 3 == 0 && hand.GetCount() > 0)
            {
                hand.RemoveCard(hand.Cards[step % hand.GetCount()]);
            }
            else if (hand.GetCard((int)type, (int)id) == null)
            {
                MakeCard(type, id, hand);
            }

            hand.OnAlignCards(CardAction.Add);
        }

        var keys = hand.Cards.Select(c => (c.Data.Type, c.Data.Value)).ToList();
        // Tuples compare by suit first and by value second, which is the order the hand has to
        // keep. An empty hand passes.
        return keys.SequenceEqual(keys.Order());
    }

    [Fact]
    public void Playing_a_card_from_a_full_hand_relays_the_rest_into_two_rows_of_six()
    {
        var cards = Deal(Holders.Player_1, Spades(13));
        Host.RunFor(0.3f);

        // The card leaves the upper row of six, so the first card of the lower seven has to move
        // up to make six and six. Place 6 then belongs to the card that was dealt eighth, now at
        // the left end of the lower row.
        Holders.Player_1.RemoveCard(cards[4]);
        Holders.Player_1.OnAlignCards(CardAction.Remove);
        Host.RunFor(0.25f);

        var rows = Holders.Player_1.Cards.GroupBy(c => c.Transform.Position.Y > LineY - 1).ToList();
        Assert.All(rows, r => Assert.Equal(6, r.Count()));
        AssertAt(Holders.Player_1.Cards[6], -3.15f, LineY - 1.96f, 15);
    }

    [Theory]
    [InlineData(PlayerId.One)]
    [InlineData(PlayerId.Three)]
    public void A_hand_laid_out_again_in_the_same_instant_settles_at_the_later_places(PlayerId seat)
    {
        var hand = Holders.GetHolder(seat)!;
        var cards = Deal(hand, Spades(6));
        Host.RunFor(0.3f);

        // No time passes between the two layouts, so the slides of the first have not finished
        // when the second gives new targets. The later targets must win.
        hand.RemoveCard(cards[0]);
        hand.OnAlignCards(CardAction.Remove);
        hand.RemoveCard(cards[1]);
        hand.OnAlignCards(CardAction.Remove);
        Host.RunFor(0.3f);
        // A further layout starts a slide for any card that is off its place, so finding none
        // moving or turning proves that all had settled.
        hand.OnAlignCards(CardAction.Remove);

        Assert.All(hand.Cards, c => Assert.False(Tween.IsMoving(c.Transform) || Tween.IsRotating(c.Transform), $"{c.Owner.Name} is not at its place"));
    }

    /// <summary>A card nudged off its settled place by (dx, dy, dz) and laid out again: whether it slides back.</summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1e-5f, -1e-5f, 0, false)]
    [InlineData(0, 5e-4f, 0, true)]
    [InlineData(-0.5f, 0, 0, true)]
    [InlineData(0, 0, 0.01f, true)]
    public void A_settled_card_slides_back_only_when_nudged_beyond_a_ten_thousandth(float dx, float dy, float dz, bool slides)
    {
        Deal(Holders.Player_1, Spades(3));
        Host.RunFor(0.3f);
        var card = Holders.Player_1.Cards[1];
        card.Transform.Position += new System.Numerics.Vector3(dx, dy, dz);

        Holders.Player_1.OnAlignCards(CardAction.Remove);

        // Read before the host runs again, since a slide given time to finish would look like
        // none. A nudge of 0.00001 is left alone, one of 0.0005 is corrected, and depth counts as
        // well as x and y.
        Assert.Equal(slides, Tween.IsMoving(card.Transform));
    }

    [Theory]
    [InlineData(PlayerId.Two)]
    [InlineData(PlayerId.Three)]
    [InlineData(PlayerId.Four)]
    public void A_computer_seat_keeps_its_hand_in_order_face_down_and_small_at_its_edge(PlayerId seat)
    {
        var hand = Holders.GetHolder(seat)!;
        Deal(hand, (CardType.Club, CardId.Two), (CardType.Spade, CardId.K), (CardType.Heart, CardId.Five), (CardType.Spade, CardId.Two));
        Host.RunFor(0.3f);

        Assert.Equal(["spade_2", "spade_13", "heart_5", "club_2"], hand.Cards.Select(c => c.Owner.Name));
        Assert.All(hand.Cards, c =>
        {
            // Deal turned the cards face up before laying them out, so the layout itself must have
            // turned them down.
            Assert.Equal(CardState.Close, c.State);
            Assert.Equal(CompactFan.DefaultScale, c.Transform.LocalScale.X, 3);
            var p = c.Transform.Position;
            Assert.InRange(p.X, -4.5f, 4.5f);
            Assert.InRange(p.Y, -8f, 8f);
            // The side seats pass by their x and the top seat by its y.
            Assert.True(Math.Abs(p.X) > 3.3f || p.Y > 5.5f, $"{c.Owner.Name} at {p} is not at the table's edge");
        });
        // The top seat fans out along x and the side seats along y. Distinct values show that no
        // two cards lie exactly on each other in that direction.
        var spread = hand.Cards.Select(c => seat == PlayerId.Three ? c.Transform.Position.X : c.Transform.Position.Y).ToList();
        Assert.Equal(spread.Count, spread.Distinct().Count());
    }

    public static TheoryData<PlayerId, int> EverySeatAndSize()
    {
        var data = new TheoryData<PlayerId, int>();
        foreach (var seat in new[] { PlayerId.One, PlayerId.Two, PlayerId.Three, PlayerId.Four })
        {
            foreach (var count in new[] { 1, 2, 5, 8, 12, 13 })
            {
                data.Add(seat, count);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EverySeatAndSize))]
    public void Every_card_of_a_hand_stays_on_screen_whatever_the_hands_size(PlayerId seat, int count)
    {
        Deal(Holders.GetHolder(seat)!, Spades(count));
        Host.RunFor(0.3f);

        // Corners are tested and not centres, because a tilted card near the edge can have its
        // centre in view and a corner outside.
        var corners = Holders.GetHolder(seat)!.Cards
            .Select(c => c.Owner.GetComponent<BoxHitArea>()!.WorldCorners)
            .SelectMany(c => new[] { c.BottomLeft, c.TopLeft, c.TopRight, c.BottomRight });
        Assert.All(corners, p =>
        {
            Assert.InRange(p.X, -4.5f, 4.5f);
            Assert.InRange(p.Y, -8f, 8f);
        });
    }

    [Fact]
    public void A_hand_of_one_card_shows_it_upright_just_above_the_line()
    {
        var cards = Deal(Holders.Player_1, (CardType.Heart, CardId.Q));
        Host.RunFor(0.3f);

        AssertAt(cards[0], 0, LineY + 0.09f, 0);
        Assert.Equal(1f, cards[0].Transform.LocalScale.X, 3);
    }

    private static void AssertAt(Card card, float x, float y, float degrees)
    {
        var p = card.Transform.Position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        // Angles are compared modulo a full turn: a rotation of 350 against an expected -10
        // differs by 360, which leaves a remainder of 0.
        Assert.Equal(0, Math.IEEERemainder(card.Transform.Rotation - degrees, 360), 2);
    }
}
