using System.Numerics;

namespace Engine;

/// <summary>Where and how a graphic draws during one UI pass: its space, its rectangle and the group alpha.</summary>
internal readonly struct UiDrawContext(Matrix3x2 matrix, Rect rect, float alpha, CanvasFrame frame)
{
    /// <summary>Local space to canvas space (centre origin).</summary>
    public Matrix3x2 Matrix { get; } = matrix;

    public Rect Rect { get; } = rect;

    public float Alpha { get; } = alpha;

    public CanvasFrame Frame { get; } = frame;

    /// <summary>A local point in viewport pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => Frame.ToScreen(Vector2.Transform(local, Matrix));

    public Vector2 ToScreen(float x, float y) => ToScreen(new Vector2(x, y));

    /// <summary>Viewport pixels per local unit along x, the Transform's scale included.</summary>
    public float PixelScale => new Vector2(Matrix.M11, Matrix.M12).Length() * Frame.Scale;

    /// <summary>The axis-aligned bounds in viewport pixels of a local rectangle.</summary>
    public Rect ScreenBounds(Rect local)
    {
        var a = ToScreen(local.X, local.Y);
        var b = ToScreen(local.XMax, local.Y);
        var c = ToScreen(local.XMax, local.YMax);
        var d = ToScreen(local.X, local.YMax);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Draws a local rectangle, as a solid quad or a part of a texture (source in texture pixels).</summary>
    public void DrawRect(IRenderer renderer, Rect local, Texture? texture, Rect source, Color color)
    {
        var tl = ToScreen(local.X, local.YMax);
        var tr = ToScreen(local.XMax, local.YMax);
        var br = ToScreen(local.XMax, local.Y);
        var bl = ToScreen(local.X, local.Y);
        if (texture == null)
        {
            renderer.DrawQuad(tl, tr, br, bl, color);
        }
        else
        {
            renderer.DrawTexture(texture, source, tl, tr, br, bl, color);
        }
    }
}
