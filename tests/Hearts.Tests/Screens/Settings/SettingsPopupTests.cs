/*
 * Runs the whole game to the start menu, opens the settings popup and presses its controls. Each
 * change is checked in up to three places: the label or button on screen, the data in memory and
 * the user's file on disk. The constructor brings every test to the start scene, and OpenSettings
 * must come next, because the controls are found by name in the opened popup. ClickAndSettle does
 * the pressing, and Dispose ends the game after each test.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Settings;

/// <summary>The settings popup opened from the start menu: the rules and the sound, each change saved at once.</summary>
public sealed class SettingsPopupTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    public SettingsPopupTests() => _game.RunUntilScene(SceneNames.Start);

    /// <summary>
    /// Looked up again on each use, so it reflects the latest change. It needs a game that has
    /// loaded its settings.
    /// </summary>
    private static UserGameSettingData GameSettings => LaunchedGame.Settings.GameSettingData!;

    [Fact]
    public void The_passing_button_steps_off_left_right_and_back_to_off_saving_each_step()
    {
        OpenSettings();
        Assert.Equal((int)CardPassingTypeId.Off, GameSettings.CardPassingTypeId);
        // Each passing value has its own button, and only the current value's button is visible.
        // The arrays run in step: pressing buttons[0] while Off shows must give after[0], Left.
        string[] buttons = ["BtnCardPassingTypeOff", "BtnCardPassingTypeLeft", "BtnCardPassingTypeRight"];
        CardPassingTypeId[] after = [CardPassingTypeId.Left, CardPassingTypeId.Right, CardPassingTypeId.Off];
        for (var press = 0; press < 3; press++)
        {
            _game.ClickAndSettle(buttons[press]);

            Assert.Equal((int)after[press], GameSettings.CardPassingTypeId);
            Assert.Contains($"<CardPassingTypeId>{(int)after[press]}</CardPassingTypeId>", _game.UserFile("user_setting"));
            var visible = buttons.Where(IsVisible).ToList();
            // The next button in the cycle must be the only one visible; after the third press (2
            // + 1) % 3 is 0, so Off shows again.
            Assert.Equal([buttons[(press + 1) % 3]], visible);
        }
    }

    [Fact]
    public void The_game_length_button_steps_from_100_to_150_50_and_100()
    {
        OpenSettings();
        var shown = new List<string>();
        for (var press = 0; press < 3; press++)
        {
            _game.ClickAndSettle("BtnGameCount");
            shown.Add(LaunchedGame.Find<SettingsView>().TxtGameCount!.Value);
            // The text just shown is what the file is searched for, which ties screen and disk
            // together: after the first press both must say 150.
            Assert.Contains($"<GameEndScore>{shown[^1]}</GameEndScore>", _game.UserFile("user_setting"));
        }

        Assert.Equal(["150", "50", "100"], shown);
        Assert.Equal(100, GameSettings.GameEndScore);
    }

    [Fact]
    public void The_speed_button_steps_normal_fast_relaxed_and_back_saving_each_step_in_the_preferences_file()
    {
        OpenSettings();
        // The label is found once and read after every press, so the button must change its text
        // in place.
        var label = UiKit.LabelOf(LaunchedGame.Find("BtnGameSpeed").GetComponent<Button>()!);
        Assert.Equal("NORMAL", label.Value);
        (GameSpeed Speed, string Label)[] after = [(GameSpeed.Fast, "HIZLI"), (GameSpeed.Relaxed, "YAVAŞ"), (GameSpeed.Normal, "NORMAL")];
        foreach (var (speed, text) in after)
        {
            _game.ClickAndSettle("BtnGameSpeed");

            Assert.Equal(text, label.Value);
            Assert.Equal(speed, LaunchedGame.Data.PreferencesDataManager.GameSpeed);
            // The whole file is compared, not just one element. Line endings are normalised first
            // so that the result does not depend on the platform.
            Assert.Equal(GameFlow.GameSpeedTests.PreferencesFile(speed).Item2.ReplaceLineEndings("\n") + "\n", _game.UserFile("user_preferences"));
        }

        // The speed belongs to the preferences file alone and must not leak into the settings
        // file.
        Assert.DoesNotContain("GameSpeed", _game.UserFile("user_setting"));
    }

    [Fact]
    public void Opening_clicks_once_and_rewrites_the_settings_and_switching_sound_off_clicks_but_on_is_silent()
    {
        var file = Path.Combine(_game.Folder, "user_setting.xml");
        // With the file gone, reading it after opening succeeds only if opening the popup has
        // written it again.
        File.Delete(file);
        OpenSettings();

        // The settings button's click, then the popup's own on opening.
        Assert.Equal(2, _game.Played(SoundName.ButtonClick));
        Assert.Contains("<SoundOn>true</SoundOn>", File.ReadAllText(file));

        // The switch has one button per state: BtnSelected is pressed to turn it off, BtnNormal to
        // turn it on.
        _game.ClickAndSettle(LaunchedGame.Find("BtnSound", "BtnSelected"));
        Assert.False(LaunchedGame.Settings.AppSettingData!.SoundOn);
        Assert.Contains("<SoundOn>false</SoundOn>", _game.UserFile("user_setting"));
        Assert.Equal(3, _game.Played(SoundName.ButtonClick));

        _game.ClickAndSettle(LaunchedGame.Find("BtnSound", "BtnNormal"));
        Assert.True(LaunchedGame.Settings.AppSettingData!.SoundOn);
        // Still three: two clicks from opening and one from switching off. Switching on adds none.
        Assert.Equal(3, _game.Played(SoundName.ButtonClick));
    }

    [Fact]
    public void The_jack_of_diamonds_switch_flips_the_rule_and_saves_it()
    {
        OpenSettings();
        Assert.False(GameSettings.HasDiamondJack);

        _game.ClickAndSettle(LaunchedGame.Find("ToggleHasDiamondJack", "BtnNormal"));
        Assert.True(GameSettings.HasDiamondJack);
        Assert.Contains("<HasDiamondJack>true</HasDiamondJack>", _game.UserFile("user_setting"));

        _game.ClickAndSettle(LaunchedGame.Find("ToggleHasDiamondJack", "BtnSelected"));
        Assert.False(GameSettings.HasDiamondJack);
    }

    [Fact]
    public void The_question_mark_explains_the_jack_of_diamonds_rule_over_the_settings()
    {
        OpenSettings();
        _game.ClickAndSettle("BtnHasDiamonJackInfo");

        // The settings popup stays open below, so the explanation makes two.
        Assert.Equal(2, PopupManager.Instance.GetOpenCount());
        var info = Assert.IsType<InfoPopup>(PopupManager.Instance.TopPopup);
        Assert.Equal("Ortadaki kartlardan Karo Vale'yi alan oyuncu -10 puan (ödül) alır.", info.TxtMessage.Value);
    }

    [Fact]
    public void From_the_start_menu_home_and_play_again_cannot_be_pressed()
    {
        OpenSettings();
        var popup = LaunchedGame.Find<SettingsPopup>();
        Assert.True(popup.BtnHome!.Disable);
        Assert.True(popup.BtnRestart!.Disable);

        // The click's result is not checked; what matters is that the settings popup is still the
        // only one open afterwards.
        _game.Host.ClickOn(popup.BtnHome.Owner);
        _game.RunUntilPopupsSettle();
        Assert.Equal(1, PopupManager.Instance.GetOpenCount());
    }

    [Fact]
    public void The_close_button_closes_the_popup()
    {
        OpenSettings();
        _game.ClickAndSettle("BtnClose");
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    private void OpenSettings() => _game.ClickAndSettle("BtnSettings");

    /// <summary>
    /// An object hidden through its parent counts as invisible too, because ActiveInHierarchy takes
    /// the ancestors into account.
    /// </summary>
    private static bool IsVisible(string name) => Runtime.Current.AllObjects().Any(o => o.Name == name && o.ActiveInHierarchy);

    public void Dispose() => _game.Dispose();
}
