/*
 * Builds the board's views without a running game, calls their setters or clicks their buttons,
 * and checks the sprites, colours, texts and popups that result. ScreenFixture provides the host,
 * canvas, popups and sound counts, and lives for one test case. Build creates the views and runs a
 * frame, so a theme or window that differs from the default is set around it. Tests that open a
 * popup register its screen before the click and let it settle before looking.
 */
using Engine;

namespace Hearts.Tests.Screens;

/// <summary>The board views on their own: rank insignia, points-left counter, turn marker, table background, buttons.</summary>
public sealed class BoardScreenTests : IDisposable
{
    private readonly ScreenFixture _screens = new();

    /// <summary>
    /// A rank of -1 means no rank: the insignia's object is switched off, and its sprite is then
    /// not looked at.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(3, "icon_rank_3")]
    [InlineData(20, "icon_rank_20")]
    public void A_seat_shows_the_insignia_of_its_rank_or_none(int rank, string? insignia)
    {
        var avatar = Build().PlayerBoardViewList[1].AvatarView;

        avatar.SetRank(rank);

        Assert.Equal(insignia != null, avatar.Rank!.ActiveSelf);
        if (insignia != null)
        {
            Assert.Equal(insignia, avatar.ImgIconRank!.Sprite!.Texture.Name);
        }
    }

    [Fact]
    public void A_seat_painted_again_shows_a_changed_avatar_or_rank_and_keeps_the_same_ones()
    {
        var avatar = Build().PlayerBoardViewList[1].AvatarView;
        // The steps repeat the same values, change only the avatar, hide the rank, bring the same
        // rank back and then change it. Showing 3 again after -1 matters: a view that skipped an
        // unchanged sprite must still switch the insignia on.
        foreach (var (sprite, rank) in new[] { ("avatar_1", 3), ("avatar_1", 3), ("avatar_5", 3), ("avatar_5", -1), ("avatar_5", 3), ("avatar_5", 7) })
        {
            avatar.SetAvatar(sprite);
            avatar.SetRank(rank);

            Assert.Equal(sprite, avatar.ImgAvatar!.Sprite!.Texture.Name);
            Assert.Equal(rank != -1, avatar.Rank!.ActiveSelf);
            // Hiding the rank leaves the last sprite in place, so after -1 the picture is still
            // that of rank 3.
            Assert.Equal("icon_rank_" + (rank == -1 ? 3 : rank), avatar.ImgIconRank!.Sprite!.Texture.Name);
        }
    }

    [Theory]
    [InlineData(-7, "0")]
    [InlineData(0, "0")]
    [InlineData(12, "12")]
    public void The_points_left_never_show_below_zero(int left, string shown)
    {
        var counter = Build().GameCountPanelView;

        counter.SetGameEndScore(left);

        Assert.Equal(shown, counter.TxtGameCount!.Value);
    }

    [Fact]
    public void A_turn_marker_value_that_is_neither_wait_nor_play_leaves_the_marker_as_it_was()
    {
        var state = Build().PlayerBoardViewList[2].StateView;
        state.SetState(BoardViewState.Play);

        // A cast can carry any number into the enum. Play is set first, so a fallback to Wait
        // would be noticed.
        state.SetState((BoardViewState)7);

        Assert.Equal((0f, 1f), (state.ImgWait!.Alpha, state.ImgPlay!.Alpha));
        // The ignored value must not block later changes.
        state.SetState(BoardViewState.Wait);
        Assert.Equal((1f, 0f), (state.ImgWait.Alpha, state.ImgPlay.Alpha));
    }

    [Fact]
    public void A_two_colour_theme_colours_even_stripes_with_its_first_colour_and_odd_ones_with_its_second_at_three_quarters()
    {
        // Selected before Build, so the board is first painted with this theme.
        SelectTheme(4);
        var board = Build().BoardBgView;

        var first = Color.FromBytes(50, 34, 98);
        var second = Color.FromBytes(72, 52, 130) with { A = 0.75f };
        // Stripes count from zero, so the list both starts and ends with the first colour.
        Assert.Equal([first, second, first, second, first, second, first], board.ImgLines.Select(l => Rounded(l.Color)));
        Assert.All(board.ImgLines, l => Assert.True(l.Owner.ActiveSelf));
        Assert.True(board.ImgShadow!.Owner.ActiveSelf);
        // A white tint leaves the felt texture's own colours unchanged.
        Assert.Equal(Color.White, board.ImgBg!.Color);
        Assert.Equal("board_bg_default", board.ImgBg.Sprite!.Texture.Name);
    }

    /// <summary>
    /// The number of stripes follows the window's shape: wider ones need 17 or 21, while a window
    /// taller than 9:16 stays at 7.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 7)]
    [InlineData(1920, 1080, 17)]
    [InlineData(2560, 1080, 21)]
    [InlineData(540, 1300, 7)]
    public void The_felt_and_its_stripes_cover_the_view_in_every_shape_and_after_a_resize(int width, int height, int stripes)
    {
        SelectTheme(4);
        var table = TableBuilder.Build();
        var board = Build().BoardBgView;
        // Resized after the board is built, so the felt and stripes must adapt on the next frame
        // and not only at creation.
        _screens.Host.Resize(width, height);
        _screens.Host.Step();

        var view = table.Camera.ViewSize;
        Assert.Equal(stripes, board.ImgLines.Count);
        Assert.True(board.ImgBg!.Area.X > view.X && board.ImgBg.Area.Y > view.Y, $"The felt of {board.ImgBg.Area} leaves the view of {view} bare.");
        var last = board.ImgLines[^1];
        // The view is centred on zero, so the last stripe's right edge has to pass half the view's
        // width: beyond 10 for a view 20 wide.
        Assert.True(last.Transform.Position.X + (last.Area.X / 2) > view.X / 2);
        Assert.Equal([Color.FromBytes(50, 34, 98), Color.FromBytes(72, 52, 130) with { A = 0.75f }], board.ImgLines.Take(2).Select(l => Rounded(l.Color)));
        Assert.All(board.ImgLines, l => Assert.True(l.Owner.ActiveSelf && l.Area.Y > view.Y));
    }

    [Fact]
    public void A_one_colour_theme_tints_the_felt_and_hides_the_stripes_and_the_shadow()
    {
        // No theme is selected here, so this is the one the fixture starts with.
        var board = Build().BoardBgView;

        Assert.Equal(Color.FromBytes(22, 96, 58), Rounded(board.ImgBg!.Color));
        Assert.All(board.ImgLines, l => Assert.False(l.Owner.ActiveSelf));
        Assert.False(board.ImgShadow!.Owner.ActiveSelf);
    }

    [Fact]
    public void Only_the_users_avatar_opens_the_choice_of_avatar()
    {
        AvatarScreens.Register(_screens.Ui.Popups);
        var panels = Build().PlayerBoardViewList;
        Assert.All(panels.Skip(1), p => Assert.Null(p.AvatarView.BtnAvatar));

        // The other seats have no button to press, so the click is aimed at the avatar picture
        // itself.
        _screens.Host.ClickOn(panels[3].AvatarView.ImgAvatar!.Owner);
        _screens.Settle();
        Assert.Equal(0, _screens.Popups.GetOpenCount());

        _screens.Click(panels[0].AvatarView.BtnAvatar!);
        _screens.Settle();
        Assert.IsType<AvatarSelectPopup>(_screens.Popups.TopPopup);
        // The count covers both clicks, so one sound also shows that the click on the other seat
        // was silent.
        Assert.Equal(1, _screens.Played(SoundName.ButtonClick));
    }

    [Fact]
    public void The_settings_button_opens_the_settings_of_a_game()
    {
        SettingsScreens.Register(_screens.Ui.Popups);
        var board = Build();

        _screens.Click(board.SettingsPanelView.BtnSettings!);
        _screens.Settle();

        var popup = Assert.IsType<SettingsPopup>(_screens.Popups.TopPopup);
        // Disable is a negative flag: false means the home button can be pressed when the settings
        // are opened from the board.
        Assert.False(popup.BtnHome!.Disable);
    }

    public void Dispose() => _screens.Dispose();

    /// <summary>Colours compared on the 0..255 scale the themes are written in.</summary>
    private static Color Rounded(Color c) =>
        Color.FromBytes((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255)) with { A = MathF.Round(c.A, 3) };

    /// <summary>
    /// The id must belong to an existing theme, since a missing one would pass null on.
    /// </summary>
    private static void SelectTheme(int id)
    {
        var themes = DataManagers.Instance.ThemeDataManager;
        themes.SelectTheme(themes.GetThemeData(id)!);
    }

    /// <summary>
    /// The frame run here lets the new views be laid out and painted before a test reads or clicks
    /// them.
    /// </summary>
    private BoardViewSet Build()
    {
        var board = BoardViews.Build(_screens.Ui.Canvas);
        _screens.Host.Step();
        return board;
    }
}
