/*
 * Checks how KAsset turns resource paths into textures and sprites, and what it logs when it
 * cannot. The constructor gives each test a fresh runtime whose added provider, OnePicture, knows
 * a single picture. Console logging is a shared setting, switched off for the test and back on in
 * Dispose; log entries can still be captured meanwhile.
 */
using System.Numerics;
using Engine;
using kestrel.assets;

namespace Hearts.Tests.Kestrel;

public sealed class KAssetTests : IDisposable
{
    public KAssetTests()
    {
        Runtime.Create(1);
        Resources.AddProvider(new OnePicture());
        Log.ConsoleEnabled = false;
    }

    public void Dispose() => Log.ConsoleEnabled = true;

    [Fact]
    public void A_picture_of_256_by_128_makes_a_sprite_of_2_56_by_1_28_units_pivoted_at_its_centre()
    {
        // OnePicture answers only to the path with forward slashes, so the backslashes must be
        // converted on the way. The size follows from 100 pixels per unit: 256 / 100 = 2.56.
        var sprite = KAsset.GetSpriteFromPath("sprites\\icons\\wide")!;

        Assert.Equal(new Vector2(2.56f, 1.28f), sprite.Size);
        Assert.Equal(KAsset.PIVOT_CENTER, sprite.Pivot);
        Assert.Equal(new Rect(0, 0, 256, 128), sprite.Rect);
    }

    [Fact]
    public void Pixels_per_unit_and_pivot_can_be_given()
    {
        // At 200 pixels per unit the same picture halves in size: 256 / 200 = 1.28.
        Assert.Equal(new Vector2(1.28f, 0.64f), KAsset.GetSpriteFromPath("sprites/icons/wide", 200f)!.Size);
        Assert.Equal(Vector2.Zero, KAsset.GetSpriteFromPath("sprites/icons/wide", Vector2.Zero)!.Pivot);
        Assert.Equal(new Vector2(2.56f, 1.28f), KAsset.GetSpriteFromTexture(KAsset.GetAsset<Texture>("sprites/icons/wide")!).Size);
    }

    [Fact]
    public void Nothing_at_a_path_is_none_without_a_word_and_the_wrong_kind_is_none_with_a_warning()
    {
        using var log = Log.Capture();

        Assert.Null(KAsset.GetAsset<Texture>("sprites/none"));
        Assert.Empty(log.Entries);

        // The path holds a picture but no sound. That is the case worth a warning, whereas a path
        // with nothing at all stays silent.
        Assert.Null(KAsset.GetAsset<AudioClip>("sprites/icons/wide"));
        Assert.Equal(["Asset not found! \"sprites/icons/wide\""], log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_sprite_asked_of_a_path_without_a_picture_is_none_and_reported()
    {
        using var log = Log.Capture();

        // Unlike GetAsset, asking for a sprite reports a missing picture, and does so once.
        Assert.Null(KAsset.GetSpriteFromPath("sprites/avatars/avatar_99"));
        Assert.Single(log.Messages(LogLevel.Warning));
    }

    private sealed class OnePicture : IResourceProvider
    {
        public string? LoadText(string path) => null;

        /// <summary>
        /// The buffer holds four bytes for each pixel, matching the stated width and height.
        /// </summary>
        public ImageData? LoadImage(string path) => path == "sprites/icons/wide" ? new ImageData(256, 128, new byte[256 * 128 * 4]) : null;

        public SoundData? LoadSound(string path) => null;
    }
}
