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

        BoxHitArea? best = null;
        var bestOrder = default(RenderOrder);
        var areas = Runtime.Current.HitAreas.Items;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (!area.IsActiveAndEnabled || !area.Contains(world) || !CanvasGroup.BlocksRaycastsAt(area.Owner))
            {
                continue;
            }

            var order = area.Order;
            if (best == null || order.CompareTo(bestOrder) >= 0)
            {
                best = area;
                bestOrder = order;
            }
        }

        return best?.Owner;
    }
}
