/// <summary>The store links, as the deployment settings of this release give them.</summary>
public static class Config
{
    /// <summary>The game's own store page; the rate-us answer opens it.</summary>
    public static string APP_URL_PLAY_STORE => DeploymentSettings.Current.AppUrlPlayStore;

    public static string APP_URL_APPLE_STORE => DeploymentSettings.Current.AppUrlAppleStore;

    public static string APP_VARNEL_URL_PLAY_STORE => DeploymentSettings.Current.AppVarnelUrlPlayStore;

    public static string APP_VARNEL_URL_APPLE_STORE => DeploymentSettings.Current.AppVarnelUrlAppleStore;

    public static string APP_OSTRIK_URL_PLAY_STORE => DeploymentSettings.Current.AppOstrikUrlPlayStore;
}
