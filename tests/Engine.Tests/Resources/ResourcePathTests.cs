/*
 * Checks how resource paths are cleaned, refused and remembered before a provider sees them. A
 * recording provider is added to a fresh runtime for each test, and its Asked list shows which
 * paths got through. The last test uses a file provider directly, as it must keep to its root by
 * itself.
 */
namespace Engine.Tests.Resources;

public sealed class ResourcePathTests
{
    private readonly AskedProvider _provider = new();

    public ResourcePathTests()
    {
        // The fresh runtime comes first, so the provider is added to its resources and nothing
        // cached earlier answers.
        Runtime.Create();
        Engine.Resources.AddProvider(_provider);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("data/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("C:\\Windows\\win")]
    [InlineData("c:relative")]
    [InlineData("data/./x")]
    public void A_path_leaving_the_resource_root_is_refused_with_a_warning_and_never_read(string path)
    {
        using var log = Log.Capture();

        Assert.Null(Engine.Resources.LoadText(path));
        Assert.Empty(_provider.Asked);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("refused"));
    }

    /// <summary>
    /// In the last case a backslash and a slash in a row count as one separator, so no empty folder
    /// name remains.
    /// </summary>
    [Theory]
    [InlineData("sprites\\cards\\heart\\heart_1", "sprites/cards/heart/heart_1")]
    [InlineData("sprites/cards/heart/heart_1", "sprites/cards/heart/heart_1")]
    [InlineData("sprites\\avatars\\/avatar_3", "sprites/avatars/avatar_3")]
    public void Backslashes_and_slashes_both_separate_folders(string path, string asked)
    {
        Assert.NotNull(Engine.Resources.LoadText(path));
        Assert.Equal(asked, Assert.Single(_provider.Asked));
    }

    [Fact]
    public void A_resource_asked_for_again_comes_from_memory_until_the_providers_change()
    {
        var first = Engine.Resources.LoadText("ui/title");

        Assert.Same(first, Engine.Resources.LoadText("ui/title"));
        // The path is brought to slashes before the lookup, so both spellings share one entry.
        Assert.Same(first, Engine.Resources.LoadAny("ui\\title"));
        Assert.Single(_provider.Asked);

        Engine.Resources.AddProvider(new AskedProvider());

        // The provider returns the same literal each time, so a different object shows that the
        // resource was built anew.
        Assert.NotSame(first, Engine.Resources.LoadText("ui/title"));
        Assert.Equal(2, _provider.Asked.Count);
    }

    [Fact]
    public void A_file_provider_never_reads_outside_its_root()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "root"));
            // The file really exists beside the root, so the null below is a refusal and not a
            // missing file.
            File.WriteAllText(Path.Combine(dir.FullName, "outside.txt"), "secret");
            File.WriteAllText(Path.Combine(dir.FullName, "root", "inside.txt"), "fine");
            var provider = new FileResourceProvider(Path.Combine(dir.FullName, "root"));

            Assert.Equal("fine", provider.LoadText("inside"));
            Assert.Null(provider.LoadText("../outside"));
        }
        finally
        {
            dir.Delete(true);
        }
    }

    /// <summary>
    /// Answers any text request and notes its path; images and sounds are not noted.
    /// </summary>
    private sealed class AskedProvider : IResourceProvider
    {
        public List<string> Asked { get; } = [];

        public string? LoadText(string path)
        {
            Asked.Add(path);
            return "text";
        }

        public ImageData? LoadImage(string path) => null;

        public SoundData? LoadSound(string path) => null;
    }
}
