/*
 * Draws small scenes through SceneRenderer into a recording renderer and checks the order, the
 * corners and the number of the quads, and also how the camera maps the world to the screen. The
 * viewport is 540 by 960 pixels and shows 9 by 16 units, so one unit is 60 pixels; all expected
 * positions follow from that. Screen y runs down while world y runs up.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public sealed class SceneRendererTests : EngineTest
{
    private readonly RecordingRenderer _renderer = new();

    public SceneRendererTests() => AddCamera();

    /// <summary>
    /// The sprite is 2 units wide and 1 high, so it covers 120 by 60 pixels when unscaled.
    /// </summary>
    private static SpriteRenderer Sprite(string name, Vector3 position, string layer = SortingLayers.Default, int order = 0, Vector2? pivot = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = TestSprites.Make(2, 1, pivot);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Compares by distance, within a hundredth of a pixel, because the transforms leave rounding
    /// errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_sprites_are_drawn_back_to_front_by_layer_order_and_depth()
    {
        SortingLayers.Define("Table", "Cards");
        var tints = new Dictionary<string, Color>();
        void Add(string name, string layer, int order, float z)
        {
            var r = Sprite(name, new Vector3(0, 0, z), layer, order);
            // A quad carries no name, so each sprite gets its own shade of red (0, 0.1, 0.2 and so
            // on), by which it is recognised after drawing.
            r.Color = new Color(tints.Count / 10f, 0, 0);
            tints[name] = r.Color;
        }

        Add("card high", "Cards", 2, 0);
        // Its order of 50 is the highest, yet it is drawn first: the layer counts before the
        // order. Depth decides only between the two cards of equal order, with z = 3 farther away
        // than z = -1.
        Add("felt", "Table", 50, 0);
        Add("card low near", "Cards", 1, -1);
        Add("card low far", "Cards", 1, 3);

        SceneRenderer.Draw(_renderer);

        var drawn = _renderer.Quads.Select(q => tints.First(t => t.Value == q.Tint).Key);
        Assert.Equal(["felt", "card low far", "card low near", "card high"], drawn);
    }

    [Fact]
    public void A_sprite_is_placed_through_the_camera_with_its_pivot_rotation_scale_and_flip()
    {
        // 60 px a unit, origin at the viewport centre (270, 480), y down on screen.
        var r = Sprite("Card", new Vector3(1, 2, 0), pivot: new Vector2(0, 0));
        SceneRenderer.Draw(_renderer);
        var q = _renderer.Quads[^1];
        // The pivot is the bottom left corner and sits at (1, 2): x = 270 + 60 = 330 and y = 480 -
        // 120 = 360. The top is 60 pixels higher, at 300, and the right side at 330 + 120 = 450.
        AssertNear(new Vector2(330, 300), q.TopLeft);
        AssertNear(new Vector2(450, 300), q.TopRight);
        AssertNear(new Vector2(450, 360), q.BottomRight);
        AssertNear(new Vector2(330, 360), q.BottomLeft);

        r.Transform.Rotation = 90;
        r.Transform.LocalScale = new Vector3(2, 1, 1);
        SceneRenderer.Draw(_renderer);
        q = _renderer.Quads[^1];
        // The turn is counterclockwise about the pivot. The width, doubled to 240 pixels, now
        // points up, from 360 to 120, and the height of 60 points left, from 330 to 270.
        AssertNear(new Vector2(330, 360), q.BottomLeft);
        AssertNear(new Vector2(330, 120), q.BottomRight);
        AssertNear(new Vector2(270, 360), q.TopLeft);

        r.Transform.Rotation = 0;
        r.Transform.LocalScale = Vector3.One;
        r.FlipX = true;
        SceneRenderer.Draw(_renderer);
        q = _renderer.Quads[^1];
        // The flip mirrors about the pivot and the corners keep their names, so the right side
        // lands on the left, at 330 - 120 = 210.
        AssertNear(new Vector2(330, 300), q.TopLeft);
        AssertNear(new Vector2(210, 300), q.TopRight);
    }

    [Fact]
    public void The_camera_colour_clears_first_and_the_ui_draws_after_the_world()
    {
        Camera.Main!.BackgroundColor = Color.FromHex("#16603A");
        Sprite("Card", Vector3.Zero);
        Ui.Text(Ui.Canvas(), "menu", 10);
        var host = new HeadlessRenderer(540, 960);

        SceneRenderer.Draw(_renderer);
        // The same scene is drawn a second time because this renderer keeps the clear colour and
        // the texts.
        SceneRenderer.Draw(host);

        Assert.Equal(["Clear", "Texture", "Text"], _renderer.Calls);
        Assert.Equal(Color.FromHex("#16603A"), host.ClearColor);
        Assert.Equal(["menu"], host.Texts);
    }

    [Fact]
    public void Hidden_transparent_and_off_screen_sprites_are_not_drawn()
    {
        Sprite("Visible", Vector3.Zero);
        Sprite("Inactive", Vector3.Zero).Owner.SetActive(false);
        Sprite("Disabled", Vector3.Zero).Enabled = false;
        Sprite("Clear", Vector3.Zero).Color = Color.Clear;
        // The view ends at y = -8, so a sprite one unit high at -12 is wholly outside.
        Sprite("Gone", new Vector3(0, -12, 0));

        SceneRenderer.Draw(_renderer);

        Assert.Single(_renderer.Quads);
    }

    [Theory]
    [InlineData(270f, 480f, 0f, 0f)]
    [InlineData(0f, 0f, -4.5f, 8f)]
    [InlineData(540f, 960f, 4.5f, -8f)]
    public void The_camera_shows_nine_by_sixteen_units_around_its_position(float px, float py, float wx, float wy)
    {
        var world = Camera.Main!.ScreenToWorld(new Vector2(px, py));

        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        AssertNear(new Vector2(px, py), Camera.Main.WorldToScreen(world));
    }

    [Fact]
    public void The_newest_enabled_camera_is_the_main_one()
    {
        var first = Camera.Main!;
        var second = AddCamera();
        Assert.Same(second, Camera.Main);

        second.Enabled = false;
        Assert.Same(first, Camera.Main);

        second.Enabled = true;
        SceneObject.Destroy(second.Owner);
        // The destruction needs a frame to be carried out before the older camera takes over
        // again.
        Host.Step();
        Assert.Same(first, Camera.Main);
    }
}
