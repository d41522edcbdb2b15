/*
 * Follows a launch from the splash to the start menu, checking the version text, the fade and the
 * time of the change.
 */
using Engine;

namespace Hearts.Tests.Screens.Boot;

public sealed class BootTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    [Fact]
    public void The_splash_fades_in_and_the_start_menu_follows_at_one_and_a_half_seconds()
    {
        Assert.Equal("Init", _game.Scene);
        var splash = LaunchedGame.Find<SplashView>();
        Assert.Equal(Application.Version, splash.TxtVersion!.Value);

        // Just short of the change, the splash must be fully visible and still active.
        _game.Host.RunFor(1.4f);
        Assert.Equal("Init", _game.Scene);
        Assert.Equal(1f, splash.canvasGroup!.Alpha);

        _game.RunUntilScene(SceneNames.Start);
        Assert.InRange(Runtime.Current.Time.Now, 1.5, 1.55);
    }

    public void Dispose() => _game.Dispose();
}
