/*
 * Tests writing the drawn art to disk and loading it again. Each test works in a temporary folder
 * of its own, filled by ArtExporter or by hand, and reads it back through FileResourceProvider or
 * Resources. Where a file and a drawing share a path, the folder's provider is added before
 * ArtSetup.Install, and the file is expected to win.
 */
using Engine;
using Hearts.Art;

namespace Hearts.Tests.Art;

public sealed class ArtExporterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets its own folder name and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "hearts-art-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is missing if a test fails before writing anything, and Delete would then
        // throw and add a second error.
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, recursive: true);
        }
    }

    [Fact]
    public void Export_writes_every_picture_as_png_and_every_sound_as_wav()
    {
        var count = ArtExporter.Export(_dir);

        var files = Directory.GetFiles(_dir, "*", SearchOption.AllDirectories);
        Assert.Equal(ExpectedArt.Pictures().Count() + ExpectedArt.Sounds.Length, count);
        // Equal totals together with the existence checks below rule out stray files as well as
        // missing ones.
        Assert.Equal(count, files.Length);
        Assert.All(ExpectedArt.Pictures(), p => Assert.True(File.Exists(Path.Combine(_dir, p.Path + ".png")), p.Path));
        Assert.All(ExpectedArt.Sounds, s => Assert.True(File.Exists(Path.Combine(_dir, "sounds", s + ".wav")), s));
    }

    [Fact]
    public void Exported_files_read_back_as_the_same_picture_and_sound()
    {
        ArtExporter.Export(_dir);
        var art = new ArtResourceProvider();
        Runtime.Create();
        Resources.AddProvider(new FileResourceProvider(_dir));
        ArtSetup.Install();

        foreach (var path in new[] { "sprites/cards/heart/heart_1", "sprites/ui/shine", "sprites/avatars/avatar_3" })
        {
            // Read straight from the folder, not through Resources, so the pixels compared come
            // from the decoded file and not from a drawing.
            var decoded = new FileResourceProvider(_dir).LoadImage(path);
            Assert.NotNull(decoded);
            Assert.Equal(art.LoadImage(path)!.Rgba, decoded.Rgba);
        }

        var wav = Wav.Read(File.ReadAllBytes(Path.Combine(_dir, "sounds", "RoundWon.wav")));
        Assert.Equal(art.LoadSound("sounds/RoundWon")!.Samples, wav?.Samples);
    }

    [Fact]
    public void A_png_under_the_resource_root_replaces_the_drawing()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "sprites", "ui"));
        // Two by three pixels at four bytes each make the 24 bytes. The odd size tells this
        // picture from the 128 x 128 drawing of the star.
        var small = new ImageData(2, 3, [.. Enumerable.Repeat((byte)200, 24)]);
        File.WriteAllBytes(Path.Combine(_dir, "sprites", "ui", "star.png"), Raster.EncodePng(small));
        Runtime.Create();
        Resources.AddProvider(new FileResourceProvider(_dir));
        ArtSetup.Install();

        var star = Resources.LoadTexture("sprites/ui/star");
        var lockMark = Resources.LoadTexture("sprites/ui/lock");

        Assert.Equal((2, 3), (star?.Width, star?.Height));
        Assert.Equal(small.Rgba, star!.Image.Rgba);
        // No file exists for the lock, so the request falls through to the drawing.
        Assert.Equal(128, lockMark?.Width);
    }
}
