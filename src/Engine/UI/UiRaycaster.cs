using System.Numerics;

namespace Engine;

/// <summary>
/// Finds the UI object under a viewport point: the topmost graphic that is a raycast target, by
/// canvas sorting order and then draw order (later siblings on top). Masks cut off what lies outside
/// them; inactive objects, disabled graphics, groups that do not block raycasts and subtrees whose
/// group alpha is 0 are passed through.
/// </summary>
public static class UiRaycaster
{
    // The layout the last raycast tested against, reused while nothing it depends on has changed.
    private static long _laidOutVersion = -1;
    private static Vector2 _laidOutSize;

    /// <summary>The object hit at a point in viewport pixels (origin top-left, y down), or null.</summary>
    public static SceneObject? Raycast(Vector2 viewportPx)
    {
        var frame = CanvasFrame.Current;
        var point = frame.FromScreen(viewportPx);
        var canvases = Canvas.SortedRoots();
        LayOut(canvases);

        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i].RectTransform, point, 1f) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static void LayOut(List<Canvas> canvases)
    {
        var size = Canvas.CanvasSize;
        if (_laidOutVersion == SceneVersion.Current && _laidOutSize == size)
        {
            return;
        }

        for (var i = 0; i < canvases.Count; i++)
        {
            UiLayout.Apply(canvases[i]);
        }

        // Taken after the pass, whose own writes leave nothing to redo.
        _laidOutVersion = SceneVersion.Current;
        _laidOutSize = size;
    }

    /// <summary>A viewport point in canvas units of the reference resolution, origin bottom-left, y up.</summary>
    public static Vector2 ScreenToCanvas(Vector2 viewportPx) =>
        CanvasFrame.Current.FromScreen(viewportPx) + (Canvas.CanvasSize / 2);

    /// <summary>
    /// The corners in viewport pixels (bottom-left, top-left, top-right, bottom-right) of a UI object's
    /// rectangle, or null when the object is not on a canvas.
    /// </summary>
    public static Vector2[]? ScreenCorners(SceneObject obj)
    {
        if (obj.GetComponent<RectTransform>() is not { } rt || rt.Canvas == null)
        {
            return null;
        }

        var frame = CanvasFrame.Current;
        var corners = rt.WorldCorners;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = frame.ToScreen(corners[i]);
        }

        return corners;
    }

    private static SceneObject? Hit(RectTransform rt, Vector2 point, float alpha)
    {
        var obj = rt.Owner;
        if (obj.GetComponent<CanvasGroup>() is { Enabled: true } group)
        {
            if (!group.BlocksRaycasts)
            {
                return null;
            }

            alpha *= group.Alpha;
        }

        if (alpha <= 0)
        {
            return null;
        }

        var inside = Contains(rt, point);
        if (inside || obj.GetComponent<RectMask>() is not { Enabled: true })
        {
            var children = obj.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i].Owner;
                if (child.ActiveSelf && child.GetComponent<RectTransform>() is { } childRt && Hit(childRt, point, alpha) is { } hit)
                {
                    return hit;
                }
            }
        }

        return inside && obj.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true } ? obj : null;
    }

    private static bool Contains(RectTransform rt, Vector2 point) =>
        Matrix3x2.Invert(rt.LayoutMatrix, out var inverse) && rt.LayoutRect.Contains(Vector2.Transform(point, inverse));
}
