/*
 * Plays from the start menu to the table in a full launch and inspects the banner there.
 * StartGameUntilTheBannerShows must be called from the start menu, and it returns the strip that
 * the tests read or aim at.
 */
using Engine;
using Hearts.Services.Ads;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Services;

/// <summary>The ad strip at the bottom of the table as the player sees it: in the game's language and under the popups.</summary>
public sealed class BannerOnTheTableTests : IDisposable
{
    private readonly LaunchedGame _game = new();

    public BannerOnTheTableTests() => _game.RunUntilScene(SceneNames.Start);

    private static HouseBannerView Banner => LaunchedGame.Find<LocalAdNetwork>().Banner!;

    [Fact]
    public void The_banner_follows_a_change_of_language_made_on_the_start_menu()
    {
        // No settings file is given, so this label comes from the default language.
        Assert.Equal("YÜKLE", InstallLabel(StartGameUntilTheBannerShows()));

        SceneManager.Instance.LoadStart();
        _game.RunUntilScene(SceneNames.Start);
        _game.ClickAndSettle("BtnChangeLanguage");

        Assert.Equal("INSTALL", InstallLabel(StartGameUntilTheBannerShows()));
    }

    [Fact]
    public void An_open_popup_and_its_dimming_cover_the_banner()
    {
        var strip = StartGameUntilTheBannerShows();
        var centre = HeadlessHost.AimAt(strip, out var reachable);
        // The strip must be reachable at this point first, or the later hit on the dimming would
        // prove nothing.
        Assert.True(reachable);

        _game.Host.PressKey(Key.Escape);
        _game.RunUntilPopupsSettle();

        Assert.Equal(1, PopupManager.Instance.GetOpenCount());
        // The same point is tested again, and the popup's dimming must now take the hit.
        Assert.Equal("Overlay", Input.Raycast(centre)?.Name);
    }

    private SceneObject StartGameUntilTheBannerShows()
    {
        _game.ClickStartOrContinue();
        _game.RunUntilScene(SceneNames.Game);
        // The banner loads after the scene opens, so arriving at the table is not enough.
        _game.Host.RunUntil(() => Banner.IsShowing, LaunchedGame.FrameCap);
        return Banner.Strip!;
    }

    private static string InstallLabel(SceneObject strip) => strip.Find("Creative/Install/Label")!.GetComponent<Text>()!.Value;

    public void Dispose() => _game.Dispose();
}
