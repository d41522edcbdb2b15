namespace Engine.Raylib.Tests;

public sealed class FontLocatorTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string DejaVuBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
    private const string Noto = "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf";

    [Theory]
    // Fontconfig's answer wins over the other faces when it names an installed TrueType file.
    [InlineData(FontWeight.Regular, "/opt/fonts/Sans.ttf", "/opt/fonts/Sans.ttf;" + Noto, "/opt/fonts/Sans.ttf")]
    // An answer that is no TrueType file, or not installed, gives way to the known paths.
    [InlineData(FontWeight.Regular, "/usr/share/fonts/misc/6x13.pcf.gz", "/usr/share/fonts/misc/6x13.pcf.gz;" + Noto, Noto)]
    [InlineData(FontWeight.Regular, "/gone/Sans.ttf", DejaVu, DejaVu)]
    [InlineData(FontWeight.Bold, null, DejaVu + ";" + DejaVuBold, DejaVuBold)]
    // Without a bold face the regular one serves both weights.
    [InlineData(FontWeight.Bold, null, Noto, Noto)]
    public void Without_DejaVu_in_place_the_font_comes_from_fontconfig_then_the_known_paths(FontWeight weight, string? fontconfig, string installed, string expected)
    {
        var files = installed.Split(';').ToHashSet();

        Assert.Equal(expected, FontLocator.Find(weight, _ => fontconfig, files.Contains));
    }

    [Theory]
    [InlineData(FontWeight.Regular, DejaVu)]
    [InlineData(FontWeight.Bold, DejaVuBold)]
    public void DejaVu_in_its_usual_place_is_taken_without_asking_fontconfig(FontWeight weight, string expected)
    {
        var files = new HashSet<string> { DejaVu, DejaVuBold, Noto };

        Assert.Equal(expected, FontLocator.Find(weight, _ => throw new InvalidOperationException("fontconfig was asked"), files.Contains));
    }

    [Fact]
    public void Without_any_font_the_search_fails_saying_what_to_install()
    {
        var e = Assert.Throws<FontNotFoundException>(() => FontLocator.Find(FontWeight.Bold, _ => null, _ => false));

        Assert.Contains("fonts-dejavu-core", e.Message);
    }
}
