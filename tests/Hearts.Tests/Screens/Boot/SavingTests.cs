/*
 * Proves that each application event writes the user's files by deleting them first and looking
 * for them afterwards. The constructor runs the game to the start menu, so every test begins with
 * the game loaded.
 */
using Engine;

namespace Hearts.Tests.Screens.Boot;

/// <summary>The user's data is saved whenever the application is paused, resumed or closed.</summary>
public sealed class SavingTests : IDisposable
{
    private static readonly string[] UserFiles = ["user_score", "user_theme", "user_avatar", "user_player", "user_setting"];
    private readonly LaunchedGame _game = new();

    public SavingTests() => _game.RunUntilScene(SceneNames.Start);

    [Fact]
    public void Going_to_the_background_and_coming_back_saves_every_user_file_each_time()
    {
        DeleteUserFiles();
        Application.NotifyPause(true);
        Assert.All(UserFiles, name => Assert.True(File.Exists(PathOf(name)), name));

        // Deleted again, or the files from the pause would hide a missing save on resume.
        DeleteUserFiles();
        Application.NotifyPause(false);
        Assert.All(UserFiles, name => Assert.True(File.Exists(PathOf(name)), name));
    }

    [Fact]
    public void Closing_the_application_saves_every_user_file()
    {
        // The score changes in memory before the files go, so the 70 read back can only come from
        // the save on quitting.
        LaunchedGame.Data.ScoreDataManager.IncreaseTotalScore(70);
        DeleteUserFiles();

        Application.NotifyQuit();

        Assert.All(UserFiles, name => Assert.True(File.Exists(PathOf(name)), name));
        Assert.Contains("<Value>70</Value>", _game.UserFile("user_score"));
    }

    public void Dispose() => _game.Dispose();

    private string PathOf(string name) => Path.Combine(_game.Folder, name + ".xml");

    private void DeleteUserFiles()
    {
        foreach (var name in UserFiles)
        {
            File.Delete(PathOf(name));
        }
    }
}
