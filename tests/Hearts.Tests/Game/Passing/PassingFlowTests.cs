/*
 * Plays the passing phase through a TableSession and checks who gives which cards to whom, what
 * the popup accepts and when it appears. A typical test waits for the passing popup, clicks cards
 * of seat One's hand and confirms, then compares the hands with the records in Round.Passing.
 * Those records are filled by the computer seats first and by seat One on confirming. Several
 * tests play the round to its end to see what the next one does.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.GameFlow;

/// <summary>Card passing in the launched game through real clicks on the user's cards and the popups' buttons.</summary>
public sealed class PassingFlowTests
{
    /// <summary>
    /// With Left, seat One gives to Four and receives from Two; with Right it gives to Two and
    /// receives from Four. The computer seats are recorded in the listed order.
    /// </summary>
    [Theory]
    [InlineData(CardPassingTypeId.Left, new[] { PlayerId.Four, PlayerId.Three, PlayerId.Two }, PlayerId.Four, PlayerId.Two)]
    [InlineData(CardPassingTypeId.Right, new[] { PlayerId.Two, PlayerId.Three, PlayerId.Four }, PlayerId.Two, PlayerId.Four)]
    public void The_seats_pass_three_cards_to_their_neighbour_and_the_holder_of_the_Club_2_then_leads(
        CardPassingTypeId direction, PlayerId[] computerOrder, PlayerId usersTarget, PlayerId usersGiver)
    {
        using var session = new TableSession(direction);
        var game = session.Game;
        var firstPlays = new List<(PlayerId Seat, CardData Card)>();
        // Attached before the passing starts, so the first card of the first trick cannot be
        // missed.
        game.CardAnimationManager.OnPlayMoveStart += (card, move) =>
        {
            if (move.TargetHolder == game.CardHolders.Center)
            {
                firstPlays.Add((move.PlayerId, card.Data));
            }
        };

        var passing = session.WaitForPassingPopup();
        // The computer seats have made their choices by the time the popup is up, before seat One
        // has picked anything.
        Assert.Equal(computerOrder, game.Round.Passing.Records.Keys);
        Assert.True(passing.ImgArrowLeft.Owner.ActiveSelf == (direction == CardPassingTypeId.Left));
        // Takes the last, the first and a middle card, so the outcome does not depend on
        // neighbouring cards or on the order of picking.
        var given = new[] { session.Hand[12], session.Hand[0], session.Hand[6] };
        var givenNames = given.Select(c => TestTable.Name(c.Data)).ToList();
        // Read before the exchange, while the giver's choice is on record but not yet shown to
        // seat One.
        var fromGiver = game.Round.Passing.Records[usersGiver].ConvertAll(r => Name(r.CardInfo!));

        var received = session.Pass(given);

        // Seat One confirms last, so its record follows those of the three computer seats.
        Assert.Equal([.. computerOrder, PlayerId.One], game.Round.Passing.Records.Keys);
        Assert.All(game.Round.Passing.Records[PlayerId.One], r => Assert.Equal(usersTarget, r.TargetPlayerId));
        Assert.Equal(givenNames.Order(), game.Round.Passing.Records[PlayerId.One].Select(r => Name(r.CardInfo!)).Order());
        // Compared without sorting: the popup shows the received cards in the order the giver's
        // record has them.
        Assert.Equal(fromGiver, received.Select(Name));

        // Four seats pass three cards each, so 12 cards have to land; the hands are complete and
        // sorted only after that.
        session.Host.RunUntil(() => game.Round.Passing.Landed == 12 && game.CardAnimationManager.onMovingCardCount == 0, TableSession.FrameCap);
        Assert.All(GameManager.Seats, seat => Assert.Equal(13, game.CardHolders.GetHolder(seat)!.GetCount()));
        Assert.All(GameManager.Seats, seat =>
        {
            var cards = game.CardHolders.GetHolder(seat)!.Cards;
            // The received cards have to be sorted into the hands by suit and then by value, not
            // added at the end.
            Assert.Equal(cards.OrderBy(c => c.Data.Type).ThenBy(c => c.Data.Value), cards);
        });
        Assert.Equal(fromGiver.Order(), session.Hand.Select(c => TestTable.Name(c.Data)).Intersect(fromGiver).Order());
        // Together with the check above this shows a true exchange: the received cards are in the
        // hand and none of the given ones came back.
        Assert.Empty(session.Hand.Select(c => TestTable.Name(c.Data)).Intersect(givenNames));
        Assert.All(givenNames, name => Assert.Contains(game.CardHolders.GetHolder(usersTarget)!.Cards, c => TestTable.Name(c.Data) == name));
        // Looked up after the exchange, since the Club 2 may itself have been passed. Single also
        // fails if two seats held it or none did.
        var clubTwoHolder = GameManager.Seats.Single(seat => game.CardHolders.GetHolder(seat)!.GetCard((int)CardType.Club, 2) != null);

        // A computer seat leads by itself, while seat One waits for a click, so either event ends
        // the wait.
        session.Host.RunUntil(() => firstPlays.Count > 0 || session.IsUsersTurn(), TableSession.FrameCap);
        if (clubTwoHolder == PlayerId.One)
        {
            Assert.Equal(["C2"], game.PlayableCards.Select(c => TestTable.Name(c.Data)));
        }
        else
        {
            Assert.Equal((clubTwoHolder, "C2"), (firstPlays[0].Seat, TestTable.Name(firstPlays[0].Card)));
        }
    }

    [Fact]
    public void Pressing_a_hand_card_twice_takes_it_back_and_a_fourth_card_or_a_computer_card_changes_nothing()
    {
        using var session = new TableSession(CardPassingTypeId.Left);
        var passing = session.WaitForPassingPopup();
        var hand = session.Hand;

        session.Click(hand[3].Owner);
        // During passing this flag marks a chosen card, so the dimming serves as the sign of the
        // selection.
        Assert.True(hand[3].IsNonPlayable);
        session.Click(hand[3].Owner);
        Assert.False(hand[3].IsNonPlayable);
        Assert.Equal(0, passing.SelectedCardInfoCount);

        session.Click(hand[0].Owner);
        session.Click(hand[1].Owner);
        session.Click(hand[2].Owner);
        // Three cards are already chosen, so this fourth press must leave both the count and the
        // card as they were.
        session.Click(hand[4].Owner);
        Assert.Equal(3, passing.SelectedCardInfoCount);
        Assert.False(hand[4].IsNonPlayable);

        // The result of the click is ignored on purpose; what matters is that the selection stays
        // at three.
        session.Host.ClickOn(session.Game.CardHolders.Player_2.Cards[6].Owner);
        Assert.Equal(3, passing.SelectedCardInfoCount);
        Assert.True(passing.BtnOk.Interactable);
        Assert.Equal([true, true, true, false], hand.Take(4).Select(c => c.IsNonPlayable));
    }

    [Fact]
    public void Once_the_choice_is_confirmed_a_press_on_the_hand_no_longer_reaches_the_passing_popup()
    {
        using var session = new TableSession(CardPassingTypeId.Right);
        var passing = session.WaitForPassingPopup();
        var hand = session.Hand;
        session.Click(hand[0].Owner);
        session.Click(hand[1].Owner);
        session.Click(hand[2].Owner);
        session.Click(passing.BtnOk.Owner);
        // The popup has to finish its change to the received cards first, or the press below would
        // fall into the transition.
        session.App.RunUntilPopupsSettle();

        // The received cards are shown above a dimmed table; the hand is pressed all the same.
        hand[8].OnPointerDown(new PointerEventData());

        Assert.False(hand[8].IsNonPlayable);
        // A press that still reached the popup would have put a card into one of the slots.
        Assert.All([passing.Slot_1, passing.Slot_2, passing.Slot_3], slot => Assert.True(slot.IsEmpty()));
    }

    [Fact]
    public void The_next_rounds_choice_waits_until_the_round_end_popup_has_gone()
    {
        using var session = new TableSession(CardPassingTypeId.Left);
        session.WaitForPassingPopup();
        // The first three cards will do; this test is about what follows the round.
        session.Pass(session.Hand[0], session.Hand[1], session.Hand[2]);
        session.PlayRound();
        var roundEnd = Assert.IsType<GameRoundEndPopup>(TableSession.TopPopup);

        session.Click(roundEnd.BtnOk.Owner);
        // The click has started the closing but not finished it, which is the moment at which the
        // next choice must still be hidden.
        Assert.True(roundEnd.IsClosing);
        Assert.False(PopupManager.Instance.GetUI<PassingCardsPopup>()!.Visible);

        session.WaitForPassingPopup();
        Assert.False(roundEnd.Visible);
        // Just the passing popup is open now, so the round end popup has also left the manager's
        // count.
        Assert.Equal(1, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void The_hand_is_in_reach_again_once_a_popup_opened_over_the_passing_popup_is_closed()
    {
        using var session = new TableSession(CardPassingTypeId.Right);
        var passing = session.WaitForPassingPopup();
        // The settings popup opens on top of the passing popup and puts the hand out of reach
        // while it is open.
        session.Click(Hearts.Tests.Screens.Boot.LaunchedGame.Find("BtnSettings"));
        session.App.RunUntilPopupsSettle();
        var settings = Assert.IsType<SettingsPopup>(TableSession.TopPopup);

        session.Click(settings.BtnClose!.Owner);
        session.App.RunUntilPopupsSettle();
        // A real click, which reaches the card only if closing the settings has made the hand
        // clickable above the passing popup again.
        session.Click(session.Hand[2].Owner);

        Assert.Equal(1, passing.SelectedCardInfoCount);
        Assert.True(session.Hand[2].IsNonPlayable);
    }

    /// <summary>
    /// The direction starts at Left, so one press gives Right and two give Off. The last value
    /// decides whether the presses come during the deal or once the passing popup is up.
    /// </summary>
    [Theory]
    [InlineData(1, CardPassingTypeId.Right, false)]
    [InlineData(2, CardPassingTypeId.Off, false)]
    [InlineData(1, CardPassingTypeId.Right, true)]
    [InlineData(2, CardPassingTypeId.Off, true)]
    public void A_direction_changed_in_the_settings_during_the_deal_or_the_choice_waits_for_the_next_round(
        int presses, CardPassingTypeId changedTo, bool duringTheDeal)
    {
        using var session = new TableSession(CardPassingTypeId.Left);
        var game = session.Game;
        if (!duringTheDeal)
        {
            session.WaitForPassingPopup();
        }

        ChangeDirectionInTheSettings(session, presses);
        // Confirms that the setting has really changed; otherwise a round that keeps its direction
        // would prove nothing.
        Assert.Equal(changedTo, (CardPassingTypeId)LaunchedGame.Data.SettingsDataManager.GetUserGameSettingData().CardPassingTypeId);

        var passing = session.WaitForPassingPopup();
        // The round under way still passes to the left.
        Assert.True(passing.ImgArrowLeft.Owner.ActiveSelf);
        // With Left the cards for seat One come from seat Two, and its own go to seat Four, as
        // checked below.
        var fromSeatTwo = game.Round.Passing.Records[PlayerId.Two].ConvertAll(r => Name(r.CardInfo!));
        var received = session.Pass(session.Hand[0], session.Hand[1], session.Hand[2]);

        Assert.Equal(fromSeatTwo, received.Select(Name));
        Assert.All(game.Round.Passing.Records[PlayerId.One], r => Assert.Equal(PlayerId.Four, r.TargetPlayerId));
        session.Host.RunUntil(() => game.Round.GameState == GameState.Playing, TableSession.FrameCap);
        Assert.All(GameManager.Seats, seat => Assert.Equal(13, game.CardHolders.GetHolder(seat)!.GetCount()));

        session.PlayRound();
        // Closing the round end popup starts the next round, which is the first to use the new
        // setting.
        session.Click(Assert.IsType<GameRoundEndPopup>(TableSession.TopPopup).BtnOk.Owner);
        if (changedTo == CardPassingTypeId.Off)
        {
            session.Host.RunUntil(() => game.Round.GameState == GameState.Playing, TableSession.FrameCap);
            // With passing off the new round goes straight to play, and the records of the round
            // before must be gone.
            Assert.Empty(game.Round.Passing.Records);
        }
        else
        {
            Assert.True(session.WaitForPassingPopup().ImgArrowRight.Owner.ActiveSelf);
            // The order of the computer seats belongs to Right, so the new direction reaches their
            // choices as well as the arrow.
            Assert.Equal([PlayerId.Two, PlayerId.Three, PlayerId.Four], game.Round.Passing.Records.Keys);
        }
    }

    [Fact]
    public void Without_passing_the_round_starts_with_no_passing_popup()
    {
        using var session = new TableSession(CardPassingTypeId.Off);

        session.Host.RunUntil(() => session.Game.Round.GameState == GameState.Playing, TableSession.FrameCap);

        Assert.Empty(session.Game.Round.Passing.Records);
        // The popup exists even without passing, so its visibility is checked and not its absence.
        Assert.False(PopupManager.Instance.GetUI<PassingCardsPopup>()!.Visible);
    }

    /// <summary>Opens the table's settings, steps the passing direction from Left the given times and closes them.</summary>
    private static void ChangeDirectionInTheSettings(TableSession session, int presses)
    {
        session.App.ClickAndSettle("BtnSettings");
        for (var i = 0; i < presses; i++)
        {
            // Each direction has its own button and one of them is active at a time, so the button
            // is looked up again before every press: Left, then Right, then Off.
            string[] buttons = ["BtnCardPassingTypeLeft", "BtnCardPassingTypeRight", "BtnCardPassingTypeOff"];
            session.Click(Runtime.Current.AllObjects().Single(o => buttons.Contains(o.Name) && o.ActiveInHierarchy));
        }

        session.Click(Assert.IsType<SettingsPopup>(TableSession.TopPopup).BtnClose!.Owner);
        // The test goes on with clicks on the table, which the closing popup could still catch.
        session.App.RunUntilPopupsSettle();
    }

    /// <summary>
    /// Turns a recorded card into the same short name the hands are compared by. Type and Id are
    /// enough for that, so the other values stay at their defaults.
    /// </summary>
    private static string Name(CardInfo info) => TestTable.Name(new CardData { Type = (int)info.Type, Id = (int)info.Id });
}
