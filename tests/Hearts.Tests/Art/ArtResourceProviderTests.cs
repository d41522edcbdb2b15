/*
 * Tests ArtResourceProvider, which draws pictures and makes sounds by path. ExpectedArt supplies
 * the names and sizes, and the provider must serve exactly that set and return null for other
 * paths. Further tests cover reuse within one provider, equal output from separate providers, and
 * the half-size version of a drawing. The last test goes through Resources, which needs
 * Runtime.Create and ArtSetup.Install first.
 */
using Engine;
using Hearts.Art;

namespace Hearts.Tests.Art;

public sealed class ArtResourceProviderTests
{
    /// <summary>
    /// Shared by the tests so that a picture already drawn is reused; tests about drawing itself
    /// create their own providers.
    /// </summary>
    private static readonly ArtResourceProvider Art = new();

    /// <summary>
    /// Feeds the theory below one row per picture, so a failure names the path at fault.
    /// </summary>
    public static TheoryData<string, int, int> NamedPictures()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var (path, w, h) in ExpectedArt.Pictures())
        {
            data.Add(path, w, h);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(NamedPictures))]
    public void Every_named_picture_is_served_at_its_size(string path, int width, int height)
    {
        var image = Art.LoadImage(path);

        Assert.NotNull(image);
        Assert.Equal((width, height), (image.Width, image.Height));
        // Pixels are four bytes with alpha last, so indexes 3, 7, 11 and so on are checked. One
        // byte above zero proves the picture is not fully transparent.
        Assert.Contains(image.Rgba.Where((_, i) => i % 4 == 3), a => a > 0);
    }

    [Fact]
    public void Nothing_beyond_the_named_pictures_and_sounds_is_served()
    {
        // Sorting both sides makes the listing order irrelevant, while a missing, extra or
        // repeated path still fails.
        Assert.Equal(ExpectedArt.Pictures().Select(p => p.Path).Order(), ArtResourceProvider.PicturePaths.Order());
        Assert.Equal(ExpectedArt.Sounds.Select(s => "sounds/" + s).Order(), ArtResourceProvider.SoundPaths.Order());
    }

    /// <summary>
    /// Several rows sit just outside a valid range, such as card ids 0 and 14 around 1 to 13. The
    /// others are an unlisted theme, a sound's path and a data path.
    /// </summary>
    [Theory]
    [InlineData("sprites/cards/heart/heart_14")]
    [InlineData("sprites/cards/heart/heart_0")]
    [InlineData("sprites/avatars/avatar_13")]
    [InlineData("sprites/icons/ranks/icon_rank_21")]
    [InlineData("sprites/_themes/cards/card_bg_neon")]
    [InlineData("sounds/ButtonClick")]
    [InlineData("data/xml/init/init_card")]
    public void Unknown_picture_paths_give_nothing(string path)
    {
        Assert.Null(Art.LoadImage(path));
    }

    [Theory]
    [InlineData("sounds/Fanfare")]
    [InlineData("sprites/ui/star")]
    public void Unknown_sound_paths_give_nothing(string path)
    {
        Assert.Null(Art.LoadSound(path));
    }

    [Fact]
    public void Texts_are_never_served()
    {
        Assert.Null(Art.LoadText("data/xml/init/init_card"));
        Assert.Null(Art.LoadText("sprites/ui/star"));
    }

    [Fact]
    public void A_picture_is_drawn_once_and_then_reused()
    {
        var provider = new ArtResourceProvider();

        Assert.Same(provider.LoadImage("sprites/ui/logo"), provider.LoadImage("sprites/ui/logo"));
    }

    [Theory]
    [InlineData("sprites/cards/spade/spade_1")]
    [InlineData("sprites/cards/heart/heart_12")]
    [InlineData("sprites/_themes/cards/card_bg_sunset")]
    [InlineData("sprites/_themes/common/board_bg_default")]
    [InlineData("sprites/avatars/avatar_7")]
    [InlineData("sprites/icons/ranks/icon_rank_20")]
    [InlineData("sprites/ui/logo")]
    public void Drawings_come_out_the_same_every_time(string path)
    {
        // Two new providers are needed, since a single one would return its stored image and the
        // comparison would always hold.
        Assert.Equal(new ArtResourceProvider().LoadImage(path)!.Rgba, new ArtResourceProvider().LoadImage(path)!.Rgba);
    }

    [Theory]
    [InlineData("sprites/cards/heart/heart_12")]
    [InlineData("sprites/cards/club/club_7")]
    [InlineData("sprites/_themes/cards/card_bg_royal")]
    [InlineData("sprites/avatars/avatar_3")]
    public void A_drawing_painted_at_half_size_is_the_full_drawing_halved(string path)
    {
        var full = new ArtResourceProvider().LoadImage(path)!;
        // Asking for one octave down yields the half-size pixels and the level they belong to.
        var (half, level) = new ArtResourceProvider().LoadImage(path)!.Pixels(ImageData.LevelsPerOctave);

        Assert.Equal(ImageData.LevelsPerOctave, level);
        var (w, h) = (full.Width / 2, full.Height / 2);
        // A 400 x 560 card gives 200 x 280 pixels, or 224,000 bytes.
        Assert.Equal(w * h * 4, half.Length);
        // Each half-size pixel against the average of the four full-size pixels it stands for.
        var difference = 0L;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var k = 0; k < 4; k++)
                    {
                        // k walks the two by two block: k / 2 picks the row and k % 2 the column.
                        // For x = 2, y = 1 and k = 3 that is column 5 of row 3.
                        sum += full.Rgba[((((2 * y) + (k / 2)) * full.Width) + (2 * x) + (k % 2)) * 4 + c];
                    }

                    difference += Math.Abs(half[((y * w) + x) * 4 + c] - (sum / 4));
                }
            }
        }

        // The half size is painted anew, not averaged, so edges may differ a little. The mean gap
        // per channel byte may be at most 4 out of 255.
        Assert.InRange(difference / (double)half.Length, 0, 4);
    }

    [Fact]
    public void Resources_find_the_drawings_by_either_slash()
    {
        Runtime.Create();
        ArtSetup.Install();

        // Backslashes must lead to the same picture as the forward slashes the provider lists.
        var back = Resources.LoadTexture(@"sprites\_themes\cards\card_bg_navy");
        var card = Resources.LoadTexture("sprites/cards/heart/heart_12");

        Assert.Equal((400, 560), (back?.Width, back?.Height));
        Assert.Equal((400, 560), (card?.Width, card?.Height));
        Assert.NotNull(Resources.LoadAudio("sounds/ThrowCard"));
    }
}
