using Engine;
using Hearts.Tests.Screens.Boot;
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>The --autoplay driver in a launched game.</summary>
public sealed class AutoplayDriverTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    public AutoplayDriverTests() => _game.RunUntilScene(SceneNames.Start);

    [Fact]
    public void A_press_that_leads_nowhere_is_retried_ever_more_slowly_instead_of_every_frame()
    {
        // The start button fails every time: its click sound finds no application settings.
        Runtime.Current.ThrowOnComponentException = false;
        LaunchedGame.Data.SettingsDataManager.UserDataCollection.AppSettingData = null;
        using var log = Log.Capture();

        AutoplayDriver.Install();
        _game.Host.RunFor(60f);

        var presses = log.Messages(LogLevel.Error).Count(m => m.Contains("BtnStartGame", StringComparison.Ordinal));
        Assert.InRange(presses, 3, 10);
    }

    public void Dispose() => _game.Dispose();
}
