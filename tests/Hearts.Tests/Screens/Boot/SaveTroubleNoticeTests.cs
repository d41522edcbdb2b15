using Engine;

namespace Hearts.Tests.Screens.Boot;

/// <summary>A save the disk refuses: the player hears of it once, in the game, and plays on.</summary>
public sealed class SaveTroubleNoticeTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    public SaveTroubleNoticeTests() => _game.RunUntilScene(SceneNames.Start);

    [Fact]
    public void A_failing_save_tells_the_player_once_that_progress_cannot_be_saved()
    {
        // A file where the data folder was: every save from here fails.
        Directory.Delete(_game.Folder, true);
        File.WriteAllText(_game.Folder, string.Empty);

        LaunchedGame.Data.SettingsDataManager.Save();
        _game.Host.Step();
        _game.RunUntilPopupsSettle();

        var popup = Assert.IsType<InfoPopup>(PopupManager.Instance.TopPopup);
        Assert.Equal(TranslationManager.Instance.GetText(TranslationKeywords.INFO_TEXT_CANNOT_SAVE), popup.TxtMessage.Value);
        _game.Click(popup.BtnOk.Owner);
        _game.RunUntilPopupsSettle();

        LaunchedGame.Data.Save();
        _game.Host.Step(5);
        _game.RunUntilPopupsSettle();

        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
    }

    public void Dispose()
    {
        if (File.Exists(_game.Folder))
        {
            File.Delete(_game.Folder);
            Directory.CreateDirectory(_game.Folder);
        }

        _game.Dispose();
    }
}
