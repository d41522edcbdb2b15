/*
 * Checks the avatar popup against the player's data: which item is highlighted, what each button
 * answers, what is saved and whether the texts fit. Most tests open the popup directly, while one
 * goes through a seat button whose view opens it and applies the answer. Items and Highlighted
 * read the carousel, and _changes collects the change events of the data manager.
 */
using Engine;

namespace Hearts.Tests.Screens.Avatars;

public sealed class AvatarSelectPopupTests : ProgressPopupTest
{
    private readonly List<UserAvatarData> _changes = [];

    /// <summary>
    /// Listening starts before the test body, so an empty list means that no change was announced
    /// during the whole test.
    /// </summary>
    public AvatarSelectPopupTests() => Data.AvatarDataManager.OnUserAvatarDataChanged += _changes.Add;

    [Fact]
    public void The_popup_lists_the_players_avatars_and_opens_on_the_one_in_use()
    {
        // Avatar 1 is in use by default, so choosing 4 first shows that the highlight follows the
        // data and not the first item.
        Data.AvatarDataManager.ChangeUserAvatar(Data.AvatarDataManager.GetAvatarData(4)!);

        var popup = Open<AvatarSelectPopup>(PopupName.AvatarSelectPopup, new AvatarSelectPopupData());

        // The ids run from 1 in list order, so index n holds avatar n + 1; the taps in the other
        // tests count on this.
        Assert.Equal([1, 2, 3, 4, 5, 6], Items(popup).Select(i => i.AvatarData!.Id));
        Assert.Equal([4], Highlighted(popup));
        Assert.Equal("avatar_4", Items(popup)[3].ImgAvatar.Sprite!.Texture.Name);
    }

    [Fact]
    public void Tapping_an_avatar_moves_the_one_highlight_to_it()
    {
        var popup = Open<AvatarSelectPopup>(PopupName.AvatarSelectPopup, new AvatarSelectPopupData());

        Click(Items(popup)[2].BtnAvatar);
        Assert.Equal([3], Highlighted(popup));
        Click(Items(popup)[5].BtnAvatar);
        Assert.Equal([6], Highlighted(popup));
    }

    [Fact]
    public void OK_from_the_seat_panel_changes_and_saves_the_avatar_and_tells_the_listeners()
    {
        var seat = BuildSeatAvatarButton();
        Click(seat);
        var popup = Assert.IsType<AvatarSelectPopup>(Popups.TopPopup);
        // The seat's view opened this popup, not the Open helper, so the test itself lets time
        // pass before it taps an item.
        Host.RunFor(0.4f);

        Click(Items(popup)[4].BtnAvatar);
        Click(popup.BtnOk);
        WaitUntilClosed();

        Assert.Equal(5, Data.AvatarDataManager.UserAvatarData.Id);
        // A single event for a tap and an OK shows that the tap alone announces nothing.
        var change = Assert.Single(_changes);
        Assert.Equal(5, change.AvatarData!.Id);
        Assert.Contains("<Id>5</Id>", UserFile("user_avatar"));
    }

    [Theory]
    [InlineData(nameof(AvatarSelectPopup.BtnCancel), true)]
    [InlineData(nameof(AvatarSelectPopup.BtnClose), false)]
    public void Cancel_answers_none_and_close_answers_nothing_and_neither_changes_the_avatar(string button, bool answersCancel)
    {
        var answers = new List<(string Answer, AvatarData? Avatar)>();
        var popup = Open<AvatarSelectPopup>(PopupName.AvatarSelectPopup, new AvatarSelectPopupData(
            (_, avatar) => answers.Add(("ok", avatar)),
            (_, avatar) => answers.Add(("cancel", avatar))));

        // Avatar 2 is tapped first, so there is an unconfirmed choice that could wrongly be kept
        // or answered.
        Click(Items(popup)[1].BtnAvatar);
        Click(button == nameof(AvatarSelectPopup.BtnCancel) ? popup.BtnCancel : popup.BtnClose);
        WaitUntilClosed();

        // Cancel passes null although an avatar was tapped, and close calls neither callback.
        Assert.Equal(answersCancel ? [("cancel", null)] : [], answers);
        Assert.Equal(1, Data.AvatarDataManager.UserAvatarData.Id);
        Assert.Empty(_changes);
    }

    [Fact]
    public void Reopening_forgets_an_unconfirmed_tap()
    {
        var popup = Open<AvatarSelectPopup>(PopupName.AvatarSelectPopup, new AvatarSelectPopupData());
        Click(Items(popup)[5].BtnAvatar);
        Click(popup.BtnCancel);
        WaitUntilClosed();

        Open<AvatarSelectPopup>(PopupName.AvatarSelectPopup, new AvatarSelectPopupData());

        // This reads the popup from the first opening, so the test relies on the same object being
        // shown again. The tap on avatar 6 must be gone and the avatar in use, 1, highlighted.
        Assert.Equal([1], Highlighted(popup));
    }

    [Theory]
    [InlineData(LanguageId.TR)]
    [InlineData(LanguageId.EN)]
    public void Every_text_of_the_avatar_popup_fits_in_both_languages(LanguageId language)
    {
        // The language is set before opening, so the popup comes up with the texts to be measured.
        SetLanguage(language);

        AssertTextsFit(Open<AvatarSelectPopup>(PopupName.AvatarSelectPopup, new AvatarSelectPopupData()));
    }

    /// <summary>The player's avatar on a seat panel, which opens the popup and applies its answer.</summary>
    private static Button BuildSeatAvatarButton()
    {
        var canvas = Ui.Canvas("Board");
        var button = UiKit.Button(canvas, "avatar");
        button.Owner.AddComponent(new BoardViewInfoAvatarView { BtnAvatar = button });
        return button;
    }

    /// <summary>
    /// The list must already be filled, so call this only on a popup that has been opened.
    /// </summary>
    private static IReadOnlyList<AvatarSelectPopupCarouselItem> Items(AvatarSelectPopup popup) => popup.AvatarCarousel.ItemList!;

    /// <summary>
    /// Returns every item whose selected image is active, so comparing with a single id also proves
    /// that no second highlight is left.
    /// </summary>
    private static int[] Highlighted(AvatarSelectPopup popup) =>
        Items(popup).Where(i => i.ImgSelected.Owner.ActiveSelf).Select(i => i.AvatarData!.Id).ToArray();
}
