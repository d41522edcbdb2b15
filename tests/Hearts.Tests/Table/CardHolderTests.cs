/*
 * Checks how card holders store, remove, pick and give back cards, and how the card manager reuses
 * what they give back. Clearing a holder switches its living cards off and parents them to the
 * card manager, and a later CreateCard brings such a spare out again. Several tests rely on that
 * path: they dirty or clear a card first, then ask for another and compare it with a newly built
 * one. The order of MakeCard and Clear therefore decides which object a test gets.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Table;

public sealed class CardHolderTests : TableTest
{
    [Fact]
    public void A_card_is_removed_by_its_suit_and_rank_not_by_its_object()
    {
        var held = MakeCard(CardType.Heart, CardId.Seven, Holders.Player_2);
        var twin = MakeCard(CardType.Heart, CardId.Seven, Holders.Player_3);

        // The twin was never in this hand, yet passing it removes the held card, because suit and
        // rank match. Passing the held card afterwards finds nothing left and returns false.
        Assert.True(Holders.Player_2.RemoveCard(twin));
        Assert.DoesNotContain(held, Holders.Player_2.Cards);
        Assert.False(Holders.Player_2.RemoveCard(held));
    }

    [Fact]
    public void Clearing_after_some_cards_were_destroyed_empties_the_holder_and_hands_the_rest_back_switched_off()
    {
        var gone = MakeCard(CardType.Club, CardId.Two, Holders.Center);
        var kept = MakeCard(CardType.Club, CardId.Three, Holders.Center);
        // The holder is not told about the destruction, so after the step it still lists an object
        // that no longer exists. Clear has to skip it and still hand back the living card.
        SceneObject.Destroy(gone.Owner);
        Host.Step();

        // Capture starts just before Clear, so an error logged while it handles the destroyed card
        // fails the test even if the holder ends up empty.
        using var log = Log.Capture();
        Holders.Center.Clear();
        Host.Step();

        Assert.Equal(0, Holders.Center.GetCount());
        Assert.False(kept.Owner.IsDestroyed);
        Assert.False(kept.Owner.ActiveInHierarchy);
        Assert.Same(Table.CardManager.Transform, kept.Transform.Parent);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_asked_for_hidden_comes_out_switched_off_and_dressed_whether_built_or_spare(bool spare)
    {
        // Clearing the centre leaves a spare heart queen, so CreateCard reuses an object here and
        // builds one in the other case. Both must give the same hidden club king.
        if (spare)
        {
            MakeCard(CardType.Heart, CardId.Q, Holders.Center);
            Holders.Center.Clear();
        }

        var data = new CardData { Type = (int)CardType.Club, Id = (int)CardId.K, Value = 13, Holder = (int)Holder.Deck };
        var card = Table.CardManager.CreateCard(data, Holders.Deck.Transform, null, visible: false);

        Assert.False(card.Owner.ActiveSelf);
        Assert.False(card.IsNonPlayable);
        Assert.Same(Holders.Deck.Transform, card.Transform.Parent);
        Assert.Equal(("club_13", CardState.Close), (card.Owner.Name, card.State));
        // Switching the card on must show the back alone, which proves that its face-down state
        // was set while it was still hidden.
        card.SetVisible(true);
        Assert.True(card.Back.Owner.ActiveInHierarchy);
        Assert.False(card.Front.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_card_handed_back_comes_out_again_as_a_newly_built_one_would()
    {
        var used = MakeCard(CardType.Heart, CardId.Q, Holders.Center);
        // From here the card is given a value other than the default for everything a reused card
        // could carry over: click handler, face, playability, layer, order, position and rotation.
        var clicks = 0;
        used.OnCardClick += _ => clicks++;
        used.SetState(CardState.Open);
        used.SetNonPlayable(true);
        used.SetSortingLayer(TableSortingLayers.CardsTop);
        used.SetSortingOrder(5);
        used.Transform.LocalPosition = new Vector3(3, 2, -1);
        used.Transform.LocalRotation = 40;
        // The five-second slide is still running when the card is handed back. If it were not
        // stopped, it would pull the reused card away from its zero position during the next step.
        Tween.Move(used.Transform, new Vector3(9, 9, 0), 5f);
        // Made while the used card is still in the centre, so it cannot be given that object as a
        // spare. It must also be older than the reissued card for the raycast check at the end.
        var earlier = MakeCard(CardType.Club, CardId.Two, Holders.Deck);
        Holders.Center.Clear();
        Host.Step();

        var again = MakeCard(CardType.Spade, CardId.A, Holders.Player_2);
        Host.Step();

        // Without this, the checks below could pass on a newly built card and say nothing about
        // reuse.
        Assert.Same(used, again);
        Assert.Same(Holders.Player_2.Transform, again.Transform.Parent);
        Assert.True(again.Owner.ActiveInHierarchy);
        Assert.Equal("spade_1", again.Owner.Name);
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Equal(0f, again.Transform.LocalRotation);
        Assert.Equal(CardState.Close, again.State);
        Assert.False(again.IsNonPlayable);
        Assert.Equal((SortingLayers.Default, 0), (again.Back.SortingLayer, again.Back.SortingOrder));
        // The click handler was attached during the card's earlier use, so a press now must not
        // reach it.
        again.OnPointerDown(new PointerEventData());
        Assert.Equal(0, clicks);

        // Equal in every sorting key, the newer card is drawn, and hit, on top.
        earlier.Transform.Position = again.Transform.Position;
        Assert.Same(again.Owner, WorldRaycaster.Raycast(new Vector2(again.Transform.Position.X, again.Transform.Position.Y)));
    }

    [Fact]
    public void The_fourth_card_of_a_trick_lands_in_front_of_the_three_before_it()
    {
        var slot = Holders.Center.PlayerSlot_4!.Transform.Position;
        foreach (var id in new[] { CardId.Two, CardId.Three, CardId.Four })
        {
            MakeCard(CardType.Club, id, Holders.Center);
        }

        // Three cards already lie in the centre, so the fourth gets depth -3, in front of them,
        // while X and Y come from the seat's slot. Without a seat the place falls back to (-1, -1)
        // at the same depth.
        Assert.Equal(new Vector3(slot.X, slot.Y, -3), Holders.Center.GetNewCardPosition(false, PlayerId.Four));
        Assert.Equal(new Vector3(-1, -1, -3), Holders.Center.GetNewCardPosition(false, PlayerId.NONE));
    }

    [Fact]
    public void Asking_for_a_card_of_another_suit_than_the_only_one_held_gives_none()
    {
        MakeCard(CardType.Heart, CardId.Two, Holders.Player_2);
        MakeCard(CardType.Heart, CardId.K, Holders.Player_2);

        // Suit has no fallback: when all held cards share the excluded suit the result is null, so
        // callers must be ready for it. Excluding a rank behaves differently and returns a card
        // anyway.
        Assert.Null(Holders.Player_2.GetRandomCardExcept((int)CardType.Heart));
    }

    [Fact]
    public void Asking_for_a_card_of_another_suit_always_gives_the_one_card_that_differs()
    {
        MakeCard(CardType.Heart, CardId.Two, Holders.Player_2);
        var club = MakeCard(CardType.Club, CardId.Nine, Holders.Player_2);
        MakeCard(CardType.Heart, CardId.K, Holders.Player_2);

        // The pick is random, so one try proves little. A pick that ignored the suit would find
        // the club one time in three, and 20 times running about once in 3.5 billion.
        for (var i = 0; i < 20; i++)
        {
            Assert.Same(club, Holders.Player_2.GetRandomCardExcept((int)CardType.Heart));
        }
    }

    [Fact]
    public void Asking_for_a_card_of_another_rank_falls_back_to_any_card_when_all_share_it()
    {
        var cards = new[] { CardType.Spade, CardType.Heart }.Select(t => MakeCard(t, CardId.A, Holders.Player_4)).ToList();
        var other = MakeCard(CardType.Club, CardId.Five, Holders.Player_3);
        MakeCard(CardType.Club, CardId.A, Holders.Player_3);

        // The argument is the rank to avoid, not the one wanted. Player_4 holds nothing but aces,
        // so either ace may come back, while Player_3 has a five beside its ace and must give the
        // five.
        Assert.Contains(Holders.Player_4.GetRandomCard((int)CardId.A), cards);
        Assert.Same(other, Holders.Player_3.GetRandomCard((int)CardId.A));
    }

    [Fact]
    public void The_registry_names_each_holder_by_location_and_by_seat()
    {
        Assert.Same(Holders.Deck, Holders.GetHolder(Holder.Deck));
        Assert.Same(Holders.Center, Holders.GetHolder(Holder.Center));
        Assert.Same(Holders.Player_3, Holders.GetHolder(Holder.Player_3));
        Assert.Same(Holders.Player_2, Holders.GetHolder(PlayerId.Two));
        // NONE is not a seat, so the lookup answers null instead of throwing. Callers passing a
        // seat that may be NONE have to check the result.
        Assert.Null(Holders.GetHolder(PlayerId.NONE));
        Assert.Same(Holders, CardHolders.Instance);
    }

    [Fact]
    public void The_log_of_a_holder_lists_suit_and_rank_numbers()
    {
        MakeCard(CardType.Spade, CardId.Q, Holders.Player_2);
        MakeCard(CardType.Diamond, CardId.Two, Holders.Player_2);

        // After the header there is one line per card, suit number then rank number, in the order
        // the cards were added: "1 12" is the queen of spades and "4 2" the two of diamonds.
        Assert.Equal("CardHolder[Player_2] \n1 12\n4 2\n", Holders.Player_2.ShowLog());
    }
}
