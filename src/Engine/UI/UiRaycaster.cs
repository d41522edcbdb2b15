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
    private static long _laidOutPlacements = -1;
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
            if (UiHitTree.Hit(canvases[i], point) is { } hit)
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
            if (_laidOutPlacements == SceneVersion.Placements)
            {
                if (HoldsAll(canvases))
                {
                    return;
                }
            }
            else
            {
                // A root canvas switched on joins the hit tree here, so the tree's hold is asked after.
                var held = LayOutPlacedAnew(canvases);
                if (HoldsAll(canvases))
                {
                    if (held)
                    {
                        Taken(size);
                    }
                    else
                    {
                        Rebuilt(canvases, size);
                    }

                    return;
                }
            }
        }

        for (var i = 0; i < canvases.Count; i++)
        {
            UiLayout.Apply(canvases[i]);
        }

        Rebuilt(canvases, size);
    }

    /// <summary>
    /// Lays out the objects switched on or placed anew since the last pass, each inside its parent as that
    /// pass left it (a root canvas on its own), and gives the hit tree their new placement. One inside another
    /// listed later is laid out again with it. False when the hit tree does not hold one of them.
    /// </summary>
    private static bool LayOutPlacedAnew(List<Canvas> canvases)
    {
        var placed = SceneVersion.PlacedAnew;
        var held = true;
        for (var i = 0; i < placed.Count; i++)
        {
            var t = placed[i].Transform;
            if (!placed[i].ActiveInHierarchy || RectTransform.On(t) is not { } rt)
            {
                continue;
            }

            if (rt.CanvasPart is { } canvas)
            {
                // Only a root canvas is listed; one not drawn (its component off) has nothing to lay out.
                if (canvases.ContainsSame(canvas))
                {
                    UiLayout.Apply(canvas);
                    UiHitTree.Take(canvas);
                }
            }
            else if (t.Parent is { } parent && RectTransform.On(parent) is { } parentRect)
            {
                UiLayout.ApplyUnder(parentRect, rt);
                held &= UiHitTree.Refresh(rt);
            }
        }

        return held;
    }

    private static void Rebuilt(List<Canvas> canvases, Vector2 size)
    {
        UiHitTree.Build(canvases);
        Taken(size);
    }

    private static void Taken(Vector2 size)
    {
        SceneVersion.ForgetPlacements();

        // Taken after the pass, whose own writes leave nothing to redo.
        _laidOutVersion = SceneVersion.Current;
        _laidOutPlacements = SceneVersion.Placements;
        _laidOutSize = size;
    }

    /// <summary>False when a canvas joined the sorted list without a change of the scene version (its order changed).</summary>
    private static bool HoldsAll(List<Canvas> canvases)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!UiHitTree.Holds(canvases[i]))
            {
                return false;
            }
        }

        return true;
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
