/*
 * Plays the launched game from the start scene to the table and changes the user's avatar there.
 * The constructor switches passing off, starts a game and waits for the seat's picture. The test
 * then clicks through the popup and checks the seat, the open popups and the saved file.
 */
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Avatars;

/// <summary>The avatar choice from the user's own seat panel in the launched game's Game scene.</summary>
public sealed class AvatarInTheGameTests : IDisposable
{
    private readonly LaunchedGame _app = new();
    private readonly BoardViewInfoAvatarView _seat;

    public AvatarInTheGameTests()
    {
        _app.RunUntilScene(SceneNames.Start);

        // Without passing no popup covers the table when the game starts.
        LaunchedGame.Data.SettingsDataManager.GetUserGameSettingData().CardPassingTypeId = (int)CardPassingTypeId.Off;
        _app.Click("BtnStartGame");
        _app.RunUntilScene(SceneNames.Game);
        _seat = LaunchedGame.Find<HeartsGameManager>().PlayerBoardViewList[0].AvatarView;
        // The picture may arrive some frames after the scene, so the setup waits for it, up to a
        // frame limit.
        _app.Host.RunUntil(() => _seat.ImgAvatar?.Sprite != null, LaunchedGame.FrameCap);
    }

    [Fact]
    public void A_new_avatar_chosen_on_the_table_repaints_the_users_seat_at_once_and_is_kept()
    {
        Assert.Equal("avatar_1", _seat.ImgAvatar!.Sprite!.Texture.Name);

        _app.ClickAndSettle(_seat.BtnAvatar!.Owner);
        var popup = Assert.IsType<AvatarSelectPopup>(PopupManager.Instance.TopPopup);
        // The list counts from zero, so item 3 is avatar 4.
        _app.Click(popup.AvatarCarousel.ItemList![3].BtnAvatar.Owner);
        _app.Host.Step();
        _app.Click(popup.BtnOk.Owner);
        _app.Host.Step();

        // Checked before the popups settle, so the seat may not wait for the popup to finish
        // closing.
        Assert.Equal("avatar_4", _seat.ImgAvatar.Sprite!.Texture.Name);
        _app.RunUntilPopupsSettle();
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
        Assert.Contains("<Id>4</Id>", _app.UserFile("user_avatar"));
    }

    public void Dispose() => _app.Dispose();
}
