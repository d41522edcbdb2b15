/*
 * Checks how the player's theme is loaded, chosen and handed on to the screen. A test puts any
 * user file in place first, calls LoadAll, and then works through the data manager that Themes
 * reaches. The last two tests also register FakePictures and attach a ThemeManager to a scene
 * object, so that a choice made in the data layer can be followed to the sprites it serves. Id 99
 * is the theme that stands in when no usable choice is stored.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.Data;

public sealed class ThemeDataTests : DataTest
{
    private static ThemeDataManager Themes => Data.ThemeDataManager;

    [Fact]
    public void A_chosen_theme_no_longer_offered_falls_back_to_the_classic_theme_and_the_file_says_so_at_once()
    {
        // Id 42 is well formed but matches no offered theme, so the load itself must replace it
        // with 99 and write that back; the test makes no save of its own.
        WriteUserFile("user_theme", "<UserDataCollection><UserThemeData><Id>42</Id></UserThemeData></UserDataCollection>");

        LoadAll();

        Assert.Equal(99, Themes.UserThemeData.ThemeData!.Id);
        Assert.Contains("<Id>99</Id>", File.ReadAllText(UserFile("user_theme")));
        // An unknown id is not a read error, so no copy of the file is set aside beside the
        // rewritten one.
        Assert.Equal(["user_theme.xml"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_catalogue_is_cheapest_first_after_loading()
    {
        LoadAll();

        var prices = Themes.DataCollection.DataList.Select(t => t.Price!.Value).ToList();

        Assert.Equal(prices.Order(), prices);
        Assert.Equal(8, prices.Count);
    }

    [Fact]
    public void Selecting_a_theme_tells_listeners_with_a_new_record_and_writes_nothing()
    {
        LoadAll();
        var before = Themes.UserThemeData;
        var told = new List<UserThemeData>();
        Themes.OnThemeSelect += told.Add;

        Themes.SelectTheme(Themes.GetThemeData(5)!);

        var chosen = Assert.Single(told);
        Assert.Equal((5, 5), (chosen.Id, chosen.ThemeData!.Id));
        Assert.Same(chosen, Themes.UserThemeData);
        Assert.NotSame(before, chosen);
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void The_theme_manager_serves_card_faces_and_after_a_new_theme_a_new_back_on_the_same_table()
    {
        var pictures = new FakePictures();
        Resources.AddProvider(pictures);
        LoadAll();
        var manager = new SceneObject("Theme").AddComponent<ThemeManager>();
        ThemeManager.Instance.Init();
        var table = manager.GetBoardSprite(ThemeBoardSprite.Bg);

        Assert.Equal("card_bg_classic", manager.GetBoardSprite(ThemeBoardSprite.CardBg)!.Name);
        Assert.Equal("board_bg_default", table!.Name);
        // The 400 x 560 picture becomes 2.0 x 2.8 units, which is 200 pixels to the unit on both
        // axes.
        Assert.Equal(new Vector2(2.0f, 2.8f), manager.GetCardSprite("heart_12")!.Size);
        Assert.Same(manager.GetCardSprite("heart_12"), manager.GetCardSprite(CardType.Heart, 12));
        Assert.Null(manager.GetCardSprite(CardType.NONE, 12));
        // The count is still 52 after repeated lookups of the same card, so sprites are kept
        // rather than loaded per call.
        Assert.Equal(52, pictures.Requested.Count(p => p.StartsWith("sprites/cards/", StringComparison.Ordinal)));
        Assert.Null(manager.GetCardSprite("joker"));

        Themes.SelectTheme(Themes.GetThemeData(7)!);

        Assert.Equal("card_bg_ocean", manager.GetBoardSprite(ThemeBoardSprite.CardBg)!.Name);
        // Textures are compared, not sprites, so a new sprite object is allowed as long as the
        // picture under it is the same.
        Assert.Same(table.Texture, manager.GetBoardSprite(ThemeBoardSprite.Bg)!.Texture);
        Assert.Equal(7, manager.UserThemeData!.Id);
    }

    [Fact]
    public void A_destroyed_theme_manager_no_longer_follows_theme_changes()
    {
        Resources.AddProvider(new FakePictures());
        LoadAll();
        var manager = new SceneObject("Theme").AddComponent<ThemeManager>();
        manager.Init();

        SceneObject.Destroy(manager.Owner);
        // A frame passes before the theme changes, so the test does not depend on Destroy taking
        // effect at once.
        Runtime.Current.Tick(0.016f);
        Themes.SelectTheme(Themes.GetThemeData(2)!);

        Assert.Equal(99, manager.UserThemeData!.Id);
    }

    /// <summary>A 400 x 560 picture at every picture path, as the art provider serves them.</summary>
    private sealed class FakePictures : IResourceProvider
    {
        private static readonly ImageData Picture = new(400, 560, new byte[400 * 560 * 4]);

        public List<string> Requested { get; } = [];

        public string? LoadText(string path) => null;

        public ImageData? LoadImage(string path)
        {
            // The path is recorded before it is judged, so requests that get no picture are
            // counted too.
            Requested.Add(path);
            return path.StartsWith("sprites/", StringComparison.Ordinal) ? Picture : null;
        }

        public SoundData? LoadSound(string path) => null;
    }
}
