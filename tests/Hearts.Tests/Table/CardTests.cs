/*
 * Tests a single card: how it is named, how its pictures are fitted, which side shows, how it is
 * ordered for drawing, and how it reports a click. Cards come from MakeCard of the base class,
 * which builds them through the table's card manager, gives them a plain picture and adds them to
 * a holder, the deck unless another is named. Each test then drives the card directly and reads
 * its parts back. The last test also swaps the current runtime and has to put the first one back.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Table;

public sealed class CardTests : TableTest
{
    /// <summary>
    /// The number in the name is the card's id, not its strength: an ace is spade_1, although
    /// MakeCard gives it the value 14. With no suit there is neither a name nor a path, so both
    /// results are null.
    /// </summary>
    [Theory]
    [InlineData(CardType.Diamond, 10, "diamond_10", "sprites/cards/diamond/diamond_10")]
    [InlineData(CardType.Spade, 1, "spade_1", "sprites/cards/spade/spade_1")]
    [InlineData(CardType.Heart, 12, "heart_12", "sprites/cards/heart/heart_12")]
    [InlineData(CardType.Club, 1, "club_1", "sprites/cards/club/club_1")]
    [InlineData(CardType.NONE, 5, null, null)]
    public void A_card_is_named_and_found_by_its_suit_and_rank(CardType type, int id, string? name, string? path)
    {
        Assert.Equal(name, Card.GetCardName(type, id));
        Assert.Equal(path, Card.GetSpritePath(type, id));
    }

    [Fact]
    public void A_new_card_lies_face_down_under_its_parent_named_after_its_card()
    {
        var card = MakeCard(CardType.Heart, CardId.Q);

        Assert.Equal("heart_12", card.Owner.Name);
        Assert.Same(Holders.Deck.Transform, card.Transform.Parent);
        Assert.Equal(Vector3.Zero, card.Transform.LocalPosition);
        Assert.Equal(CardState.Close, card.State);
        Assert.False(card.Front.Owner.ActiveSelf);
        Assert.True(card.Back.Owner.ActiveSelf);
        Assert.False(card.IsNonPlayable);
    }

    [Fact]
    public void Pictures_of_any_resolution_are_fitted_to_the_card_size()
    {
        var card = MakeCard(CardType.Club, CardId.Two);
        // The picture is 40 by 70 pixels where the plain one is 20 by 28, so its proportions
        // differ as well as its size. Width and height therefore need separate factors; one common
        // factor would miss one of the two checks below.
        var big = Sprite.FromTexture(new Texture("test/big", new ImageData(40, 70, new byte[40 * 70 * 4])), 5f);

        card.SetPictures(big, big);

        var scale = card.Front.Transform.LocalScale;
        Assert.Equal(Card.Size.X, big.Size.X * scale.X, 3);
        Assert.Equal(Card.Size.Y, big.Size.Y * scale.Y, 3);
        Assert.Equal(Card.Size, Table.CardManager.CardSize);
    }

    [Fact]
    public void A_card_handed_back_after_a_big_picture_and_shown_without_one_has_the_template_scale()
    {
        var card = MakeCard(CardType.Club, CardId.Two, Holders.Center);
        var big = Sprite.FromTexture(new Texture("test/big", new ImageData(40, 70, new byte[40 * 70 * 4])), 5f);
        card.SetPictures(big, big);
        Holders.Center.Clear();

        // Clearing the centre hands the card back, and the next CreateCard returns that very
        // object. The scale fitted to the big picture must not survive this, because SetPictures
        // with nulls has no picture from which to work out a new one.
        var again = Table.CardManager.CreateCard(card.Data, Holders.Deck.Transform, null);
        again.SetPictures(null, null);

        Assert.Same(card, again);
        Assert.All([again.Front, again.Back, again.NonPlayable, again.Shadow], p => Assert.Equal(Vector3.One, p.Transform.LocalScale));
    }

    [Fact]
    public void Pressing_a_card_raises_its_click_once()
    {
        var card = MakeCard(CardType.Spade, CardId.K);
        card.SetVisible(true);
        card.SetState(CardState.Open);
        var clicks = new List<Card>();
        card.OnCardClick += clicks.Add;

        Assert.True(Host.ClickOn(card.Owner));

        // Comparing the whole list catches a missing click, a doubled one and a wrong sender
        // alike.
        Assert.Equal([card], clicks);
    }

    [Theory]
    [InlineData(CardState.Open, true, false)]
    [InlineData(CardState.Close, false, true)]
    public void The_state_chooses_which_side_shows(CardState state, bool front, bool back)
    {
        var card = MakeCard(CardType.Spade, CardId.Five);

        card.SetState(state);

        Assert.Equal(front, card.Front.Owner.ActiveSelf);
        Assert.Equal(back, card.Back.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(CardState.Open, false)]
    [InlineData(CardState.Close, false)]
    [InlineData(CardState.Open, true)]
    [InlineData(CardState.Close, true)]
    public void A_cards_shadow_lies_just_under_the_side_that_shows_in_the_hand_and_in_flight(CardState state, bool flying)
    {
        var below = MakeCard(CardType.Spade, CardId.Four);
        var card = MakeCard(CardType.Spade, CardId.Five);
        below.SetSortingOrder(0);
        card.SetState(state);
        card.SetSortingOrder(1);
        if (flying)
        {
            card.SetFaceSortingOrder(999);
        }

        var shown = state == CardState.Open ? card.Front : card.Back;
        Assert.Equal(shown.SortingOrder, card.Shadow.SortingOrder);
        // A card at place n takes the orders 2n and 2n + 1. The card below, at place 0, has its
        // topmost picture at 1, and this card's shadow starts at 2, so the shadow falls on the
        // neighbour and not beneath it.
        Assert.True(card.Shadow.SortingOrder > below.NonPlayable.SortingOrder);

        // Turning the card over must take the shadow along to the side that now shows, also while
        // the face has its raised order.
        card.SetState(state == CardState.Open ? CardState.Close : CardState.Open);
        shown = state == CardState.Open ? card.Back : card.Front;
        Assert.Equal(shown.SortingOrder, card.Shadow.SortingOrder);

        // Back in its hand at the same place, the card is ordered there again whatever it was in flight.
        card.SetSortingOrder(1);
        Assert.Equal((2, 2, 3, 2), (card.Front.SortingOrder, card.Back.SortingOrder, card.NonPlayable.SortingOrder, card.Shadow.SortingOrder));
    }

    [Fact]
    public void Moving_a_card_to_a_sorting_layer_moves_all_its_pictures()
    {
        var card = MakeCard(CardType.Spade, CardId.Five);

        card.SetSortingLayer(TableSortingLayers.Cards);

        Assert.All([card.Front, card.Back, card.NonPlayable], p => Assert.Equal(TableSortingLayers.Cards, p.SortingLayer));
    }

    [Fact]
    public void The_cards_of_a_runtime_share_one_shadow_and_a_second_runtime_draws_its_own()
    {
        var first = MakeCard(CardType.Spade, CardId.Five);
        var second = MakeCard(CardType.Heart, CardId.Q);
        Assert.Same(first.Shadow.Sprite!.Texture, second.Shadow.Sprite!.Texture);
        Assert.Same(CardShadow.Glow.Texture, CardShadow.Glow.Texture);

        // Creating a runtime makes it the current one, so the first is kept here and made current
        // again at the end; the clean-up in Dispose then runs in the runtime the table was built
        // in.
        var beside = Runtime.Current;
        Runtime.Create(78);
        Assert.NotSame(first.Shadow.Sprite.Texture, CardShadow.Sprite.Texture);
        Assert.NotSame(CardShadow.Sprite.Texture, CardShadow.Glow.Texture);
        beside.MakeCurrent();
    }
}
