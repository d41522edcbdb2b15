/*
 * Checks which program and arguments would be used to open a link, without starting anything.
 * StartInfo returns a description for http and https links and null for the rest.
 */
namespace Engine.Tests.Platform;

public sealed class SystemUrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/app?id=a&b=c")]
    [InlineData("http://example.org/a b;echo hi|cat $(id)")]
    public void A_web_link_goes_to_the_desktop_opener_as_its_one_argument_without_a_shell(string url)
    {
        var start = SystemUrlOpener.StartInfo(url)!;

        // Windows is given the address itself as the thing to start, so there are no arguments.
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(url, start.FileName);
            Assert.Empty(start.ArgumentList);
        }
        else
        {
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
            Assert.False(start.UseShellExecute);
            // As a single list entry, the spaces, semicolon and pipe of the second case stay plain
            // text.
            Assert.Equal([url], start.ArgumentList);
            Assert.Empty(start.Arguments);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("ftp://example.org/x")]
    [InlineData("")]
    public void Anything_but_an_http_or_https_link_is_refused(string url)
    {
        Assert.False(SystemUrlOpener.IsWebLink(url));
        Assert.Null(SystemUrlOpener.StartInfo(url));
    }
}
