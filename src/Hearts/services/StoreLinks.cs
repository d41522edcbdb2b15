using Engine;

/// <summary>
/// The one way the game opens a link: only a web link that this release's deployment settings name
/// reaches the platform's opener, so no text from elsewhere can start a program.
/// </summary>
public static class StoreLinks
{
    /// <summary>Opens the link when the current deployment settings name it.</summary>
    public static void Open(string url)
    {
        if (!IsOpenable(DeploymentSettings.Current, url))
        {
            Log.Warning($"Not a web link of this release, not opened: \"{url}\".");
            return;
        }

        Application.OpenUrl(url);
    }

    /// <summary>Whether the link is one of the settings' store links and an http or https one.</summary>
    public static bool IsOpenable(DeploymentSettings settings, string url) =>
        SystemUrlOpener.IsWebLink(url)
        && (url == settings.AppUrlPlayStore || url == settings.AppUrlAppleStore || url == settings.AppVarnelUrlPlayStore
            || url == settings.AppVarnelUrlAppleStore || url == settings.AppOstrikUrlPlayStore);
}
