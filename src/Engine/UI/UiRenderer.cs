namespace Engine;

/// <summary>
/// Draws every active canvas after the world, lowest sorting order first; each canvas depth first
/// in sibling order, so later siblings draw on top. Group alpha multiplies down the tree, masks clip
/// their subtrees. Graphics wholly outside the viewport or their mask are skipped. A frame in which
/// nothing changes allocates nothing.
/// </summary>
public static class UiRenderer
{
    public static void Draw(IRenderer renderer)
    {
        Screen.SetSize(renderer.Width, renderer.Height);
        var frame = CanvasFrame.Current;
        var viewport = new Rect(0, 0, renderer.Width, renderer.Height);
        var canvases = Runtime.Current.Canvases.SortedRoots();
        for (var i = 0; i < canvases.Count; i++)
        {
            UiLayout.Apply(canvases[i]);
            DrawNode(renderer, canvases[i].RectTransform, 1f, frame, viewport);
        }
    }

    private static void DrawNode(IRenderer renderer, RectTransform rt, float alpha, CanvasFrame frame, Rect clip)
    {
        var obj = rt.Owner;
        if (rt.GroupPart is { Enabled: true } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0)
        {
            return;
        }

        var context = new UiDrawContext(rt.LayoutMatrix, rt.LayoutRect, alpha, frame);
        var bounds = context.ScreenBounds(rt.LayoutRect);
        if (rt.GraphicPart is { Enabled: true } graphic && (!graphic.StaysInsideRect || Overlaps(bounds, clip)))
        {
            graphic.Draw(renderer, context);
        }

        var masked = rt.MaskPart is { Enabled: true };
        if (masked)
        {
            if (!Overlaps(bounds, clip))
            {
                return;
            }

            clip = Intersect(clip, bounds);
            renderer.PushClip(bounds);
        }

        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && RectTransform.On(children[i]) is { } childRt)
            {
                DrawNode(renderer, childRt, alpha, frame, clip);
            }
        }

        if (masked)
        {
            renderer.PopClip();
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        return new Rect(x, y, Math.Max(0, Math.Min(a.XMax, b.XMax) - x), Math.Max(0, Math.Min(a.YMax, b.YMax) - y));
    }
}
