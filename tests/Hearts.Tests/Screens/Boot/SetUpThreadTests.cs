using Engine;

namespace Hearts.Tests.Screens.Boot;

public sealed class SetUpThreadTests
{
    [Fact]
    public void A_game_set_up_on_another_thread_leaves_the_data_folder_read_here()
    {
        using var here = GameSandbox.WithoutArt(1);
        var elsewhere = Directory.CreateTempSubdirectory("hearts-tests-").FullName;
        try
        {
            // The window's thread reads the data folder while the set-up thread builds the game: neither changes what the other reads.
            string? readThere = null;
            var setUp = new Thread(() =>
            {
                HeartsApp.Setup(new HeartsAppOptions { Seed = 2, DataDir = elsewhere, PrewarmArt = false });
                readThere = Application.PersistentDataPath;
            });
            setUp.Start();
            setUp.Join();

            Assert.Equal(here.Folder, Application.PersistentDataPath);
            Assert.Equal(elsewhere, readThere);
        }
        finally
        {
            Directory.Delete(elsewhere, true);
        }
    }
}
