using Engine;
using Hearts.Services.Ads;
using Hearts.Services.Games;

/// <summary>
/// Puts the platform services on the application object, which outlives every scene: the house-ad
/// network with the ad manager over it, and the local games service with the social manager over
/// it, each set up from the release's deployment settings.
/// </summary>
public static class Services
{
    public static void Install(SceneObject application)
    {
        var settings = DeploymentSettings.Current;
        var network = application.AddComponent(new LocalAdNetwork { Settings = settings.Ads.LocalNetwork });
        application.AddComponent(new GoogleAdManager { Network = network });
        var games = application.AddComponent(new LocalGamesService { Settings = settings.GamesService.LocalService });
        application.AddComponent(new SocialManager { Platform = games });
    }

    /// <summary>
    /// True while the platform draws a full-screen panel over the game, and in the frame one closed:
    /// the back key then belongs to that panel.
    /// </summary>
    public static bool HoldsBackKey => Hearts.Services.PlatformOverlay.BlocksBackKey;
}
