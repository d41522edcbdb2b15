/*
 * Drives the passing popup and the received-cards popup through a screen fixture and checks their
 * slots, callbacks and OK button. The constructor registers the popups, which has to happen before
 * a test shows one. ShowPassing opens the passing popup with callbacks that log each added or
 * removed card in _calls and keep the finished record in _completed, and the tests compare both
 * with what they clicked. Info and Name convert between short card names and CardInfo, so the
 * expectations can be written as text.
 */
namespace Hearts.Tests.Screens;

/// <summary>The passing and received-cards popups: three slots, the direction arrow, OK only with three cards.</summary>
public sealed class PassingPopupTests : IDisposable
{
    private readonly ScreenFixture _screens = new();
    private readonly List<string> _calls = [];
    /// <summary>
    /// Null until a popup's completion callback has run, so a non-null value shows that OK was
    /// answered.
    /// </summary>
    private SelectCardPopupData? _completed;

    public PassingPopupTests() => PassingPopups.Register(_screens.Ui.Popups);

    [Fact]
    public void A_card_already_in_a_slot_or_a_fourth_card_changes_nothing_and_calls_nothing()
    {
        var popup = ShowPassing();
        popup.AddCardInfo(Info("SQ"));
        popup.AddCardInfo(Info("SQ"));
        Assert.False(popup.BtnOk.Interactable);
        popup.AddCardInfo(Info("H2"));
        popup.AddCardInfo(Info("D9"));
        Assert.True(popup.BtnOk.Interactable);

        // The three slots are taken, so this card must be dropped without an add callback. Of the
        // five AddCardInfo calls here only three reach _calls: the second SQ and C4 leave no
        // trace.
        popup.AddCardInfo(Info("C4"));

        Assert.Equal(["add SQ", "add H2", "add D9"], _calls);
        Assert.Equal(3, popup.SelectedCardInfoCount);
        Assert.False(popup.HasCardInfo(Info("C4")));
    }

    [Fact]
    public void A_tapped_slot_gives_its_card_back_and_the_next_card_fills_it_and_OK_reports_slot_order()
    {
        var popup = ShowPassing();
        popup.AddCardInfo(Info("SQ"));
        popup.AddCardInfo(Info("H2"));
        popup.AddCardInfo(Info("D9"));

        // Emptying slot 1 leaves H2 and D9 where they are. The count drops to two, which disables
        // OK, and the next card goes into the gap rather than behind D9.
        _screens.Click(popup.Slot_1.Btn);
        Assert.True(popup.Slot_1.IsEmpty());
        Assert.Equal(0f, popup.Slot_1.Img.Alpha);
        Assert.False(popup.BtnOk.Interactable);
        popup.AddCardInfo(Info("CA"));
        Assert.Equal("club_1", popup.Slot_1.Img.Sprite!.Texture.Name);

        _screens.Click(popup.BtnOk);
        _screens.Settle();

        Assert.Equal(["add SQ", "add H2", "add D9", "remove SQ", "add CA"], _calls);
        // CA was added last but is reported first, because the list follows the slots and not the
        // time of choosing.
        Assert.Equal(["CA", "H2", "D9"], _completed!.CardInfoList.Select(Name));
        Assert.All([popup.Slot_1, popup.Slot_2, popup.Slot_3], slot => Assert.True(slot.IsEmpty()));
    }

    [Fact]
    public void The_chosen_cards_stay_in_the_slots_until_the_popup_has_slid_out_and_the_next_show_starts_empty()
    {
        var popup = ShowPassing();
        popup.AddCardInfo(Info("SQ"));
        popup.AddCardInfo(Info("H2"));
        popup.AddCardInfo(Info("D9"));
        _completed = null;

        _screens.Click(popup.BtnOk);
        // Asserted before Settle: the answer arrives with the click, while the slots must still
        // hold their cards for the slide-out. They are emptied only once the popup has gone.
        Assert.NotNull(_completed);
        Assert.False(popup.Slot_3.IsEmpty());
        _screens.Settle();
        Assert.True(popup.Slot_3.IsEmpty());

        ShowPassing();
        Assert.Equal(0, popup.SelectedCardInfoCount);
        Assert.False(popup.BtnOk.Interactable);
    }

    [Theory]
    [InlineData(CardPassingTypeId.Left, true)]
    [InlineData(CardPassingTypeId.Right, false)]
    public void The_arrow_points_the_way_the_round_passes_whatever_the_setting_says_now(CardPassingTypeId direction, bool left)
    {
        // The stored setting is made to disagree with both tested directions, so the arrow can
        // only be right if it comes from the record's Direction.
        DataManagers.Instance.SettingsDataManager.GetUserGameSettingData().CardPassingTypeId = (int)CardPassingTypeId.Off;

        var popup = ShowPassing(direction);

        // Comparing the pair checks that one arrow is on and the other off: Left expects (true,
        // false), Right (false, true).
        Assert.Equal((left, !left), (popup.ImgArrowLeft.Owner.ActiveSelf, popup.ImgArrowRight.Owner.ActiveSelf));
    }

    [Fact]
    public void The_received_cards_fill_the_slots_in_order_and_OK_answers_with_them()
    {
        var record = new SelectCardPopupData(d => _completed = d) { CardInfoList = [Info("HA"), Info("S3"), Info("DK")] };
        var popup = (ReceivedCardsPopup)_screens.Popups.Show(PopupName.ReceivedCardsPopup, record);
        _screens.Settle();

        // Texture names join the suit and the card's number, so HA becomes heart_1 and DK becomes
        // diamond_13.
        Assert.Equal(["heart_1", "spade_3", "diamond_13"], new[] { popup.Slot_1, popup.Slot_2, popup.Slot_3 }.Select(s => s.Img.Sprite!.Texture.Name));
        _screens.Click(popup.BtnOk);

        Assert.Same(record, _completed);
    }

    [Fact]
    public void More_received_cards_than_slots_are_refused()
    {
        // Four cards for three slots. The exception has to come out of Show itself, so no
        // completion callback is needed.
        var record = new SelectCardPopupData(null) { CardInfoList = [Info("HA"), Info("S3"), Info("DK"), Info("C2")] };

        Assert.Throws<ArgumentException>(() => _screens.Popups.Show(PopupName.ReceivedCardsPopup, record));
    }

    public void Dispose() => _screens.Dispose();

    private static CardInfo Info(string name)
    {
        var data = GameFlow.TestTable.Data(name);
        return new CardInfo(0, (CardType)data.Type, (CardId)data.Id, data.Value);
    }

    private static string Name(CardInfo info) =>
        GameFlow.TestTable.Name(new CardData { Type = (int)info.Type, Id = (int)info.Id });

    private PassingCardsPopup ShowPassing(CardPassingTypeId direction = CardPassingTypeId.Left)
    {
        var popup = (PassingCardsPopup)_screens.Popups.Show(
            PopupName.PassingCardsPopup,
            new SelectCardPopupData(d => _completed = d, c => _calls.Add("add " + Name(c)), c => _calls.Add("remove " + Name(c))) { Direction = direction });
        _screens.Settle();
        return popup;
    }
}
