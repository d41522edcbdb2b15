namespace Engine;

/// <summary>
/// Draws every active canvas after the world, lowest sorting order first; each canvas depth first
/// in sibling order, so later siblings draw on top. Group alpha multiplies down the tree, masks clip
/// their subtrees. A frame in which nothing changes allocates nothing.
/// </summary>
public static class UiRenderer
{
    public static void Draw(IRenderer renderer)
    {
        Screen.SetSize(renderer.Width, renderer.Height);
        var frame = CanvasFrame.Current;
        var canvases = Canvas.SortedRoots();
        for (var i = 0; i < canvases.Count; i++)
        {
            UiLayout.Apply(canvases[i]);
            DrawNode(renderer, canvases[i].RectTransform, 1f, frame);
        }
    }

    private static void DrawNode(IRenderer renderer, RectTransform rt, float alpha, CanvasFrame frame)
    {
        var obj = rt.Owner;
        if (obj.GetComponent<CanvasGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0)
        {
            return;
        }

        var context = new UiDrawContext(rt.LayoutMatrix, rt.LayoutRect, alpha, frame);
        if (obj.GetComponent<Graphic>() is { Enabled: true } graphic)
        {
            graphic.Draw(renderer, context);
        }

        var masked = obj.GetComponent<RectMask>() is { Enabled: true };
        if (masked)
        {
            renderer.PushClip(context.ScreenBounds(rt.LayoutRect));
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && child.GetComponent<RectTransform>() is { } childRt)
            {
                DrawNode(renderer, childRt, alpha, frame);
            }
        }

        if (masked)
        {
            renderer.PopClip();
        }
    }
}
