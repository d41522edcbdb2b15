using System.Numerics;

namespace Engine;

/// <summary>Finds the world object under a point: among the hit areas containing it, the one drawn on top.</summary>
public static class WorldRaycaster
{
    /// <summary>The object of the topmost active hit area containing the world point, or null.</summary>
    public static SceneObject? Raycast(Vector2 world)
    {
        if (!Runtime.HasCurrent)
        {
            return null;
        }

        // The draw order and the groups above are looked up only for an area that contains the point
        // and has a rival: most points lie in one area or none.
        BoxHitArea? best = null;
        var bestOrder = default(RenderOrder);
        var bestOrdered = false;
        var areas = Runtime.Current.HitAreas.Items;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (!area.Contains(world) || !area.IsActiveAndEnabled)
            {
                continue;
            }

            if (best != null)
            {
                if (!bestOrdered)
                {
                    bestOrder = best.Order;
                    bestOrdered = true;
                }

                var order = area.Order;
                if (order.CompareTo(bestOrder) < 0 || !CanvasGroup.BlocksRaycastsAt(area.Owner))
                {
                    continue;
                }

                bestOrder = order;
            }
            else if (!CanvasGroup.BlocksRaycastsAt(area.Owner))
            {
                continue;
            }

            best = area;
        }

        return best?.Owner;
    }
}
