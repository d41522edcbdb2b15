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
    /// <summary>The object hit at a point in viewport pixels (origin top-left, y down), or null.</summary>
    public static SceneObject? Raycast(Vector2 viewportPx)
    {
        var runtime = Runtime.Current;
        var point = CanvasFrame.Current.FromScreen(viewportPx);
        runtime.UiHitTree.LayOut(runtime.Canvases.SortedRoots(), runtime.Versions);
        return runtime.UiHitTree.Hit(point);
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
}
