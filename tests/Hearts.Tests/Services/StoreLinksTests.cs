/*
 * Checks that a link opens only if it is both a web link and one named in the release settings.
 */
namespace Hearts.Tests.Services;

/// <summary>Which links the game hands to the desktop's opener.</summary>
public sealed class StoreLinksTests
{
    /// <summary>
    /// Two entries are not web links, which separates being named from being openable.
    /// </summary>
    private static readonly DeploymentSettings Release = new()
    {
        AppUrlPlayStore = "https://example.org/hearts",
        AppUrlAppleStore = "http://example.org/hearts-apple",
        AppVarnelUrlPlayStore = "file:///usr/bin/xterm",
        AppOstrikUrlPlayStore = "javascript:alert(1)",
    };

    /// <summary>
    /// The third link has a web scheme but is not named, the next two the reverse.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/hearts", true)]
    [InlineData("http://example.org/hearts-apple", true)]
    [InlineData("https://example.org/other", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_a_web_link_the_release_names_is_opened(string url, bool opened) =>
        Assert.Equal(opened, StoreLinks.IsOpenable(Release, url));
}
