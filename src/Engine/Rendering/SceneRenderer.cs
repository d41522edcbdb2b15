using System.Numerics;

namespace Engine;

/// <summary>
/// The draw pass of a frame: clears with the main camera's colour, draws the world's sprites in
/// sorting order through the camera, then the UI on top. The renderer's size becomes the
/// <see cref="Screen"/> size, so input maps through the viewport that was drawn. It keeps its
/// buffers between frames, so a steady scene draws without allocating.
/// </summary>
public static class SceneRenderer
{
    // Scratch of the draw pass on this thread, so that runtimes drawing on other threads keep their own.
    [ThreadStatic]
    private static DrawItem[]? _items;

    // Sorted as IComparable: a comparer object would be wrapped in a new delegate on every sort.
    private readonly record struct DrawItem(RenderOrder Order, SpriteRenderer Renderer) : IComparable<DrawItem>
    {
        public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);
    }

    public static void Draw(IRenderer renderer)
    {
        Screen.SetSize(renderer.Width, renderer.Height);
        var camera = Camera.Main;
        renderer.Clear(camera?.BackgroundColor ?? Color.Black);
        if (camera != null)
        {
            DrawWorld(renderer, camera);
        }

        UiRenderer.Draw(renderer);
    }

    private static void DrawWorld(IRenderer renderer, Camera camera)
    {
        var sprites = Runtime.Current.SpriteRenderers;
        var items = _items ??= new DrawItem[128];
        if (items.Length < sprites.Count)
        {
            items = _items = new DrawItem[Math.Max(sprites.Count, items.Length * 2)];
        }

        var count = 0;
        for (var i = 0; i < sprites.Count; i++)
        {
            var r = sprites[i];
            if (r.Sprite != null && r.Color.A > 0f && r.IsActiveAndEnabled)
            {
                items[count++] = new DrawItem(RenderOrder.Of(r), r);
            }
        }

        Array.Sort(items, 0, count);
        var viewport = new Vector2(renderer.Width, renderer.Height);
        for (var i = 0; i < count; i++)
        {
            DrawSprite(renderer, camera, viewport, items[i].Renderer);
            items[i] = default;
        }
    }

    private static void DrawSprite(IRenderer renderer, Camera camera, Vector2 viewport, SpriteRenderer r)
    {
        var sprite = r.Sprite!;
        var frame = WorldFrame.Of(r.Transform);
        var local = SpriteGeometry.Of(sprite, r.FlipX, r.FlipY);
        var tl = Project(camera, viewport, frame, local.TopLeft);
        var tr = Project(camera, viewport, frame, local.TopRight);
        var br = Project(camera, viewport, frame, local.BottomRight);
        var bl = Project(camera, viewport, frame, local.BottomLeft);
        if (IsOutside(viewport, tl, tr, br, bl))
        {
            return;
        }

        renderer.DrawTexture(sprite.Texture, sprite.Rect, tl, tr, br, bl, r.Color);
    }

    private static Vector2 Project(Camera camera, Vector2 viewport, in WorldFrame frame, Vector2 local)
    {
        var w = frame.Apply(local);
        return camera.WorldToScreen(new Vector3(w, 0f), viewport);
    }

    private static bool IsOutside(Vector2 viewport, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X < 0 || max.Y < 0 || min.X > viewport.X || min.Y > viewport.Y;
    }
}
