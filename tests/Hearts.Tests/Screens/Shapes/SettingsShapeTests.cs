/*
 * Resizes the window while the settings popup is open on the start menu and compares the centres
 * of two rows to see whether they stack or stand side by side. The single test goes from portrait
 * to landscape and back, and clicks a control in each shape to show that hit testing follows the
 * layout.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Shapes;

/// <summary>The settings popup open on the start menu while the window turns landscape and back.</summary>
public sealed class SettingsShapeTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    public SettingsShapeTests() => _game.RunUntilScene(SceneNames.Start);

    [Fact]
    public void Turned_landscape_the_open_settings_split_into_two_columns_that_take_clicks_and_turned_back_stack_again()
    {
        _game.ClickAndSettle("BtnSettings");
        var sound = Centre("SoundRow");
        var length = Centre("GameLengthRow");
        // Y grows downwards, so the larger value is the lower row.
        Assert.True(length.Y > sound.Y + 100, "In portrait the game length row is below the sound row.");

        _game.Host.Resize(1920, 1080);
        // The centres are read again only after a frame has passed, as the earlier values belong
        // to the old shape.
        _game.Host.Step();
        sound = Centre("SoundRow");
        length = Centre("GameLengthRow");
        Assert.True(length.X > sound.X + 300 && Math.Abs(length.Y - sound.Y) < 2, $"In landscape the game length row heads the right column: {length} beside the sound row at {sound}.");

        // The click lands on the control where the landscape layout put it.
        var before = LaunchedGame.Settings.GameSettingData!.GameEndScore;
        _game.ClickAndSettle("BtnGameCount");
        // Only a change of the stored score proves that the click reached the moved button.
        Assert.NotEqual(before, LaunchedGame.Settings.GameSettingData!.GameEndScore);

        _game.Host.Resize(1080, 1920);
        _game.Host.Step();
        sound = Centre("SoundRow");
        length = Centre("GameLengthRow");
        Assert.True(length.Y > sound.Y + 100 && Math.Abs(length.X - sound.X) < 2, "Back in portrait the rows stack in one column.");
        _game.ClickAndSettle("BtnClose");
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    /// <summary>The control's centre in window pixels, y down.</summary>
    private static System.Numerics.Vector2 Centre(string name) => RectTransform.Of(LaunchedGame.Find(name)).ScreenCenter;

    public void Dispose() => _game.Dispose();
}
